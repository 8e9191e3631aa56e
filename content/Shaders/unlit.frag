// Colour as it is, premultiplied on the way out. Options: TEXTURED, GLYPHS, GREYED, and CANVAS for the flat layer.

in vec4 color;
in vec2 uv;

#ifdef CANVAS
in vec4 outlineColor;
in float outline;
#else
#define outlineColor color
uniform float outline;
uniform float coverage;
uniform float grey;
uniform vec3 colourCircle;
#endif
uniform sampler2D picture;

out vec4 result;

void main()
{
    result = vec4(color.rgb * color.a, color.a);
#if defined(GLYPHS)
    float inside = textureLod(picture, uv, 0.0).r - 128.0 / 255.0;
    float pixel = max(length(vec2(dFdx(inside), dFdy(inside))) * 1.1, 1e-4);
    float face = clamp(inside / pixel + 0.5, 0.0, 1.0);
    float band = clamp((inside + outline) / pixel + 0.5, 0.0, 1.0) - face;
    result = result * face + vec4(outlineColor.rgb, 1.0) * (outlineColor.a * band);
#elif defined(TEXTURED)
    // The bias picks the finer of two mip levels, which keeps a shrunken picture crisp.
    result *= texture(picture, uv, -0.4);
#endif

#ifdef GREYED
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114))),
        grey * step(colourCircle.z, distance(gl_FragCoord.xy, colourCircle.xy)));
#endif
#ifndef CANVAS
    result.a *= coverage;
#endif
}
