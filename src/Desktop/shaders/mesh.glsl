// Sun, sky and haze are worked out for each corner, which is what keeps software drawing quick.
// Only shadows, lamps and pictures are looked up for each pixel.

varying vec4 shaded; // the colour in shadow, and the opacity
varying vec4 sunlit; // what the sun adds, and the share of haze
#ifdef SHADOWS
varying vec3 shadowPlace;
#endif
#ifdef LAMPS
varying vec3 worldPlace;
varying vec3 worldNormal;
varying vec3 surfaceColor;
#endif
#ifdef TEXTURE
varying vec2 texturePlace;
#endif

uniform vec3 horizon;
uniform vec3 manner; // 1 when unlit; 1 when it covers what is behind; the height of waves

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 surface; // gloss, glow

uniform mat4 toWorld, toClip, toShadow;
uniform vec4 tint;
uniform vec3 eye, toSun, sunlight, skylight, groundlight;
uniform vec2 haze, textureOffset;
uniform float time, shadowGrain;

void main() {
  vec3 place = (toWorld * vec4(position, 1)).xyz;
  vec3 facing = normalize(mat3(toWorld) * normal);
  if (manner.z > 0.0) {
    vec2 phase = vec2(place.x * 1.1 + place.z * 0.5 + time * 1.9, place.z * 1.3 - place.x * 0.4 + time * 1.3);
    place.y += manner.z * 0.5 * (sin(phase.x) + sin(phase.y));
    facing = normalize(facing - manner.z * 2.5 * vec3(cos(phase.x), 0, cos(phase.y)));
  }
  gl_Position = toClip * vec4(place, 1);

  vec4 base = color * tint;
  float range = distance(eye, place);
  vec3 toEye = (eye - place) / range;
  float own = max(surface.y, manner.x);
  float sun = max(dot(facing, toSun), 0.0);
  float highlight = surface.x * pow(max(dot(facing, normalize(toSun + toEye)), 0.0), 18.0);
  float rim = surface.x * 0.35 * pow(1.0 - abs(dot(facing, toEye)), 3.0);
  vec3 ambient = mix(groundlight, skylight, facing.y * 0.5 + 0.5);
  float hazy = (1.0 - exp(-max(range - haze.x, 0.0) / haze.y)) * (1.0 - manner.x) * (1.0 - 0.6 * surface.y);

  shaded = vec4(mix(base.rgb * ambient + skylight * rim, base.rgb, own), base.a);
  sunlit = vec4(sunlight * (base.rgb * sun + highlight) * (1.0 - own), hazy);
#ifdef SHADOWS
  shadowPlace = (toShadow * vec4(place + facing * shadowGrain * 1.2, 1)).xyz * 0.5 + 0.5;
#endif
#ifdef LAMPS
  worldPlace = place;
  worldNormal = facing;
  surfaceColor = base.rgb * (1.0 - own);
#endif
#ifdef TEXTURE
  texturePlace = (uv + textureOffset) * vec2(1, -1);
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 lampPlaces[4], lampColors[4];
uniform int lampCount;
uniform vec3 regionScale, regionShift; // turn a place on the map into one in the region whose shadows it holds

out vec4 pixel;

float sunshine() {
#ifdef SHADOWS
#ifdef FINE
  float lit = 0.25 * (textureOffset(shadowMap, shadowPlace, ivec2(-1, 0)) + textureOffset(shadowMap, shadowPlace, ivec2(1, 0))
    + textureOffset(shadowMap, shadowPlace, ivec2(0, -1)) + textureOffset(shadowMap, shadowPlace, ivec2(0, 1)));
#else
  float lit = texture(shadowMap, shadowPlace);
#endif
  // Shadows fade out towards the edge of the map.
  vec3 off = abs(shadowPlace * regionScale + regionShift - 0.5);
  return max(lit, clamp((max(off.x, max(off.y, off.z)) - 0.4) * 10.0, 0.0, 1.0));
#else
  return 1.0;
#endif
}

void main() {
  vec4 color = vec4(shaded.rgb + sunlit.rgb * sunshine(), 1);
#ifdef LAMPS
  vec3 light = vec3(0);
  for (int i = 0; i < lampCount; i++) {
    vec3 toLamp = lampPlaces[i].xyz - worldPlace;
    float squared = dot(toLamp, toLamp);
    float fall = max(1.0 - squared / (lampPlaces[i].w * lampPlaces[i].w), 0.0);
    light += lampColors[i].rgb * fall * fall * max(0.25 + 0.75 * dot(worldNormal, toLamp) * inversesqrt(squared + 0.01), 0.0);
  }
  color.rgb += surfaceColor * light;
#endif
#ifdef TEXTURE
  color *= texture(picture, texturePlace);
#endif
  color.rgb = mix(color.rgb, horizon * color.a * manner.y, sunlit.a);
  pixel = color * shaded.a * vec4(1, 1, 1, manner.y);
}

#endif
