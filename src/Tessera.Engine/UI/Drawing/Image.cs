namespace Tessera.Engine.UI.Drawing;

/// <summary>The way in which an image appears as its fill amount rises.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a hand sweeping from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, tinted by its colour. A sprite with a border is stretched in nine slices.</summary>
public sealed class Image : Graphic
{
    /// <summary>None shows nothing; <see cref="Sprite.Solid"/> shows the plain colour.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the sprite's border. A border that is too large for the rectangle shrinks by itself.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>The share of the image that is shown.</summary>
    public float fillAmount { get; set => Change(ref field, value > 0 ? MathF.Min(value, 1) : 0); } = 1;

    public void SetNativeSize() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    protected override void Build(Mesh2D mesh)
    {
        if (Sprite is null || UiRect.Bounds.IsEmpty || !mesh.TryUse(Sprite, out var picture))
            return;

        var area = UiRect.Bounds;
        if (PreservesAspect)
        {
            var size = Sprite.Size * Least(area.Size / Sprite.Size);
            area = new Rect(area.Center - size / 2, size);
        }

        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            AddSweep(mesh, picture, area);
        else
            AddSlices(mesh, Sprite, picture, area);
    }

    private static float Least(Vector2 pair) => MathF.Min(pair.X, pair.Y);

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) => Rect.FromCorners(
        new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void AddSlices(Mesh2D mesh, Sprite sprite, Picture picture, Rect area)
    {
        var border = sprite.Border;
        float scale = MathF.Min(BorderScale, Least(area.Size / border.Total));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border.Min * scale, area.Max - border.Max * scale, area.Max];
        ReadOnlySpan<Vector2> shares =
            [default, border.Min / sprite.Size, Vector2.One - border.Max / sprite.Size, Vector2.One];
        var filled = FilledPart(area);
        for (int i = 0; i < 9; i++)
        {
            var slice = Cell(cuts, i % 3, i / 3);
            var shown = slice.Intersect(filled);
            if (shown.IsEmpty)
                continue;

            var part = new Rect((shown.Min - slice.Min) / slice.Size, shown.Size / slice.Size);
            var source = picture.Crop(Cell(shares, i % 3, i / 3)).Crop(part);
            mesh.AddQuad(source, shown, new Vertex2D { Color = color.Pack() });
        }
    }

    private Rect FilledPart(Rect area)
    {
        var missing = area.Size * (1 - fillAmount);
        var cut = FillMethod switch
        {
            FillMethod.RightToLeft => new Insets { Left = missing.X },
            FillMethod.BottomToTop => new Insets { Top = missing.Y },
            FillMethod.TopToBottom => new Insets { Bottom = missing.Y },
            _ => new Insets { Right = missing.X },
        };
        return cut.Shrink(area);
    }

    /// <summary>A fan of up to eight triangles, each reaching from the middle of an edge to a corner or back.</summary>
    private void AddSweep(Mesh2D mesh, Picture picture, Rect area)
    {
        Vertex2D At(Vector2 share) => new(area.Min + area.Size * share, picture.UvAt(share), color.Pack());

        Vertex2D OnRim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau * (FillMethod == FillMethod.Clockwise ? 1 : -1));
            return At(Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        const float eighth = 0.125f;
        for (float from = 0; from < fillAmount; from += eighth)
        {
            var (first, last) = (OnRim(from), OnRim(MathF.Min(from + eighth, fillAmount)));
            if (FillMethod == FillMethod.Clockwise)
                (first, last) = (last, first);
            mesh.AddTriangles(picture.Texture, [At(Anchor.Center), first, last]);
        }
    }
}
