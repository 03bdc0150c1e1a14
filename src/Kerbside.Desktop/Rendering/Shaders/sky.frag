// Draws the sky behind a view or, with SURROUNDINGS, the round map of everything that glossy things reflect.
uniform sampler2D noise;

in vec2 at;
out vec4 result;

vec3 sky(vec3 way) {
    float offSun = 1. - dot(way, toSun);
    float above = saturate(way.y * 9.);
    vec3 c = clearSky(way.y) + sunLight * ((1. - indoors) * above * .45 / (1. + offSun * 60.));
    c += sunLight * (saturate(3. - offSun * 9000.) * 6. * (1. - indoors));

    vec2 cloud = texture(noise, way.xz / (abs(way.y) + .22) * .24 + time * vec2(.0009, .0004)).ba;
    float cover = smoothstep(0., .11, cloud.x - .8 + cloudCover * .6) * min(cloudCover * 10., 1.);
    float shade = clamp(1.35 - cloud.x * .55 + (cloud.x - cloud.y) * 3.6, .6, 1.5);
    return mix(c, cloudColor * shade + horizon * .15, cover * above * .94);
}

#ifdef SURROUNDINGS
// A skyline and dark ground give paint the horizon line that makes it read as polished.
vec3 outdoors(vec3 way) {
    float bearing = atan(way.x, way.z);
    float block = fract(sin(floor(bearing * 3.5) * 12.9) * 437.5);
    vec3 daylight = skyLight + sunLight * .6;
    vec3 skyline = daylight * mix(vec3(.02, .03, .03), vec3(.3, .25, .2), block * block);

    // Paler than the sky itself, whose blue would turn red paint magenta, and brightest just over the roofs.
    vec3 above = sky(way);
    above = mix(above, vec3(above.g), .55) * (.8 + 1.5 * smoothstep(.5, .1, way.y));
    vec3 c = mix(skyline, above, smoothstep(0., .025, way.y - block * block * .16));
    return mix(daylight * (.03 - way.y * .06), c, smoothstep(-.04, 0., way.y));
}

vec3 studio(vec3 way) {
    vec2 ceiling = abs(way.xz / max(way.y, .01));
    float strips = smoothstep(.3, .22, abs(ceiling.x - .75)) * smoothstep(2.2, 1.8, ceiling.y);
    float band = smoothstep(.07, .04, abs(way.y - .17)) * smoothstep(-.6, -.3, cos(atan(way.x, way.z) * 4.));
    return mix(groundLight * .35, skyLight * .7, smoothstep(-.08, .1, way.y)) + strips * 3.4 + band * 1.8;
}

void main() {
    // The inverse of the equal-area projection in scene.frag: up in the middle, down all round the rim.
    vec2 disc = at * 2. - 1.;
    float squared = min(dot(disc, disc), 1.);
    vec3 way = vec3(disc * 2. * sqrt(1. - squared), 1. - 2. * squared).xzy;
    result = vec4(sqrt(mix(outdoors(way), studio(way), indoors) / SURROUNDINGS_RANGE), 1);
}
#else
void main() {
    vec3 c = sky(normalize((fromClip * vec4(at * 2. - 1., 1, 1)).xyz));
    float dither = fract(dot(gl_FragCoord.xy, vec2(.7549, .5698))) / 255.;
    result = vec4(toScreen(c) + dither, glowAlpha((c.r - 2.) * .2));
}
#endif
