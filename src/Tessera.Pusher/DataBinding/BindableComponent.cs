/*
 * Gives scene components property-change notification by handing subscriptions, announcements and
 * value changes to one BindingEvent per component, with the component itself as sender.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.DataBinding;

/// <summary>The base of a view model that lives in a scene.</summary>
public abstract class BindableComponent : Component, INotifyPropertyChanged
{
    private readonly BindingEvent bindingEvent = new();

    public event PropertyChangedHandler? PropertyChanged
    {
        add => bindingEvent.Add(value);
        remove => bindingEvent.Remove(value);
    }

    /// <summary>
    /// The compiler fills in the calling member's name, so a property setter can omit it; a call
    /// from another method must name the property.
    /// </summary>
    public void NotifyPropertyChanged([CallerMemberName] string? propertyName = null) =>
        bindingEvent.Invoke(this, propertyName);

    public void NotifyPropertiesChanged(params ReadOnlySpan<string> propertyNames)
    {
        foreach (string name in propertyNames)
            bindingEvent.Invoke(this, name);
    }

    /// <summary>
    /// Null takes the place of a single property name.
    /// </summary>
    public void NotifyAllPropertiesChanged() => bindingEvent.Invoke(this, null);

    protected bool SetProperty<T>(ref T storage, T value, [CallerMemberName] string? propertyName = null) =>
        bindingEvent.SetProperty(this, ref storage, value, propertyName);

    /// <summary>
    /// For a value that no field of the caller can lend by reference; the update delegate stores
    /// it.
    /// </summary>
    protected bool SetProperty<T>(
        T current, T value, Action<T> update, [CallerMemberName] string? propertyName = null) =>
        bindingEvent.SetProperty(this, current, value, update, propertyName);
}
