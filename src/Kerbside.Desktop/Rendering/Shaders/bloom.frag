// With GATHER, shrinks the scene's glowing pixels to a quarter; without, blurs that along one axis.
uniform sampler2D picture;
uniform vec4 settings; // The step between taps.

in vec2 at;
out vec4 result;

#ifdef GATHER
vec3 glowAt(vec2 corner) {
    vec4 pixel = texture(picture, at + corner * settings.xy);
    // Squared, because a lamp's core is nearly white while its halo should keep its colour.
    return pixel.rgb * pixel.rgb * (1. - pixel.a);
}

void main() {
    result = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) * .25, 1);
}
#else
vec4 pair(float away) {
    return texture(picture, at + settings.xy * away) + texture(picture, at - settings.xy * away);
}

void main() {
    result = pair(.65) * .3 + pair(2.4) * .14 + pair(4.4) * .06;
}
#endif
