namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Ties a scroll view's position to a vector, both ways.</summary>
public sealed class ScrollRectBinder : Binder<ScrollView>
{
    public required string path;

    protected override IEnumerable<IBinding?> BindView() =>
        [WriteBackBinding = new Binding(path, View, nameof(View.normalizedPosition))];

    protected override void Subscribe() => View.Scrolled += WriteBack;

    protected override void Unsubscribe() => View.Scrolled -= WriteBack;
}
