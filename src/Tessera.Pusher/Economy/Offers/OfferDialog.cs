namespace Tessera.Pusher.Economy.Offers;

/// <summary>The view model of a dialog with an advert button; its source and its panel share one name.</summary>
public abstract class OfferDialog(string name) : ViewModel(name)
{
    private bool isAding;

    protected static LocalServerService Server => LocalServerService.Instance;

    protected static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    protected static void ToastNoAdvert() =>
        ToastController.Instance?.Show(Localization.Instance.Get(GlobalStaticVariable.NoAd));

    /// <summary>Toasts when the player cannot pay.</summary>
    protected static bool CanPay(int dollars)
    {
        bool canPay = PlayerCharacter.CanAffordCurrency(CurrencyType.Doller, dollars);
        if (!canPay)
            ToastController.Instance?.Show(TranslationID.Game_DollarNotEnough);

        return canPay;
    }

    /// <summary>A way to take the offer. It does nothing once the dialog is closing, so an offer is taken once.</summary>
    protected ICommand Choice(Action take) => new RelayCommand(() =>
    {
        if (MessageBoxManager.Instance?.IsOpen(SourceName) == true)
            take();
    });

    /// <summary>The way to take the offer for an advert. Without <paramref name="notReady"/> a refusal toasts.</summary>
    protected AdRelayCommand Advert(Action success, Func<bool>? canPlay = null, Action? notReady = null)
    {
        return new AdRelayCommand(Refuse, () => isAding = true, success, canPlay);

        void Refuse()
        {
            isAding = false;
            StatisticManager.Send_AF_Ads_Loading();
            (notReady ?? ToastNoAdvert)();
        }
    }

    /// <summary>Runs <paramref name="paid"/> whenever the server has taken a payment with this tag.</summary>
    protected void WhenPaid(string tag, Action paid)
    {
        var service = ClientService.Instance;
        service.RelayModifyCurrencyEvent += OnRelay;
        Lifetime.Register(() => service.RelayModifyCurrencyEvent -= OnRelay);

        void OnRelay(string extra)
        {
            if (extra == tag)
                paid();
        }
    }

    protected void Open()
    {
        NotifyAllPropertiesChanged();
        MessageBoxManager.Instance?.Open(SourceName);
    }

    /// <summary>While an advert runs, resuming the game is left to the advert layer.</summary>
    protected void Close() => Close(resetTimeScale: !isAding);

    protected void Close(bool resetTimeScale)
    {
        MessageBoxManager.Instance?.Close(SourceName, resetTimeScale);
        isAding = false;
    }
}
