in vec4 vPlace;
in vec4 vFacing;
in vec4 vColor;
in vec4 vPattern;
flat in vec3 vEmission;
out vec4 result;

uniform sampler2D picture;
uniform sampler2DArray details;
uniform sampler2DShadow shadowMap;
uniform sampler2D cornerMap;
uniform sampler2D noise;
uniform vec4 pictureArea;
uniform float fogged;

// How much of the sun reaches a point.
float sunlit(vec3 place, vec3 normal) {
#if defined(HARD_SHADOWS) || defined(SOFT_SHADOWS)
  vec3 at = (worldToShadow * vec4(place + normal * shadowOffset, 1.0)).xyz;
#ifdef SOFT_SHADOWS
  vec3 a = vec3(0.9, 0.3, 0.0) * shadowTexel, b = vec3(-a.y, a.x, 0.0);
  float open = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
  float open = texture(shadowMap, at);
#endif
  vec3 edge = abs(at - 0.5);
  float inside = clamp(10.0 - 20.0 * max(edge.x, max(edge.y, edge.z)), 0.0, 1.0);
  return 1.0 - (1.0 - open) * shadowStrength * inside;
#else
  return 1.0;
#endif
}

// How much of the sky a point sees: less where it lies below its surroundings.
float openness(vec3 place, vec3 normal) {
#ifdef CORNERS
  vec2 at = (place.xz + normal.xz * 0.55) * cornerArea.z + cornerArea.xy;
  float depth = max(texture(cornerMap, at).r - place.y - 0.04, 0.0);
  vec2 edge = abs(at - 0.5);
  float inside = clamp(4.0 - 8.0 * max(edge.x, edge.y), 0.0, 1.0);
  // Walls get less of it: eaves would otherwise darken a whole house.
  return 1.0 - cornerStrength * (0.6 + 0.4 * abs(normal.y)) * inside * depth / (depth + 0.45);
#else
  return 1.0;
#endif
}

#ifdef LAMPS
uniform vec4 lamps[3 * LAMP_COUNT]; // position and 1 / range squared; light and cone offset; cone axis

vec3 lampLight(vec3 place, vec3 normal) {
  vec3 sum = vec3(0.0);
  for (int i = 0; i < LAMP_COUNT; i++) {
    vec4 source = lamps[i * 3], light = lamps[i * 3 + 1];
    vec3 toLamp = source.xyz - place;
    float squared = dot(toLamp, toLamp) + 1e-4, reach = squared * source.w;
    toLamp *= inversesqrt(squared);
    float fade = max(1.0 - reach, 0.0);
    float cone = clamp(dot(toLamp, lamps[i * 3 + 2].xyz) + light.w, 0.0, 1.0);
    sum += light.rgb * (fade * fade / (1.0 + 4.0 * reach) * cone * cone * max(dot(normal, toLamp) * 0.8 + 0.2, 0.0));
  }
  return sum;
}
#else
vec3 lampLight(vec3 place, vec3 normal) { return vec3(0.0); }
#endif

#if defined(WATER) || defined(LAVA)
uniform vec4 liquidColor; // colour and opacity
uniform vec4 drift;
uniform vec4 waves; // scale, mirror distortion, ripple strength, mirror share

vec4 waveLayer(vec2 place, vec2 velocity, float scale) {
  return texture(noise, (place + velocity * time) * waves.x * scale);
}
#endif

#if defined(WATER)

vec4 shade(vec4 base, vec3 toEye) {
  vec4 a = waveLayer(vPlace.xz, drift.xy, 1.0), b = waveLayer(vPlace.zx, drift.wz, 0.63);
  vec2 slope = a.gb + b.bg - 1.0;
  vec3 normal = normalize(vFacing.xyz + vec3(slope.x, 0.0, slope.y) * waves.y);
  float sun = sunlit(vPlace.xyz, vFacing.xyz);
  vec3 light = skyLight + sunLight * max(toSun.y, 0.0) * sun + lampLight(vPlace.xyz, normal);

  float crest = ease(0.07, 0.0, abs(a.r + b.r - 1.0)) * ease(0.1, 0.6, a.a);
  float foam = ease(0.45, 0.6, vPlace.w + (a.r + b.r - 1.0) * 0.9 * min(vPlace.w * 4.0, 1.0));
  vec3 body = toLinear(liquidColor.rgb * base.rgb) * (1.0 + (slope.x + slope.y) * waves.z) + crest * vec3(0.35, 0.6, 0.6) * waves.z;
  vec3 color = mix(body, vec3(0.9), foam) * light;

  vec3 mirrored = reflect(-toEye, normal);
  float grazing = 1.0 - abs(dot(normal, toEye));
  float mirror = (0.04 + 0.6 * grazing * grazing * grazing * grazing) * waves.w;
  float glint = ease(0.992, 0.997, dot(mirrored, toSun)) * sun * waves.w;
  color = mix(color, toLinear(skyGradient(abs(mirrored.y))), mirror) + sunLight * glint;
  return vec4(toDisplay(color + vEmission), base.a * min(mix(liquidColor.a, 1.0, grazing * grazing) + glint + foam, 1.0));
}

