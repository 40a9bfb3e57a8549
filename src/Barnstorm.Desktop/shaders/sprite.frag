in vec3 vAt;
in vec4 vColor;
out vec4 result;

uniform sampler2D picture;

void main() {
  vec4 color = texture(picture, vAt.xy) * vColor;
  result = vec4(color.rgb * color.a, color.a * (1.0 - vAt.z));
}
