layout(location = 0) in vec3 inPosition;

uniform mat4 model; // All the way to the sun's clip space.

void main() {
    gl_Position = model * vec4(inPosition, 1);
}
