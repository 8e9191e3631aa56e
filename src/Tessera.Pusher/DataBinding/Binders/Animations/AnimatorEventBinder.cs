namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>Runs a command at a moment of a clip. Two of these on one object both run at both moments.</summary>
public sealed class AnimatorEventBinder() : ClipEventBinder(nameof(OnClipEventHandle))
{
    public void OnClipEventHandle() => RunCommand();
}
