namespace Tessera.Pusher.DataBinding.Commands;

/// <summary>A command that is told the rectangle of the control that ran it.</summary>
public interface IRectTransformCommand
{
    /// <inheritdoc cref="ICommand.CanExecute"/>
    bool CanExecute();

    void Execute();

    void Execute(UiRect? rect);
}
