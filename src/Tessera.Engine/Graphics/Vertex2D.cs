using System.Runtime.InteropServices;

namespace Tessera.Engine.Graphics;

/// <summary>A corner of a flat picture or glyph.</summary>
/// <param name="Position">In window pixels, y up.</param>
/// <param name="Uv">In the texture, (0, 0) at its top left.</param>
/// <param name="Color">The tint with straight alpha, from <see cref="Maths.Color.Pack"/>.</param>
/// <param name="OutlineColor">Glyphs only: the colour of the band around the edge.</param>
/// <param name="Outline">Glyphs only: the band's width, as a share of the distance texture's 0..1 range.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex2D(Vector2 Position, Vector2 Uv, uint Color, uint OutlineColor = 0, float Outline = 0);
