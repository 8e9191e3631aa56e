namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>Hears how the sending collection changed.</summary>
public delegate void NotifyCollectionChangedHandler(object sender, NotifyCollectionChangedEventArgs args);

/// <summary>A collection that announces how it changes.</summary>
public interface INotifyCollectionChanged
{
    event NotifyCollectionChangedHandler? CollectionChanged;
}
