// Halves the light's depth picture and blurs it into the mean and mean square of depth.

uniform sampler2D picture;

out vec4 result;

void main()
{
    const vec4 weights = vec4(0.2, 0.3, 0.3, 0.2);
    ivec2 corner = ivec2(gl_FragCoord.xy) * 2 - 1;
    ivec2 last = textureSize(picture, 0) - 1;
    vec2 moments = vec2(0.0);
    for (int y = 0; y < 4; y++)
    {
        for (int x = 0; x < 4; x++)
        {
            // Centred on zero, where a float is at its finest.
            float depth = texelFetch(picture, clamp(corner + ivec2(x, y), ivec2(0), last), 0).r - 0.5;
            moments += vec2(depth, depth * depth) * (weights[x] * weights[y]);
        }
    }

    result = vec4(moments, 0.0, 1.0);
}
