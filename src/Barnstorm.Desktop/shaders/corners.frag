// Averages the heights round each point of a view from above. What lies below that average is in a corner.
in vec2 vAt;
out float result;

uniform sampler2D depths;
uniform vec4 extent; // top height, height range, blur radius in uv, greatest step that counts

const int TAPS = 20;

float heightAt(vec2 at) { return extent.x - textureLod(depths, at, 0.0).r * extent.y; }

void main() {
  float here = heightAt(vAt), rise = 0.0;
  for (int i = 0; i < TAPS / 2; i++) {
    float turn = float(i) * 2.39996;
    vec2 reach = vec2(cos(turn), sin(turn)) * extent.z * (float(i) + 1.0) / float(TAPS / 2);
    rise += clamp(heightAt(vAt + reach) - here, -extent.w, extent.w) + clamp(heightAt(vAt - reach) - here, -extent.w, extent.w);
  }
  result = here + rise / float(TAPS);
}
