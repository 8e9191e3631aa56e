namespace Tessera.Pusher.DataBinding.Commands;

/// <summary>Lets a view model fire a one-shot animation without a flag that it would have to switch back.</summary>
public sealed class AnimatorTrigger
{
    public event Action? SetEvent;

    public event Action? ResetEvent;

    public void SetTrigger() => SetEvent?.Invoke();

    public void ResetTrigger() => ResetEvent?.Invoke();
}
