namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Fills a ring by a percentage.</summary>
public sealed class UICircleBinder : Binder<CircleFill>
{
    public required string valuePath;

    protected override IEnumerable<IBinding?> BindView() => [new Binding(valuePath, View, nameof(View.FillPercent))];
}
