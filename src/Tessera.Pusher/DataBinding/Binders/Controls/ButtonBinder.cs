using R3;

namespace Tessera.Pusher.DataBinding.Binders.Controls;

/// <summary>Runs a command from a button, and drops the clicks that follow one too closely.</summary>
public sealed class ButtonBinder : CommandButtonBinder
{
    /// <summary>In seconds of real time.</summary>
    public const float ClickInterval = 0.5f;

    private IDisposable? clicks;

    public ICommand? Command { get; set; }

    protected override IEnumerable<IBinding?> BindView() => [Resetting(path, nameof(Command))];

    protected override void Subscribe()
    {
        if (PressButton is { } button)
            button.onPress += Run;
        else
            clicks = View.OnClickDelayAsObservable(ClickInterval).Subscribe(_ => Run());
    }

    protected override void Unsubscribe()
    {
        PressButton?.onPress -= Run;
        clicks?.Dispose();
    }

    protected override void OnFrame() => ShowAvailability(Command?.CanExecute());

    private void Run()
    {
        if (Command is { } command && command.CanExecute())
            command.Execute();
    }
}
