namespace Tessera.Pusher.DataBinding;

/// <summary>A bindable component that is the source of a name from its start until its destruction.</summary>
public abstract class ViewModel(string sourceName) : BindableComponent
{
    public string SourceName => sourceName;

    /// <summary>Registers the source; an override calls this once its commands and values are ready.</summary>
    protected override void OnStart() => BindUtility.AddSource(this, sourceName);

    protected override void OnDestroy() => BindUtility.RemoveSource(this);
}
