/*
 * Hands the button's rectangle to a bound command on a click, or with pressInput as the button
 * goes down, when a second command may also follow the release. The three button events end in
 * Run, which shares the isDrag flag with the Draggable components: a drag that begins sets it, and
 * the next Run clears it in place of executing.
 */
namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Runs a command with the button's rectangle; the click that ends a drag of the button is dropped.</summary>
public sealed class ButtonRectTransformBinder : CommandButtonBinder
{
    public string? pressReleasePath;

    private Draggable[] draggables = [];
    private bool isDrag;

    public IRectTransformCommand? Command { get; set; }

    public IRectTransformCommand? PressReleaseCommand { get; set; }

    protected override IEnumerable<IBinding?> BindView() =>
        [Resetting(path, nameof(Command)), OptionalResetting(pressReleasePath, nameof(PressReleaseCommand))];

    protected override void Subscribe()
    {
        // A press also ends in a click, so hearing both would run the command twice.
        if (!pressInput)
            View.Clicked += RunCommand;
        PressButton?.onPress += RunCommand;
        PressButton?.onPressRelease += RunReleaseCommand;

        // Kept in a field, so that Unsubscribe detaches from the same components that were
        // attached here.
        draggables = [.. SceneObject.Components.OfType<Draggable>()];
        foreach (var draggable in draggables)
            draggable.DragBegan += NoteDrag;
    }

    protected override void Unsubscribe()
    {
        View.Clicked -= RunCommand;
        PressButton?.onPress -= RunCommand;
        PressButton?.onPressRelease -= RunReleaseCommand;
        foreach (var draggable in draggables)
            draggable.DragBegan -= NoteDrag;
    }

    protected override void OnFrame()
    {
        ShowAvailability(Command?.CanExecute());
        ShowAvailability(PressReleaseCommand?.CanExecute());
    }

    private void NoteDrag() => isDrag = true;

    private void RunCommand() => Run(Command);

    private void RunReleaseCommand() => Run(PressReleaseCommand);

    private void Run(IRectTransformCommand? command)
    {
        // With pressInput, a drag that starts after the press drops the release command, as the
        // press command has already run.
        if (isDrag)
            isDrag = false;
        else if (IsBound && command is not null && command.CanExecute())
            command.Execute(View.UiRect);
    }
}
