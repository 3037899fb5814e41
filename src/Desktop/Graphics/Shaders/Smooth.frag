// Finds the way an edge runs from the brightness round a pixel, and blurs only along it. Unfiltered reads are
// by far the cheapest on a software renderer.

out vec4 pixel;

uniform sampler2D picture;

const vec3 BRIGHTNESS = vec3(0.45, 0.45, 0.1);

vec3 at(int x, int y)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, place, 0).rgb;
}

void main()
{
    vec3 left = at(-1, 0), right = at(1, 0), below = at(0, -1), above = at(0, 1);
    vec2 along = abs(vec2(dot(above - below, BRIGHTNESS), dot(right - left, BRIGHTNESS)));
    vec2 share = 0.26 * along / (along.x + along.y + 0.03);
    vec3 own = at(0, 0) * (1.0 - 2.0 * (share.x + share.y));
    pixel = vec4(own + (left + right) * share.x + (below + above) * share.y, 1.0);
}
