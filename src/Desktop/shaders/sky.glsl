varying vec3 ray;

#ifdef VERTEX

uniform vec3 forward, right, up;

void main() {
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
  ray = forward + right * corner.x + up * corner.y;
  gl_Position = vec4(corner, 1, 1);
}

#else

uniform vec3 zenith, horizon, toGlow, glow;
uniform float stars;

out vec4 pixel;

void main() {
  vec3 direction = normalize(ray);
  float low = 1.0 - clamp(direction.y * 1.9, 0.0, 1.0);
  float near = max(dot(direction, toGlow), 0.0);
  near *= near * near;
  vec3 color = mix(zenith, horizon, low * low) + glow * near * near * near * (1.0 - low * low * low * low);
#ifdef STARS
  // Each cell of a grid around the eye may hold one star.
  vec3 cell = floor(direction * 70.0);
  vec3 chance = fract(cell * vec3(0.1031, 0.1030, 0.0973));
  chance += dot(chance, chance.yxz + 33.33);
  chance = fract((chance.xxy + chance.yxx) * chance.zyx);
  float gap = length(direction * 70.0 - cell - 0.25 - 0.5 * chance);
  color += stars * (1.0 - low * low) * step(0.6, chance.x) * max(1.0 - gap * 6.0, 0.0) * (0.6 + 1.4 * chance.y);
#endif
  pixel = vec4(color, 1);
}

#endif
