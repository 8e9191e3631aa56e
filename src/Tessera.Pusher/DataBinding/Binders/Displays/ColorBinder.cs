namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Gives a graphic a bound colour.</summary>
public sealed class ColorBinder : Binder<Graphic>
{
    public required string path;

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, View, nameof(View.color))];
}
