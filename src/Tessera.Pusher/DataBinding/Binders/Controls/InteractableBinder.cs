/*
 * Copies one bound flag to each control in targets; the property has no getter, so nothing flows
 * from the controls back to the source.
 */
namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Switches some controls on and off by a flag.</summary>
public sealed class InteractableBinder : Binder
{
    public required string path;
    public Control[] targets = [];

    public bool Interactable
    {
        set
        {
            foreach (var target in targets)
                target.Interactable = value;
        }
    }

    protected override IEnumerable<IBinding?> CreateBindings() => [new Binding(path, this, nameof(Interactable))];
}
