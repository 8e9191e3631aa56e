namespace Tessera.Engine.UI.Drawing;

/// <summary>Something drawn in a rectangle, one to an object. Its mesh is kept until it changes.</summary>
public abstract class Graphic : UiComponent
{
    private readonly Mesh2D mesh = new();
    private Rect? builtFor;

    public Color color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether the rectangle, visible or not, keeps the pointer from what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal Mesh2D GetMesh()
    {
        if (builtFor == UiRect.Bounds && !mesh.IsIncomplete)
            return mesh;

        builtFor = UiRect.Bounds;
        mesh.Clear();
        EngineLog.Guard(static self => self.Build(self.mesh), this);
        return mesh;
    }

    /// <summary>Fills an empty mesh, in the object's own space.</summary>
    protected abstract void Build(Mesh2D mesh);

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    protected void Invalidate() => builtFor = null;

    protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Invalidate();
        setting = value;
    }
}
