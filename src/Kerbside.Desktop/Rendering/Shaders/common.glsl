// Put in front of every shader. Light is linear, with a gamma of 2. Positions are measured from the eye, which
// keeps them precise far from the world's origin. The block mirrors ViewUniforms.cs.
layout(std140) uniform View {
    mat4 toClip;
    mat4 fromClip;
    mat4 toShadowMap;
    vec3 farShadowScale;  float shadowTexel;
    vec3 farShadowOffset; float nearShadowLift;
    vec3 eye;             float time;
    vec3 toSun;           float farShadowLift;
    vec3 sunLight;        float wetness;
    vec3 skyLight;        float bloomGain;
    vec3 groundLight;     float indoors;
    vec3 zenith;          float cloudCover;
    vec3 horizon;         float visibility;
    vec3 cloudColor;
};

float saturate(float x) { return clamp(x, 0., 1.); }

float brightest(vec3 c) { return max(c.r, max(c.g, c.b)); }

// A filmic curve, then gamma.
vec3 toScreen(vec3 c) {
    return sqrt(min(c * (2.03 * c + .027) / (c * (1.97 * c + .53) + .14), 1.));
}

// An opaque pixel's alpha is 1 less its glow, so that whatever is blended over it dims the glow as well.
float glowAlpha(float glow) { return 1. - saturate(glow * bloomGain); }

// One function gives the sky, the haze and what paint and water reflect, so the three always agree.
vec3 clearSky(float height) {
    float low = 1. - max(height, 0.);
    low *= low;
    return mix(zenith, horizon, low * low * low);
}
