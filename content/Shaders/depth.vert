// Places a shadow caster as the key light sees it.

layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in mat4 pose;

uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * (pose * vec4(vertexPosition, 1.0));
}
