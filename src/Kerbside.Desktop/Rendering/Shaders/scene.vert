layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
layout(location = 4) in vec4 inFinish; // metal, smoothness, glow, pattern

uniform mat4 model;
// The tint, then how much of each face's own finish is kept, then what is added to it.
uniform vec4 material[3];

out vec3 position;
out vec3 normal;
out vec4 color;
out vec3 uv;
flat out vec3 finish;
out vec3 shadowAt;

void main() {
    position = (model * vec4(inPosition, 1)).xyz;
    normal = normalize(mat3(model) * inNormal);
    color = inColor * material[0];
    uv = vec3(inUv, inFinish.w * 255.);
    finish = inFinish.xyz * material[1].xyz + material[2].xyz;
    shadowAt = (toShadowMap * vec4(position, 1)).xyz;
    gl_Position = toClip * vec4(position, 1);
}
