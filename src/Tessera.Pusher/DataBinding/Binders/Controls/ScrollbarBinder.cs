/*
 * Ties the bar's value to path through a single binding, which is also the WriteBackBinding that
 * ValueChanged sends back while the binder is subscribed.
 */
namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Ties a scrollbar to a number, both ways.</summary>
public sealed class ScrollbarBinder : Binder<Scrollbar>
{
    public required string path;

    protected override IEnumerable<IBinding?> BindView() =>
        [WriteBackBinding = new Binding(path, View, nameof(View.value))];

    protected override void Subscribe() => View.ValueChanged += WriteBack;

    protected override void Unsubscribe() => View.ValueChanged -= WriteBack;
}
