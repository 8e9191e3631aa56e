namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>The base of the binders that run a command from a button, and grey it while that may not run.</summary>
public abstract class CommandButtonBinder : Binder<Button>
{
    public required string path;

    /// <summary>Runs the command as the button goes down; it must then be a <see cref="CustomButton"/>.</summary>
    public bool pressInput;

    public event Action? interactableEvent;

    /// <summary>The button whose presses are heard; none when its clicks are.</summary>
    protected CustomButton? PressButton => pressInput ? (CustomButton)View : null;

    protected override Button? FindView() => pressInput ? SceneObject.Get<CustomButton>() : base.FindView();

    protected void ShowAvailability(bool? canExecute)
    {
        if (canExecute is not { } available || available == View.Interactable)
            return;

        View.Interactable = available;
        interactableEvent?.Invoke();
    }
}
