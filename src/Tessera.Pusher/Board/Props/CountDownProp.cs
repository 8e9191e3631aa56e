namespace Tessera.Pusher.Board.Props;

/// <summary>A prop that runs or cools down for the time of its row, and is not on offer meanwhile.</summary>
public abstract class CountDownProp : AProp
{
    private readonly Countdown countdown;

    protected CountDownProp(PropType type, string sourceName)
        : base(type, sourceName)
    {
        countdown = new Countdown(this, nameof(countDownTime), nameof(countDownProgress));
        OfferCommand = new RelayCommand(() => PropMessageBox.Instance?.Show(type), () => !IsCountDown);
    }

    public bool IsCountDown { get; private set => SetProperty(ref field, value); }

    /// <summary>The whole seconds left.</summary>
    public int countDownTime => countdown.Seconds;

    /// <summary>The share of the time that is left.</summary>
    public float countDownProgress => countdown.Progress;

    /// <summary>Opens the dialog that offers one use.</summary>
    public ICommand OfferCommand { get; }

    /// <summary>The toy upgrade that adds seconds to the prop's time.</summary>
    protected virtual ToyLevelUpType? TimeUpgrade => null;

    /// <summary>Whether the HUD's changing prop offer is put away while this one counts down.</summary>
    protected virtual bool HidesOffer => true;

    public override void Run()
    {
        float bonus = TimeUpgrade is { } upgrade ? BagManager.Instance.GetToyLevelUpLevel(upgrade) : 0;
        countdown.Start(propItem.time + bonus);
        SetCountingDown(true);
        OnRun();
    }

    protected abstract void OnRun();

    /// <summary>The countdown has ended, early or not.</summary>
    protected virtual void OnEnd() { }

    protected virtual void OnTimeUp() => End();

    protected void End()
    {
        countdown.Stop();
        SetCountingDown(false);
        OnEnd();
    }

    protected override void OnFrame()
    {
        if (countdown.Advance())
            OnTimeUp();
    }

    private void SetCountingDown(bool isCounting)
    {
        IsCountDown = isCounting;
        if (!HidesOffer || MainMenuViewModel.Instance is not { } hud)
            return;

        if (isCounting)
            hud.HoldOffer(this);
        else
            hud.ReleaseOffer(this);
    }
}
