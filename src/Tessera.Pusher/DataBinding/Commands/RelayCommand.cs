namespace Tessera.Pusher.DataBinding.Commands;

/// <summary>A command made of delegates; asking <see cref="CanExecute"/> first is the caller's duty.</summary>
public sealed class RelayCommand(Action execute, Func<bool>? canExecute = null) : ICommand
{
    private readonly Action executeAction = execute ?? throw new ArgumentNullException(nameof(execute));
    private readonly Func<bool>? canExecuteAction = canExecute;

    public bool CanExecute() => canExecuteAction?.Invoke() ?? true;

    public void Execute() => executeAction();
}
