// Blurs along the edges of a finished picture, for devices on which several samples per pixel cost too much.
in vec2 vAt;
out vec4 result;

uniform sampler2D picture;
uniform vec2 pixel;

vec3 at(vec2 offset) { return textureLod(picture, vAt + offset * pixel, 0.0).rgb; }
float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

void main() {
  float a = brightness(at(vec2(-0.5, -0.5))), b = brightness(at(vec2(0.5, -0.5)));
  float c = brightness(at(vec2(-0.5, 0.5))), d = brightness(at(vec2(0.5, 0.5)));
  vec2 along = vec2((c + d) - (a + b), (a + c) - (b + d));
  float contrast = max(abs(along.x), abs(along.y));
  along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.5, 3.5) * 0.33 * ease(0.03, 0.09, contrast);
  result = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
