namespace Tessera.Pusher.DataBinding;

/// <summary>Makes the data context of its object wait for a named source.</summary>
public sealed class DataContextRegister : Component
{
    public required string requiredSource;

    private IDataContext? dataContext;

    protected override void OnCreate()
    {
        dataContext = SceneObject.Get<IDataContext>();
        if (dataContext is null)
            EngineLog.Error("No data context", this);
        else
            BindingManager.Instance.AddDataContext(dataContext, requiredSource);
    }

    protected override void OnDestroy() => BindingManager.Instance.RemoveDataContext(dataContext);
}
