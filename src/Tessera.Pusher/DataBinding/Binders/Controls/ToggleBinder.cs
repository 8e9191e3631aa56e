/*
 * Sets isOn from path and, through the same binding held as WriteBackBinding, returns the user's
 * switch to the source on each ValueChanged.
 */
namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Ties a toggle to a flag, both ways.</summary>
public sealed class ToggleBinder : Binder<Toggle>
{
    public required string path;

    protected override IEnumerable<IBinding?> BindView() =>
        [WriteBackBinding = new Binding(path, View, nameof(View.isOn))];

    protected override void Subscribe() => View.ValueChanged += WriteBack;

    protected override void Unsubscribe() => View.ValueChanged -= WriteBack;
}
