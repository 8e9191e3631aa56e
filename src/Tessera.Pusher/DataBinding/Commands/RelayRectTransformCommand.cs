namespace Tessera.Pusher.DataBinding.Commands;

/// <summary>A rectangle command made of delegates.</summary>
public sealed class RelayRectTransformCommand(Action<UiRect?> execute, Func<bool>? canExecute = null)
    : IRectTransformCommand
{
    private readonly Action<UiRect?> executeAction = execute ?? throw new ArgumentNullException(nameof(execute));
    private readonly Func<bool>? canExecuteAction = canExecute;

    public bool CanExecute() => canExecuteAction?.Invoke() ?? true;

    /// <summary>Without a rectangle there is nothing to do.</summary>
    public void Execute() { }

    public void Execute(UiRect? rect) => executeAction(rect);
}
