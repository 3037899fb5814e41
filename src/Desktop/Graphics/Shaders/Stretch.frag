// Spreads a smaller picture over the screen, each pixel taking the nearest of it. Unfiltered reads are by far the
// cheapest on a software renderer.

out vec4 pixel;

uniform sampler2D picture;
uniform vec2 shrink;

void main()
{
    ivec2 place = min(ivec2(gl_FragCoord.xy * shrink), textureSize(picture, 0) - 1);
    pixel = vec4(texelFetch(picture, place, 0).rgb, 1.0);
}
