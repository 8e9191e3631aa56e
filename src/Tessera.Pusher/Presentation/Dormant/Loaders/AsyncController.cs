/*
 * Operations added here get one Update call a frame, in the order they were added, until Update
 * answers false. Being dropped from the list does not mean that the work is over: an operation may
 * only be started here and finish by itself, which its IsDone tells.
 */
namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Steps operations every frame, across scene loads. It is made when it is first asked for.</summary>
public sealed class AsyncController : SceneSingleton<AsyncController>
{
    public bool enableDebug;

    private readonly List<BaseOperation> inProgressOperations = [];

    public static new AsyncController Instance =>
        Existing ?? new SceneObject(nameof(AsyncController)).Add<AsyncController>();

    public void Add(BaseOperation operation) => inProgressOperations.Add(operation);

    public void AddRange(IEnumerable<BaseOperation> operations) => inProgressOperations.AddRange(operations);

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SurvivesSceneLoad = true;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < inProgressOperations.Count; i++)
        {
            if (inProgressOperations[i].Update())
                continue;

            if (enableDebug)
                EngineLog.Info($"{inProgressOperations[i]} is done");
            // The next operation moves into the freed place, so the index steps back to give it
            // its turn in this frame.
            inProgressOperations.RemoveAt(i--);
        }
    }

    protected override void OnDisable() => ForgetInstance();
}
