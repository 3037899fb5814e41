layout(location = 0) in vec4 placement;
layout(location = 1) in vec4 tint;

uniform vec2 screenSize;

out vec2 texCoord;
out vec4 color;

void main()
{
    texCoord = placement.zw;
    color = tint;
    gl_Position = vec4(placement.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
