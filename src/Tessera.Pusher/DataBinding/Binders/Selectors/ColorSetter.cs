namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Colours a graphic by a bound text.</summary>
public sealed class ColorSetter : Binder<Graphic>
{
    public required string path;

    /// <summary>For a text that no config has; the graphic's own colour when left empty.</summary>
    public Color? defaultColor;

    public Config[] configs = [];

    public string? StringValue
    {
        set => View.color = Array.Find(configs, config => config.value == value)?.color ?? defaultColor ?? View.color;
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(StringValue))];

    protected override void Prepare() => defaultColor ??= View.color;

    /// <summary>A text, and the colour that goes with it.</summary>
    public sealed record Config(string? value, Color color);
}
