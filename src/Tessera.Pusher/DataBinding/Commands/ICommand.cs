namespace Tessera.Pusher.DataBinding.Commands;

/// <summary>An action that a view model offers to its view.</summary>
public interface ICommand
{
    /// <summary>Bound buttons ask this every frame, so it must be cheap and change nothing.</summary>
    bool CanExecute();

    void Execute();
}
