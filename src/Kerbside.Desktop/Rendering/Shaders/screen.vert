// One triangle that covers the whole target, on the far plane.
out vec2 at;

void main() {
    at = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.;
    gl_Position = vec4(at * 2. - 1., 1, 1);
}
