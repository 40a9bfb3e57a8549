// Opens every scene shader. The block mirrors SceneUniforms.cs.
layout(std140) uniform Scene {
  mat4 viewProjection;
  mat4 worldToShadow;
  vec3 eye;           float time;
  vec3 toSun;         float shadowStrength;
  vec3 sunLight;      float shadowTexel;
  vec3 skyLight;      float shadowOffset;
  vec3 groundLight;   float fogDensity;
  vec3 fogColor;      float fogStart;
  vec3 cornerArea;    float cornerStrength;
  vec3 zenithColor;   float fogSlope;
  vec3 horizonColor;  float horizonFog;
  vec3 groundColor;   float sunRadius;
  vec3 cloudColor;    float cloudCover;
  vec3 sunColor;      float sunGlare;
  vec3 fillDirection; float stars;
};

// A gamma of two is close to the display's and far cheaper on a software renderer.
vec3 toLinear(vec3 color) { return color * color; }

// Bright colours roll off instead of clipping.
vec3 toDisplay(vec3 light) {
  vec3 excess = max(light - 0.8, 0.0);
  return sqrt(light - excess + excess * 0.25 / (0.25 + excess));
}

// From 0 at start to 1 at end. Unlike smoothstep, it is defined when start is the greater.
float ease(float start, float end, float value) {
  float t = clamp((value - start) / (end - start), 0.0, 1.0);
  return t * t * (3.0 - 2.0 * t);
}

float fogAt(float range) {
  float clear = exp2(-fogDensity * range) * clamp(1.0 - (range - fogStart) * fogSlope, 0.0, 1.0);
  return 1.0 - clear;
}

vec3 skyGradient(float height) {
  float low = 1.0 - clamp(height, 0.0, 1.0);
  low *= low;
  return mix(zenithColor, horizonColor, low * low);
}
