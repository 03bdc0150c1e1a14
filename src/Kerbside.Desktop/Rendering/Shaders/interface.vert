layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

uniform vec4 settings; // The window's size.

out vec2 uv;
out vec4 color;

void main() {
    uv = inUv;
    color = vec4(inColor.rgb * inColor.a, inColor.a);
    gl_Position = vec4(inPosition / settings.xy * vec2(2, -2) + vec2(-1, 1), 0, 1);
}
