namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Restyles any object by a bound text.</summary>
public sealed class CustomizedSetter : Binder
{
    public required string path;
    public object? target;
    public Style defaultStyle = new();
    public Config[] configs = [];

    public string? StringValue
    {
        set => (Array.Find(configs, config => config.value == value)?.style ?? defaultStyle).Apply(target!);
    }

    protected override IEnumerable<IBinding?> CreateBindings() =>
        target is null ? Inert("target is null") : [new Binding(path, this, nameof(StringValue))];

    /// <summary>A text, and the style that goes with it.</summary>
    public sealed record Config(string? value, Style style);
}
