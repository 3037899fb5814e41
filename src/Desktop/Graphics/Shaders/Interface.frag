in vec2 texCoord;
in vec4 color;

uniform sampler2D page;

out vec4 result;

void main()
{
    result = texture(page, texCoord) * color;
}
