// A software rasteriser runs both sides of every branch, so each feature is a variant: see ShaderFeatures.cs.
uniform sampler2DArray patterns;
uniform sampler2DArrayShadow shadowMap;
uniform sampler2D picture;
uniform sampler2D surroundings;
uniform sampler2D noise;

in vec3 position;
in vec3 normal;
in vec4 color;
in vec3 uv;
flat in vec3 finish;
in vec3 shadowAt;
out vec4 result;

#if defined(FOUR_LIGHTS)
#define LIGHTS 4
#elif defined(TWO_LIGHTS)
#define LIGHTS 2
#endif

#ifdef LIGHTS
// For each: position and 1 / range squared; colour and the cone's offset; the cone's scaled axis.
uniform vec4 lights[LIGHTS * 3];

vec3 lampLight(vec3 n) {
    vec3 sum = vec3(0);
    for (int i = 0; i < LIGHTS * 3; i += 3) {
        vec3 way = lights[i].xyz - position;
        float squared = dot(way, way);
        float reach = max(1. - squared * lights[i].w, 0.);
        way *= inversesqrt(squared + .01);
        float cone = saturate(lights[i + 1].w - dot(way, lights[i + 2].xyz));
        // Wrapped a little, or a headlight's grazing beam would not show on the road.
        sum += lights[i + 1].rgb * (reach * reach * cone * cone * saturate(dot(n, way) * .7 + .3));
    }
    return sum;
}
#endif

float sunlit(vec3 n) {
#ifdef SHADOWED
    vec3 lift = mat3(toShadowMap) * n;
    vec3 near = shadowAt + lift * nearShadowLift;
    vec3 far = (shadowAt + lift * farShadowLift) * farShadowScale + farShadowOffset;
    vec3 fromMiddle = abs(near - .5);
    vec4 at = brightest(fromMiddle) < .49 ? vec4(near.xy, 0, near.z) : vec4(far.xy, 1, far.z);
#ifdef SOFT_SHADOWS
    vec4 a = vec4(1, .35, 0, 0) * shadowTexel;
    vec4 b = vec4(-.35, 1, 0, 0) * shadowTexel;
    float lit = (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b)) * .25;
#else
    float lit = texture(shadowMap, at);
#endif
    // Beyond the wide layer, to the side or behind it, is in the sun.
    vec2 edge = abs(far.xy - .5);
    return far.z > 1. ? 1. : max(lit * lit, saturate(max(edge.x, edge.y) * 12. - 4.9));
#else
    return 1.;
#endif
}

vec4 surfaceColor() {
#if defined(TEXTURED)
    return vec4(color.rgb, 1) * color.a * texture(picture, uv.xy);
#elif defined(PATTERNED)
    return vec4(color.rgb, 1) * color.a * texture(patterns, uv);
#else
    return vec4(color.rgb, 1) * color.a;
#endif
}

vec3 surfaceNormal() {
#ifdef RIPPLES
    vec2 at = position.xz + eye.xz;
    vec2 slope = texture(noise, at * .021 + time * vec2(.011, .007)).rg
        + texture(noise, at.yx * .0047 - time * vec2(.002, .0035)).gr - 1.;
    return normalize(vec3(slope.x, 1.6, slope.y));
#else
    return normalize(gl_FrontFacing ? normal : -normal);
#endif
}

// What a mirror facing this way shows, blurred for a rough surface.
vec3 mirrored(vec3 r, float smoothness) {
#ifdef RIPPLES
    return clearSky(abs(r.y) + .08);
#else
    vec2 at = r.xz * inversesqrt(8.001 + 8. * r.y) + .5;
    vec3 seen = textureLod(surroundings, at, 6. - 7.2 * smoothness).rgb;
    return seen * seen * SURROUNDINGS_RANGE;
#endif
}

void main() {
    vec4 surface = surfaceColor();
#ifdef BLENDED
    float opacity = surface.a;
    surface.rgb /= max(opacity, .002);
#endif
    float far = length(position);
    float haze = far / (far + visibility);
    float glow = finish.z;

#ifdef UNLIT
    vec3 shown = mix(surface.rgb, toScreen(horizon), haze);
#else
    vec3 albedo = surface.rgb * surface.rgb;
    vec3 n = surfaceNormal();
    float facingSun = max(dot(n, toSun), 0.);
    float lit = sunlit(n);
    vec3 light = mix(groundLight, skyLight, n.y * .5 + .5) + sunLight * (facingSun * lit);
#ifdef LIGHTS
    light += lampLight(n);
#endif
    glow *= brightest(surface.rgb);

#ifdef GLOSSY
    float wet = wetness * saturate(n.y * 4. - 3.);
    float metal = finish.x;
    float smoothness = max(finish.y, wet);
    float polish = smoothness * smoothness;
    vec3 ray = position / far;
    vec3 r = reflect(ray, n);
    float grazing = saturate(1. + dot(ray, n));
    float fresnel = grazing * grazing;
    fresnel = (.055 + .5 * fresnel * fresnel) * polish;

    // A highlight with a long tail; metal adds a wide sheen in its own colour.
    float offSun = 1. - dot(r, toSun);
    float glint = 1. / (1. + offSun * (10. + 500. * polish * polish));
    float sheen = 1. / (1. + offSun * 5.);
    vec3 sun = sunLight * (lit * saturate(facingSun * 6.));
    vec3 seen = mirrored(r, smoothness);
    vec3 coat = seen * fresnel + sun * (glint * glint * polish * polish * 5.);
    vec3 body = albedo * (light * (1. - metal * .7) * (1. - wet * .5) + (seen * .7 + sun * sheen * sheen) * metal
        + finish.z);
    glow += max(coat.g - 1., 0.) * .5;
#else
    vec3 coat = vec3(0);
    vec3 body = albedo * (light + finish.z);
#endif

#ifdef BLENDED
    // Glass reflects as much however clear it is.
    body *= opacity;
    coat *= saturate(opacity * 20.);
    opacity = min(opacity + coat.g, 1.);
    vec3 shown = toScreen(mix((body + coat) / max(opacity, .002), horizon, haze));
#else
    vec3 shown = toScreen(mix(body + coat, horizon, haze));
#endif
#endif

#if defined(ADDITIVE)
    result = vec4(shown * opacity * (1. - haze), 0);
#elif defined(BLENDED)
    result = vec4(shown, glowAlpha(glow * .5)) * opacity;
#else
    result = vec4(shown, glowAlpha(glow * .5));
#endif
}
