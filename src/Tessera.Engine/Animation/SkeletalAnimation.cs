namespace Tessera.Engine.Animation;

/// <summary>A cut-out figure whose bones are the objects below it, playing one of its clips by name.</summary>
public sealed class SkeletalAnimation(params AnimationClip[] clips) : Component
{
    private readonly List<SceneObject> hiddenBones = [];
    private ClipPlayback? playback;

    /// <summary>Raised with the clip's name each time a clip reaches its end.</summary>
    public event Action<string>? Complete;

    public bool RealTime { get; set; }

    /// <summary>Another name starts that clip; none leaves the figure as it stands.</summary>
    public string? AnimationName
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsActiveAndEnabled)
                Restart();
        }
    }

    /// <summary>Whether the figure is updated and drawn.</summary>
    public bool Valid
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowBones(value);
        }
    } = true;

    protected override void OnEnable() => Restart();

    protected override void OnLateFrame()
    {
        if (!Valid || playback is not { } playing)
            return;

        int passes = playing.Passes;
        playing.Advance(RealTime ? Time.RealDelta : Time.Delta);
        if (playing.Passes > passes)
            Complete?.Invoke(playing.Clip.Name);
    }

    private void Restart()
    {
        playback?.Stop();
        var clip = Array.Find(clips, clip => clip.Name == AnimationName);
        if (clip is null && !string.IsNullOrEmpty(AnimationName))
            EngineLog.Error($"{this} has no clip \"{AnimationName}\".");

        playback = clip is null ? null : new ClipPlayback(clip, SceneObject);
        playback?.Start();
    }

    private void ShowBones(bool shown)
    {
        if (!shown)
            hiddenBones.AddRange(Transform.Children.Select(bone => bone.SceneObject).Where(bone => bone.ActiveSelf));
        foreach (var bone in hiddenBones)
            bone.SetActive(shown);
        if (shown)
            hiddenBones.Clear();
    }
}
