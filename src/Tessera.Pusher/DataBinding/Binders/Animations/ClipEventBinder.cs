namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>Runs a command at a moment of one of its animator's clips.</summary>
public abstract class ClipEventBinder(string handler) : Binder<Animator>
{
    /// <summary>The clip's name.</summary>
    public required string name;

    public required string commandPath;
    public float time;

    private AnimationClip? clip;

    public ICommand? Command { get; set; }

    protected override IEnumerable<IBinding?> BindView()
    {
        clip = View.Clips.LastOrDefault(candidate => candidate.Name == name);
        return clip is null ? Inert($"Require clip {name}") : [Resetting(commandPath, nameof(Command))];
    }

    protected override void Prepare()
    {
        // Every animator that plays the clip shares it, so an earlier binder may have added the event already.
        float moment = Math.Clamp(time, 0, clip!.Length);
        if (!clip.Events.Any(other => other.Time == moment && other.Handler == handler))
            clip.Event(moment, handler);
    }

    protected void RunCommand()
    {
        if (Command is { } command && command.CanExecute())
            command.Execute();
    }
}
