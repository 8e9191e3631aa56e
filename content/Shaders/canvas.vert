// Places a corner of the flat layer, given in window pixels.

layout(location = 0) in vec2 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexOutlineColor;
layout(location = 4) in float vertexOutline;

uniform vec2 screenSize;

out vec2 uv;
out vec4 color;
out vec4 outlineColor;
out float outline;

void main()
{
    gl_Position = vec4(vertexPosition / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = vertexUv;
    color = vertexColor;
    outlineColor = vertexOutlineColor;
    outline = vertexOutline;
}
