namespace Tessera.Engine.Rendering;

/// <summary>Shows unlit pictures in the world, in its object's xy plane.</summary>
public abstract class FlatRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;

    public Blending Blending { get; set; } = Blending.Transparent;

    /// <summary>Turns to the viewer, whatever the object's own rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>From the object's plane to the world.</summary>
    protected Matrix4x4 PlaneFor(DrawList3D list)
    {
        var pose = Transform.RenderMatrix;
        if (!FacesCamera)
            return pose;

        var facing = Matrix4x4.CreateScale(pose.X.Length(), pose.Y.Length(), 1) * list.Facing;
        facing.Translation = pose.Translation;
        return facing;
    }

    protected static MeshInstance Place(Picture picture, Rect area, Color tint, in Matrix4x4 plane)
    {
        var local = Matrix4x4.CreateScale(area.Width, area.Height, 1);
        local.Translation = new Vector3(area.Center, 0);
        return new MeshInstance(local * plane, tint, picture.Uv);
    }
}
