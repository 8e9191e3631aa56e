// Places one instance of a mesh. Options: UNLIT.

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec4 region;

uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec4 materialColor;
uniform vec4 tiling;

out vec4 color;
out vec2 uv;
#ifndef UNLIT
out vec3 position;
out vec3 normal;
out vec3 shadowPoint;
#endif

void main()
{
    vec4 world = pose * vec4(vertexPosition, 1.0);
    gl_Position = viewProjection * world;
    color = vertexColor * tint * materialColor;
    uv = (region.xy + vertexUv * region.zw) * tiling.zw + tiling.xy;

#ifndef UNLIT
    // Dividing by the squared scale keeps the normals of a stretched mesh upright.
    mat3 axes = mat3(pose);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = normalize(axes * (vertexNormal / max(squaredScale, 1e-8)));
    position = world.xyz;
    // Looking a little off the surface stops it from shadowing itself.
    shadowPoint = (shadowProjection * vec4(position + normal * 0.04, 1.0)).xyz * 0.5 + 0.5;
#endif
}
