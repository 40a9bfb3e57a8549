layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 surface; // glow, gloss, detail layer, tint
layout(location = 5) in vec4 poseX;
layout(location = 6) in vec4 poseY;
layout(location = 7) in vec4 poseZ;
layout(location = 8) in vec4 materialColor;
layout(location = 9) in vec3 materialEmission;

// The depth drawn first by SurfacePass must be met exactly when the same surfaces are shaded.
invariant gl_Position;

out vec4 vPlace;  // position, glow
out vec4 vFacing; // normal, gloss
out vec4 vColor;
out vec4 vPattern; // uv, detail layer, tint
flat out vec3 vEmission;

void main() {
  vec4 local = vec4(position, 1.0);
  vec3 world = vec3(dot(poseX, local), dot(poseY, local), dot(poseZ, local));
  // Dividing by the squared scale keeps normals upright on stretched objects.
  vec3 n = normal / (poseX.xyz * poseX.xyz + poseY.xyz * poseY.xyz + poseZ.xyz * poseZ.xyz + 1e-12);
  vPlace = vec4(world, surface.x);
  vFacing = vec4(normalize(vec3(dot(poseX.xyz, n), dot(poseY.xyz, n), dot(poseZ.xyz, n))), surface.y);
  vColor = color * vec4(mix(vec3(1.0), materialColor.rgb, surface.w), materialColor.a);
  vPattern = vec4(uv, surface.z * 255.0, surface.w);
  vEmission = toLinear(materialEmission);
  gl_Position = viewProjection * vec4(world, 1.0);
}
