namespace Tessera.Pusher.DataBinding;

/// <summary>A bindable component whose settings, maps included, come from the scene that builds it.</summary>
public abstract class SerializedBindableComponent : BindableComponent;
