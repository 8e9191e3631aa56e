namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Gives a slider its range and its value, and on request writes the value back.</summary>
public sealed class SliderBinder : Binder<Slider>
{
    public required string valuePath;
    public string? minValuePath;
    public string? maxValuePath;
    public bool updateSource;

    protected override IEnumerable<IBinding?> BindView()
    {
        var value = new Binding(valuePath, View, nameof(View.value));
        WriteBackBinding = updateSource ? value : null;

        // The range comes first, or the value would be cut to the old one.
        return
        [
            Optional(minValuePath, View, nameof(View.minValue)),
            Optional(maxValuePath, View, nameof(View.maxValue)),
            value,
        ];
    }

    protected override void Subscribe() => View.ValueChanged += WriteBack;

    protected override void Unsubscribe() => View.ValueChanged -= WriteBack;
}
