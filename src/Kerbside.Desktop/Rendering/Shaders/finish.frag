// Anti-aliasing, depth of field and bloom in one pass, since every pass over the screen is dear in software.
uniform sampler2D picture;
uniform sampler2D depth;
uniform sampler2D halo;
uniform vec4 settings; // A pixel's size, the strength of the bloom, the widest blur in pixels.
uniform vec4 focus;    // The near plane, 1 - near / far, and the distances over which blur sets in.

in vec2 at;
out vec4 result;

vec3 tap(vec2 pixels) { return texture(picture, at + pixels * settings.xy).rgb; }

float luma(vec3 c) { return c.g + c.r * .5; }

void main() {
    float blur = 0.;
#ifdef DEPTH_OF_FIELD
    float far = focus.x / (1. - texelFetch(depth, ivec2(gl_FragCoord.xy), 0).r * focus.y);
    blur = saturate((far - focus.z) / (focus.w - focus.z));
#endif

    vec3 c = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
#if defined(SMOOTH_EDGES) || defined(DEPTH_OF_FIELD)
    // The same four taps find an edge's direction and, spread wider, blur.
    float spread = .5 + blur * settings.w;
    vec3 sw = tap(vec2(-spread, -spread));
    vec3 se = tap(vec2(spread, -spread));
    vec3 nw = tap(vec2(-spread, spread));
    vec3 ne = tap(vec2(spread, spread));
#endif

#ifdef SMOOTH_EDGES
    vec4 corners = vec4(luma(sw), luma(se), luma(nw), luma(ne));
    float darkest = min(min(min(corners.x, corners.y), min(corners.z, corners.w)), luma(c));
    float lightest = max(max(max(corners.x, corners.y), max(corners.z, corners.w)), luma(c));
    vec2 along = vec2(dot(corners, vec4(1, 1, -1, -1)), dot(corners, vec4(-1, 1, -1, 1)));
    along /= max(abs(along.x), abs(along.y)) + 1e-4;
    // The nearer an edge is to an axis, the longer its steps and the farther the taps must reach.
    along *= min(.4 / (min(abs(along.x), abs(along.y)) + .01), 1.5);
    vec3 smoothed = (tap(along) + tap(-along)) * .37 + c * .26;
    c = mix(c, smoothed, saturate((lightest - darkest) * 25. - 1.));
    // Smoothing and enlargement both soften the picture; the same taps win some of that back, across the edge.
    c += clamp(c - (sw + se + nw + ne) * .25, -.06, .06) * (1. - blur);
#endif

#ifdef DEPTH_OF_FIELD
    c = mix(c, (c + sw + se + nw + ne) * .2, saturate(blur * 3.));
#endif

#ifdef BLOOM
    c += texture(halo, at).rgb * settings.z * (1. - c * .7);
#endif
    result = vec4(c, 1);
}
