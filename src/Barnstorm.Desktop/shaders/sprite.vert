layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform float lit;

out vec3 vAt; // uv, glow
out vec4 vColor;

void main() {
  float fog = fogAt(distance(eye, position));
  vec3 light = mix(vec3(1.0), sqrt(min(skyLight + sunLight * 0.8, 1.0)), lit * (1.0 - glow));
  vColor = vec4(mix(color.rgb * light, fogColor * (1.0 - glow), fog), color.a);
  vAt = vec3(uv, glow);
  gl_Position = viewProjection * vec4(position, 1.0);
}
