/*
 * Fills a drop-down with strings and ties the chosen index to valuePath, sending the user's choice
 * back through WriteBackBinding.
 */
namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Gives a drop-down list its options, and ties its choice to an index, both ways.</summary>
public sealed class DropdownBinder : Binder<Dropdown>
{
    public required string valuePath;
    public string? stringOptionsPath;

    public IEnumerable<string>? StringOptions
    {
        set
        {
            // The list is replaced whole, and a null sequence leaves it empty.
            View.Options.Clear();
            View.Options.AddRange(value ?? []);
            View.RefreshShownValue();
        }
    }

    /// <summary>
    /// The options stand before the value, so that a bound index finds its entry in place.
    /// </summary>
    protected override IEnumerable<IBinding?> BindView() =>
    [
        Optional(stringOptionsPath, this, nameof(StringOptions)),
        WriteBackBinding = new Binding(valuePath, View, nameof(View.value)),
    ];

    protected override void Subscribe() => View.ValueChanged += WriteBack;

    protected override void Unsubscribe() => View.ValueChanged -= WriteBack;
}
