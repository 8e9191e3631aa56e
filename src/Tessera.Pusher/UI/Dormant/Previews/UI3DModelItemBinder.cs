namespace Tessera.Pusher.UI.Dormant.Previews;

/// <summary>Binds the model's name and the dirty mark of a 3D preview.</summary>
public sealed class UI3DModelItemBinder : Binder<UI3DModelItem>
{
    public required string path;
    public string? dirtyPath;

    public bool Dirty { get => View.isDirty; set => View.isDirty = value; }

    protected override string ViewName => "Text";

    protected override IEnumerable<IBinding?> BindView() =>
        [new Binding(path, View, nameof(UI3DModelItem.Text)), Optional(dirtyPath, this, nameof(Dirty))];
}
