// Finds the way an edge runs from the brightness round a pixel, and blurs only along it.

in vec2 point;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texel;

float brightness(float x, float y)
{
    return dot(texture(picture, point + vec2(x, y) * texel).rgb, vec3(0.45, 0.45, 0.1));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.04) * 0.6 * texel;
    pixel = vec4((texture(picture, point + reach).rgb + texture(picture, point - reach).rgb) * 0.5, 1.0);
}
