// Light is worked out for each vertex: facets are flat anyway, and pixels stay cheap on a software renderer.

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 placeX;
layout(location = 4) in vec4 placeY;
layout(location = 5) in vec4 placeZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 shine;
layout(location = 8) in float swell;

uniform mat4 viewProjection;
uniform mat4 sunViewProjection;
uniform vec2 shadowTexel;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 bounceColor;
uniform vec3 rimColor;
uniform vec2 fogRange;
uniform vec3 fogColor;
uniform float waterLevel;
uniform float time;
uniform float aspect;

// Brought this far nearer the eye, a figure is not seen through its own arms and back.
const float figureDepth = 1.8;

#if defined(OUTLINE) || defined(BLENDED) || defined(SOLID) || defined(SEENTHROUGH)
out vec4 paint;
#elif !defined(DEPTH)
out vec4 shadeAndFog;
out vec4 sunAndDepth;
#ifdef SHADOWS
out vec3 shadowPoint;
#endif
#if defined(GROUND) && !defined(PLAIN)
out vec2 place;
#endif
#endif

vec3 worldNormal()
{
    vec3 squaredScale = placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz;
    vec3 local = normal.xyz / max(squaredScale, 1e-12);
    vec3 turned = vec3(dot(placeX.xyz, local), dot(placeY.xyz, local), dot(placeZ.xyz, local));
    return turned * inversesqrt(max(dot(turned, turned), 1e-20));
}

vec3 fill(vec3 facing)
{
    return mix(bounceColor, skyColor, facing.y * 0.5 + 0.5);
}

vec3 sunlight(vec3 facing)
{
    return sunColor * smoothstep(-0.25, 1.02, dot(facing, toSun));
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(placeX, local), dot(placeY, local), dot(placeZ, local));
#if defined(SEENTHROUGH)
    world += normalize(eye - world) * figureDepth;
#elif !defined(OUTLINE)
    float gust = abs(fract(time * 0.27 + world.x * 0.03 + world.z * 0.04) * 2.0 - 1.0);
    world.xz += vec2(0.05, 0.02) * (swell * clamp(position.y - 0.5, 0.0, 5.0) * (smoothstep(0.0, 1.0, gust) - 0.5));
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH
    vec3 facing = worldNormal();
    float range = distance(eye, world);
    float fog = smoothstep(fogRange.x, fogRange.y, range);
#if defined(SEENTHROUGH)
    paint = color * tint * (1.0 - fog);
#elif defined(OUTLINE)
    vec2 outward = (viewProjection * vec4(facing, 0.0)).xy * vec2(aspect, 1.0);
    outward *= inversesqrt(max(dot(outward, outward), 1e-4));
    gl_Position.xy += outward * vec2(1.0 / aspect, 1.0) * (swell * 0.002 * gl_Position.w * (1.0 - fog));
    paint = vec4(tint.rgb, 1.0);
#elif defined(BLENDED)
    vec3 light = mix(vec3(1.0), fill(facing) + sunlight(facing), dot(facing, facing));
    paint = vec4(color.rgb * light, color.a) * (1.0 - fog);
#else
    vec4 base = color * tint;
    float edge = 1.0 - max(dot(facing, (eye - world) / range), 0.0);
    vec3 rim = rimColor * (edge * edge * edge * normal.w * shine.a * 0.3);
    vec3 shade = base.rgb * mix(vec3(1.0), fill(facing), base.a) + rim + shine.rgb;
    vec3 sun = base.rgb * sunlight(facing) * base.a;
#ifdef SOLID
    // With no shadow to wait for, the whole colour is known here, and the pixels only pass it on.
    paint = vec4(mix(shade + sun, fogColor, fog), 1.0);
#else
    shadeAndFog = vec4(shade, fog);
    sunAndDepth = vec4(sun, waterLevel - world.y);
#endif
#ifdef SHADOWS
    // Looked up a little off the surface, so that it does not shadow itself.
    vec3 lifted = world + (facing * 1.6 + toSun * 1.2) * shadowTexel.y;
    shadowPoint = (sunViewProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#endif
#if defined(GROUND) && !defined(PLAIN)
    place = world.xz;
#endif
#endif
#endif
}
