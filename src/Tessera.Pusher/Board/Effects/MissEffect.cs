namespace Tessera.Pusher.Board.Effects;

/// <summary>A spin that won nothing: its dialog offers another for an advert.</summary>
public sealed class MissEffect : AEffectBind
{
    public const string BindingName = nameof(MissEffect);

    private const string Dialog = ScreenPanelsContainer.SlotMissMesaageBox;

    private readonly AdvertDialog dialog = new(Dialog);
    private bool isAsking;

    public MissEffect()
        : base(BindingName)
    {
        giveUpCommand = new RelayCommand(GiveUp);
        againCommand = dialog.CreateCommand(SpinAgain);
    }

    public ICommand giveUpCommand { get; }

    public AdRelayCommand againCommand { get; }

    public override void Run(int num, string text)
    {
        isAsking = true;
        dialog.Open();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // The slot loop waits for this effect, so it must finish however the dialog comes to close.
        MessageBoxManager.Instance?.RegisterStateEvent(Dialog, null, OnDialogClosed);
    }

    private void SpinAgain()
    {
        GameSceneManager.Instance?.AddSlot();
        GiveUp();
    }

    private void GiveUp()
    {
        if (!isAsking)
            return;

        isAsking = false;
        dialog.Close();
        OnFinish();
    }

    private void OnDialogClosed()
    {
        if (!isAsking)
            return;

        isAsking = false;
        OnFinish();
    }
}
