namespace Tessera.Engine.Scenes;

/// <summary>A scene on its way in. It holds at <see cref="ReadyProgress"/> until it is allowed to activate.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly Func<float>? prepare;

    internal SceneLoad(string name, StagedScene? staged, Func<float>? prepare) =>
        (Name, Staged, this.prepare) = (name, staged, prepare);

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>How far the scene has come, 0 to 1. It never falls, and it is 1 once the scene is in.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>The scene being made ahead of its activation; none for a load that makes it all at once.</summary>
    internal StagedScene? Staged { get; }

    /// <summary>
    /// Does a frame's share of the preparation, one part of the scene and a poll of its assets, and answers whether
    /// the scene may now replace the old one. The scene is ready once all of it stands and its assets are.
    /// </summary>
    internal bool Advance()
    {
        if (Progress < ReadyProgress)
        {
            Staged?.MakeNext();
            float ready = Math.Min(Staged?.Made ?? 1, Math.Clamp(prepare?.Invoke() ?? 1, 0, 1));
            Progress = Math.Max(Progress, ReadyProgress * ready);
        }

        return Progress >= ReadyProgress && AllowActivation;
    }

    internal void Finish() => Progress = 1;
}
