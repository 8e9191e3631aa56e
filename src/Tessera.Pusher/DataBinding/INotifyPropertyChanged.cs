namespace Tessera.Pusher.DataBinding;

/// <summary>Hears that a property of the sender may have changed; a null name means every property.</summary>
public delegate void PropertyChangedHandler(object sender, string? propertyName);

/// <summary>An object that announces changes to its properties.</summary>
public interface INotifyPropertyChanged
{
    event PropertyChangedHandler? PropertyChanged;
}
