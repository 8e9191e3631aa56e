namespace Tessera.Engine.Rendering;

/// <summary>Shows a sprite in the world. All sprites of one atlas page and order cost one draw call.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the object's units; the sprite is stretched to it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The share that is shown, from the left: a bar.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(DrawList3D list)
    {
        if (Color.A <= 0 || FillAmount <= 0 || Sprite is null || !Sprite.TryGetPicture(out var picture))
            return;

        var share = new Rect(0, 0, MathF.Min(FillAmount, 1), 1);
        var instance = Place(picture.Crop(share), new Rect(-Pivot * Size, share.Size * Size), Color, PlaneFor(list));
        list.Add(Mesh.Quad, FlatMaterials.For(picture.Texture, Blending, AlwaysOnTop), instance, Rank);
    }
}