#elif defined(LAVA)

vec4 shade(vec4 base, vec3 toEye) {
  vec2 place = vPlace.xz + vPlace.y;
  vec4 swell = waveLayer(place, drift.zw, 0.6);
  vec4 plates = waveLayer(place + (swell.gb - 0.5) * 0.9, drift.xy, 1.0);
  float heat = clamp(swell.r * 1.7 - plates.a * 1.25 + 0.06 * sin(time * 1.3 + swell.r * 18.0), 0.0, 1.0);
  vec3 crust = liquidColor.rgb * (0.75 + plates.r * 0.6);
  vec3 color = mix(crust, base.rgb, ease(0.05, 0.4, heat));
  return vec4(color + sqrt(base.rgb) * ease(0.45, 1.0, heat) * 0.85, base.a);
}

#elif defined(UNLIT)

vec4 shade(vec4 base, vec3 toEye) { return vec4(base.rgb + sqrt(vEmission), base.a); }

#else

vec4 shade(vec4 base, vec3 toEye) {
  vec3 normal = normalize(gl_FrontFacing ? vFacing.xyz : -vFacing.xyz);
  vec3 albedo = toLinear(base.rgb);
  float open = openness(vPlace.xyz, normal);
  // Sunlit ground lights walls from below, and the fill keeps the shaded sides of a box from all having one colour.
  vec3 bounced = groundLight + sunLight * max(toSun.y, 0.0) * 0.36;
  vec3 ambient = mix(bounced, skyLight, normal.y * 0.5 + 0.5) * (1.0 + dot(normal, fillDirection)) * open;
  vec3 sun = sunLight * clamp(dot(normal, toSun) * 1.05 + 0.05, 0.0, 1.0) * sunlit(vPlace.xyz, normal) * (0.55 + 0.45 * open);
  vec3 color = albedo * (ambient + sun + lampLight(vPlace.xyz, normal));
#ifdef GLOSS
  float gloss = vFacing.w;
  float aligned = max(dot(normal, normalize(toEye + toSun)), 0.0);
  float tightness = 12.0 + 110.0 * gloss * gloss;
  float highlight = aligned / (tightness - (tightness - 1.0) * aligned);
  float grazing = 1.0 - abs(dot(normal, toEye));
  float mirrorsSky = ease(-0.15, 0.35, reflect(-toEye, normal).y);
  color += gloss * (sun * highlight * highlight * 1.1 + skyLight * open * mirrorsSky * (0.07 + 0.7 * grazing * grazing * grazing));
#endif
  return vec4(toDisplay(mix(color, albedo * 1.3, vPlace.w) + vEmission), base.a);
}

#endif

void main() {
  vec4 base = vColor;
#ifdef PICTURE
  vec2 at = vPattern.xy * pictureArea.xy + pictureArea.zw;
  base *= mix(vec4(1.0), texture(picture, vec2(at.x, 1.0 - at.y)), vPattern.w);
#endif
#ifdef DETAILS
  base.rgb *= texture(details, vec3(vPattern.x, -vPattern.y, vPattern.z)).rgb * (255.0 / 128.0);
#endif
#ifdef CUTOUT
  if (base.a < 0.5) discard;
#endif
  vec3 toEye = eye - vPlace.xyz;
  float range = length(toEye);
  vec4 color = shade(base, toEye / range);
  float fog = fogAt(range) * fogged;
#if defined(ADDITIVE)
  result = vec4(color.rgb * color.a * (1.0 - fog), 0.0);
#elif defined(BLENDED)
  result = vec4(mix(color.rgb, fogColor, fog), 1.0) * color.a;
#else
  result = vec4(mix(color.rgb, fogColor, fog), 1.0);
#endif
}
