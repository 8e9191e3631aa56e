namespace Tessera.Engine.Scenes;

/// <summary>A scene on its way in. It holds at <see cref="ReadyProgress"/> until it is allowed to activate.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly Func<float>? prepare;

    internal SceneLoad(string name, Func<float>? prepare) => (Name, this.prepare) = (name, prepare);

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    /// <summary>
    /// Does a frame's share of the preparation and answers whether the scene may now replace the old one.
    /// </summary>
    internal bool Advance()
    {
        if (Progress < ReadyProgress)
            Progress = ReadyProgress * Math.Clamp(prepare?.Invoke() ?? 1, 0, 1);
        return Progress >= ReadyProgress && AllowActivation;
    }

    internal void Finish() => Progress = 1;
}
