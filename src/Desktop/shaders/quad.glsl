varying vec2 texturePlace;

#ifdef VERTEX

uniform mat3x2 placement;
uniform vec4 part;

void main() {
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
  texturePlace = part.xy + corner * part.zw;
  texturePlace.y = 1.0 - texturePlace.y;
  gl_Position = vec4(placement * vec3(corner, 1), 0, 1);
}

#else

uniform sampler2D picture;
uniform vec4 tint;

out vec4 pixel;

void main() {
  pixel = texture(picture, texturePlace) * tint;
}

#endif
