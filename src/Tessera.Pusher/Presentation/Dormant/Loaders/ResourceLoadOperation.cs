/*
 * The controller's single Update call starts the load and answers false, so the operation is
 * dropped at once and the task runs on alone. Until that call IsDone is false.
 */
namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Loads one asset.</summary>
public sealed class ResourceLoadOperation(string assetPath, Type assetType) : BaseOperation
{
    private Task<object?>? request;

    /// <summary>
    /// True after a failure as well, so that waiters go on; GetAsset then gives null.
    /// </summary>
    public override bool IsDone() => request is { IsCompleted: true };

    public override bool Update()
    {
        request = Load();
        request.Forget();
        return false;
    }

    /// <summary>None before the end, after a failure, and for another type.</summary>
    public T? GetAsset<T>()
        where T : class => request is { IsCompletedSuccessfully: true } ? request.Result as T : null;

    public override string ToString() => $"({nameof(ResourceLoadOperation)} assetPath={assetPath})";

    private async Task<object?> Load()
    {
        // The loading itself is one synchronous call, put off to the next frame.
        await Wait.NextFrame();
        return App.Current.Assets.Load(assetType, assetPath);
    }
}
