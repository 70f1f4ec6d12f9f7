varying vec3 spot; // the place in the square, and the shape
varying vec4 color;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cornerSpot;
layout(location = 2) in vec4 cornerColor;

uniform mat4 toClip;

void main() {
  spot = cornerSpot;
  color = cornerColor;
  gl_Position = toClip * vec4(position, 1);
}

#else

out vec4 pixel;

void main() {
  float inside = max(1.0 - dot(spot.xy, spot.xy), 0.0);
  float soft = inside * inside;
  float disc = min(inside * 6.0, 1.0);
  float square = step(abs(spot.y), 0.65);
  float sparkle = clamp((1.0 - sqrt(abs(spot.x)) - sqrt(abs(spot.y))) * 5.0, 0.0, 1.0);
  pixel = color * (spot.z < 0.5 ? soft : spot.z < 1.5 ? disc : spot.z < 2.5 ? square : sparkle);
}

#endif
