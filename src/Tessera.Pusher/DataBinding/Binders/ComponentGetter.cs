namespace Tessera.Pusher.DataBinding.Binders;

/// <summary>Lends a component to a property of the view model, for as long as it is bound.</summary>
public sealed class ComponentGetter : Binder
{
    public required string path;

    /// <summary>A component, or the transform of an object.</summary>
    public object? target;

    public object? Target => target;

    protected override IEnumerable<IBinding?> CreateBindings() =>
        target is null ? Inert("target is null") : [Lending(path, nameof(Target))];
}
