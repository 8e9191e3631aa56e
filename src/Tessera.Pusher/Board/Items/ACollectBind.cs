/*
 * Gives board items property-change notices by passing each call to one BindingEvent, with the
 * item as sender; setters go through SetProperty, and OnStart binds the item's own context.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Board.Items;

/// <summary>An item whose template can bind to it.</summary>
public abstract class ACollectBind : ACollect, INotifyPropertyChanged
{
    private readonly BindingEvent bindingEvent = new();

    public event PropertyChangedHandler? PropertyChanged
    {
        add => bindingEvent.Add(value);
        remove => bindingEvent.Remove(value);
    }

    public void NotifyPropertyChanged(string propertyName) => bindingEvent.Invoke(this, propertyName);

    public void NotifyAllPropertiesChanged() => bindingEvent.Invoke(this, null);

    protected bool SetProperty<T>(ref T storage, T value, [CallerMemberName] string? propertyName = null) =>
        bindingEvent.SetProperty(this, ref storage, value, propertyName);

    /// <summary>
    /// For a value that cannot be passed by ref, such as another object's property: update does the
    /// writing.
    /// </summary>
    protected bool SetProperty<T>(
        T current, T value, Action<T> update, [CallerMemberName] string? propertyName = null) =>
        bindingEvent.SetProperty(this, current, value, update, propertyName);

    /// <summary>
    /// An override must call this, or the item's context stays unbound.
    /// </summary>
    protected override void OnStart() => this.BindOwnContext();
}
