/*
 * Opens a queued dialog for a message and closes it after a real-time wait. The closeTask field
 * doubles as the sign that the dialog is already requested.
 */
namespace Tessera.Pusher.UI.Toasts;

/// <summary>Shows one message in a queued dialog that closes itself.</summary>
public sealed class ToastViewModel() : SingletonViewModel<ToastViewModel>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.ToastViewModelPanel;

    public float duration = 2;

    private Routine? closeTask;

    public string? Description { get; set => SetProperty(ref field, value); }
    public AnimatorTrigger GeneralPopEvent { get; } = new();
    public bool InGame { get; set => SetProperty(ref field, value); }

    /// <summary>A second message replaces the first and restarts the wait.</summary>
    public void ShowText(string? text, bool inGame = false)
    {
        // Only the first message queues the dialog. Later ones reuse that request until CloseLater
        // sets the field back to null.
        if (closeTask is null)
            MessageBoxManager.Instance?.PendingOpen(BindingName, ScreenPanelsContainer.DummyMsgBoxArgs);

        InGame = inGame;
        Description = text;
        GeneralPopEvent.ResetTrigger();
        GeneralPopEvent.SetTrigger();
        // Without this stop, the earlier wait would run on and close the dialog too soon for the
        // new message.
        closeTask?.Stop();
        closeTask = StartRoutine(CloseLater);
    }

    protected override void OnDisable() => ForgetInstance();

    private async Task CloseLater(CancellationToken token)
    {
        await Wait.RealSeconds(duration, token);
        MessageBoxManager.Instance?.ClosePending(BindingName);
        closeTask = null;
    }
}
