in vec2 vAt;
out vec4 result;

uniform sampler2D clouds;
uniform vec3 ahead;
uniform vec3 across;
uniform vec3 upward;

vec3 starlight(vec3 ray) {
  vec3 cell = floor(ray * 110.0);
  vec3 hash = fract(cell * vec3(0.1031, 0.1030, 0.0973));
  hash += dot(hash, hash.yxz + 33.33);
  hash = fract((hash.xxy + hash.yxx) * hash.zyx);
  float disc = ease(0.32, 0.05, length(fract(ray * 110.0) - 0.5));
  return vec3(0.85, 0.9, 1.0) * disc * step(0.955, hash.x) * (0.45 + hash.y) * stars;
}

void main() {
  vec3 ray = normalize(ahead + across * (vAt.x * 2.0 - 1.0) + upward * (vAt.y * 2.0 - 1.0));
  vec3 color = skyGradient(ray.y);
#ifdef STARS
  color += starlight(ray) * clamp(ray.y * 5.0, 0.0, 1.0);
#endif

  float fromSun = length(ray - toSun);
  float glare = 1.0 / (1.0 + fromSun * sunGlare);
  color += (1.0 - color) * sunColor * glare * glare;
  color = mix(color, max(color, sunColor + 0.25), ease(sunRadius, sunRadius * 0.85, fromSun) * min(sunColor.r * 3.0, 1.0));

  // The layer curves down like a dome, so that far clouds keep some height.
  vec2 layer = ray.xz / (abs(ray.y) + 0.4) * 0.36 + time * vec2(0.0014, 0.0005);
  float level = mix(0.9, 0.03, sqrt(cloudCover));
  float thickness = textureLod(clouds, layer, 0.0).r - level;
  float below = textureLod(clouds, layer + ray.xz * 0.011, 0.0).r - level;
  float belly = ease(0.22, -0.2, below) * 0.85 + ease(0.1, 0.7, thickness) * 0.15;
  vec3 shaded = cloudColor * 0.68 + zenithColor * 0.16 + horizonColor * 0.12;
  vec3 cloud = mix(cloudColor, shaded, belly) + sunColor * glare * glare * 0.3;
  color = mix(color, cloud, ease(0.0, 0.07, thickness) * ease(0.02, 0.17, ray.y) * min(cloudCover * 20.0, 0.96));

  color = mix(color, groundColor, ease(0.0, -0.1, ray.y));
  color = mix(color, fogColor, horizonFog * ease(0.05 + fogDensity * 14.0, 0.0, ray.y));
  // A little noise hides the steps of a slow gradient.
  result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7548, 0.5698))) - 0.5) / 255.0, 1.0);
}
