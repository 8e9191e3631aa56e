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

    protected override void OnStart() => this.BindOwnContext();
}
