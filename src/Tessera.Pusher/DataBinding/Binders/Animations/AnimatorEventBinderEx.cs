namespace Tessera.Pusher.DataBinding.Binders.Animations;

/// <summary>A second clip event for an object that has an <see cref="AnimatorEventBinder"/> already.</summary>
public sealed class AnimatorEventBinderEx() : ClipEventBinder(nameof(OnClipEventHandleEx))
{
    public void OnClipEventHandleEx() => RunCommand();
}
