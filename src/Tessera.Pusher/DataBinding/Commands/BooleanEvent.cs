namespace Tessera.Pusher.DataBinding.Commands;

/// <summary>A bindable signal that carries one boolean to the effects that listen to it.</summary>
public sealed class BooleanEvent
{
    private Action<bool>? listeners;

    public void AddListener(Action<bool> listener) => listeners += listener;

    public void RemoveListener(Action<bool> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(bool value) => listeners?.Invoke(value);
}
