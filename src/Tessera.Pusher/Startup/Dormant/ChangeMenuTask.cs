namespace Tessera.Pusher.Startup.Dormant;

/// <summary>A start-up step that has its controller push the next of a list of screen states.</summary>
public sealed class ChangeMenuTask : StartupTask
{
    public required ChangeMenuTaskController owner;

    public override void StartTask() => owner.ExecuteAction(this);

    internal void MarkDone() => IsDone = true;
}
