// The water has no surface of its own: it is painted onto whatever lies below its level. That gives depth, shore
// foam and waterlines for nothing, and saves a blended pass over the whole screen.

in vec4 shadeAndFog;
in vec4 sunAndDepth;
out vec4 pixel;

uniform vec3 fogColor;
uniform vec4 waterColorAndMurk;
uniform vec4 foamColorAndSparkle;

#ifdef SHADOWS
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;

float sunShare()
{
#ifdef SOFT
    vec3 along = vec3(1.3, 0.5, 0.0) * shadowTexel.x;
    vec3 across = vec3(-0.5, 1.3, 0.0) * shadowTexel.x;
    return 0.25 * (texture(shadowMap, shadowPoint + along) + texture(shadowMap, shadowPoint - along)
        + texture(shadowMap, shadowPoint + across) + texture(shadowMap, shadowPoint - across));
#else
    return texture(shadowMap, shadowPoint);
#endif
}
#else
float sunShare()
{
    return 1.0;
}
#endif

float ramp(float from, float to, float value)
{
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

vec3 submerge(vec3 color, float depth, float sun)
{
    float murk = max(depth, 0.0) * waterColorAndMurk.a + 0.3;
    vec3 water = waterColorAndMurk.rgb * mix(vec3(0.66, 0.74, 0.82), vec3(1.0), sun) * (1.08 - min(depth, 1.6) * 0.17);
    return mix(water, color, 1.0 / (1.0 + murk + murk * murk));
}

#if defined(GROUND) && defined(PLAIN)
uniform float lap;

// A weak device's water keeps its depth, its lapping shore line and the shore's foam, and reads no ripples.
vec3 flood(vec3 color, float depth, float sun)
{
    depth += lap * 0.02;
    vec3 foam = foamColorAndSparkle.rgb * (0.8 + 0.2 * sun);
    vec3 water = mix(submerge(color, depth, sun), foam, ramp(0.1, 0.085, depth) * 0.92);
    vec3 shore = color * (1.0 - 0.1 * ramp(-0.16, -0.12, depth));
    return mix(shore, water, ramp(-0.008, 0.008, depth));
}
#elif defined(GROUND)
in vec2 place;
uniform sampler2D ripples;
uniform vec4 drift;
uniform float lap;

vec3 flood(vec3 color, float depth, float sun)
{
    vec3 broad = texture(ripples, place / 40.0 + drift.xy).rgb;
    vec3 fine = texture(ripples, place / vec2(28.0, 20.0) + drift.zw + (broad.gb - 0.5) * vec2(0.05, 0.012)).rgb;
    vec3 foam = foamColorAndSparkle.rgb * (0.8 + 0.2 * sun);
    float sparkle = foamColorAndSparkle.a * (0.35 + 0.65 * sun);

    depth += (broad.b - 0.5) * 0.05 + lap * 0.02;
    vec3 water = submerge(color, depth, sun) * (0.965 + 0.07 * fine.g);
    float net = ramp(0.2, 0.06, fine.r) * ramp(0.25, 0.75, broad.g) * 0.17;
    float glint = ramp(0.8, 0.84, broad.b * fine.b) * 0.8;
    water = mix(water, foam, (net + glint) * sparkle);

    float surf = ramp(0.1, 0.085, depth + (fine.b - 0.5) * 0.04);
    float wavelet = ramp(0.024, 0.012, abs(depth - 0.2 - lap * 0.04)) * ramp(0.35, 0.55, fine.g) * 0.55;
    water = mix(water, foam, max(surf * 0.92, wavelet));

    vec3 shore = color * (1.0 - 0.1 * ramp(-0.16, -0.12, depth));
    return mix(shore, water, ramp(-0.008, 0.008, depth));
}
#elif defined(WET)
vec3 flood(vec3 color, float depth, float sun)
{
    vec3 water = mix(submerge(color, depth, sun), foamColorAndSparkle.rgb, ramp(0.09, 0.05, depth) * 0.75);
    return mix(color, water, ramp(-0.03, -0.01, depth));
}
#else
vec3 flood(vec3 color, float depth, float sun)
{
    return color;
}
#endif

void main()
{
    float sun = sunShare();
    vec3 color = flood(shadeAndFog.rgb + sunAndDepth.rgb * sun, sunAndDepth.a, sun);
    pixel = vec4(mix(color, fogColor, shadeAndFog.a), 1.0);
}
