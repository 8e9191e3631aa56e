// A lit surface, from chalk to polished metal. Options: TEXTURED, EMBOSSED, METALLIC, SHADOWED, BLENDED,
// DOUBLE_SIDED, GREYED. Colours are squared on the way in and rooted on the way out: a cheap stand-in for sRGB.

in vec4 color;
in vec2 uv;
in vec3 position;
in vec3 normal;
in vec3 shadowPoint;

uniform sampler2D picture;
uniform sampler2D relief;
uniform sampler2D shadowMap;
uniform vec3 eye;
uniform vec3 toKey;
uniform vec3 toFill;
uniform vec3 toGlint;
uniform vec3 keyColor;
uniform vec3 fillColor;
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec3 emission;
uniform float metallic;
uniform float gloss;
uniform float embossDepth;
uniform float shadowStrength;
uniform float coverage;
uniform float grey;
uniform vec3 colourCircle;

out vec4 result;

// The map holds the mean and mean square of depth, from which follows the share of light that gets through.
float sunlight(vec3 n)
{
#ifdef SHADOWED
    vec2 moments = textureLod(shadowMap, shadowPoint.xy, 0.0).rg;
    float variance = max(moments.y - moments.x * moments.x, 4e-7);
    float behind = max(shadowPoint.z - 0.5 - moments.x, 0.0);
    float share = max(variance / (variance + behind * behind) * 1.1 - 0.1, 0.0);
    vec2 margin = 0.5 - abs(shadowPoint.xy - 0.5);
    // Shadows fade towards the map's rim, and on faces that the light only grazes, where its texels would show.
    float fade = clamp(min(min(margin.x, margin.y) * 25.0, dot(n, toKey) * 4.0 - 0.6), 0.0, 1.0);
    return mix(1.0, share, shadowStrength * fade);
#else
    return 1.0;
#endif
}

// Tilts the normal by a slope given along the texture's axes, which are found from screen derivatives.
vec3 tilt(vec3 n, vec2 slope)
{
    vec3 acrossY = cross(dFdy(position), n);
    vec3 acrossX = cross(n, dFdx(position));
    vec2 uvX = dFdx(uv);
    vec2 uvY = dFdy(uv);
    vec3 alongU = acrossY * uvX.x + acrossX * uvY.x;
    vec3 alongV = acrossY * uvX.y + acrossX * uvY.y;
    float size = inversesqrt(max(max(dot(alongU, alongU), dot(alongV, alongV)), 1e-24));
    return normalize(n - (alongU * slope.x + alongV * slope.y) * size * sign(dot(dFdx(position), acrossY)));
}

// How bright the surroundings are in a direction: a dark floor, a bright sky, and long lamps that make the glints.
float surroundings(vec3 direction)
{
    float sky = 0.12 + 0.66 * smoothstep(-0.7, 0.8, direction.y);
    float across = dot(direction, vec3(-0.74, 0.52, -0.43));
    float lamps = 1.0 * (1.0 - smoothstep(0.0, 0.28, abs(across - 0.33)))
        + 0.6 * (1.0 - smoothstep(0.0, 0.3, abs(across + 0.6)));
    float gap = 0.36 * (1.0 - smoothstep(0.0, 0.24, abs(across + 0.2)));
    return sky * (1.05 + lamps - gap);
}

void main()
{
    vec4 base = color;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    vec3 albedo = base.rgb * base.rgb;
    vec3 toEye = normalize(eye - position);
    vec3 n = normalize(normal);
#ifdef DOUBLE_SIDED
    n = faceforward(n, -toEye, n);
#endif
    float sun = sunlight(n);
    float openness = 1.0;
#ifdef EMBOSSED
    vec3 carving = texture(relief, uv).rgb;
    n = tilt(n, (carving.rg - 128.0 / 255.0) * 2.4 * embossDepth);
    openness = carving.b;
#endif

    vec3 mirrored = reflect(-toEye, n);
    vec3 ambient = mix(groundColor, skyColor, n.y * 0.5 + 0.5) + fillColor * max(dot(n, toFill), 0.0);
    vec3 light = ambient * (0.7 + 0.3 * sun) + keyColor * (max(dot(n, toKey), 0.0) * sun);

    // A rational curve in place of a power: the same highlight at a fraction of the cost.
    float facing = max(dot(mirrored, toGlint), 0.0);
    float tightness = 4.0 + 44.0 * gloss * gloss;
    float highlight = facing / (tightness - tightness * facing + facing);
    float grazing = 1.0 - max(dot(n, toEye), 0.0);
    grazing *= grazing;
    vec3 sheen = gloss * (keyColor * (1.8 * highlight * highlight * sun) + skyColor * (0.45 * grazing * grazing));
    vec3 shaded = albedo * light * openness + sheen;

#ifdef METALLIC
    // Metal deepens in its shade, where it mirrors itself, and pales towards white in its glints.
    float level = mix(0.8, surroundings(mirrored), 0.35 + 0.65 * gloss) * (0.36 + 0.64 * sun) * openness;
    vec3 metal = mix(albedo * albedo, albedo, min(level, 1.0)) * min(0.03 + level * 1.25, 1.0)
        + (base.rgb + 0.2) * (0.95 * max(level - 0.95, 0.0));
    shaded = mix(shaded, metal * (0.5 * keyColor + 0.5 * skyColor + 0.52) + sheen * base.rgb, metallic);
#endif

    vec3 shown = sqrt(shaded + emission);
#ifdef GREYED
    shown = mix(shown, vec3(dot(shown, vec3(0.299, 0.587, 0.114))),
        grey * step(colourCircle.z, distance(gl_FragCoord.xy, colourCircle.xy)));
#endif
#ifdef BLENDED
    result = vec4(shown, coverage) * base.a;
#else
    result = vec4(shown, 1.0);
#endif
}
