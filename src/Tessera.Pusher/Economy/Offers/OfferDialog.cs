namespace Tessera.Pusher.Economy.Offers;

/// <summary>The view model of a dialog with an advert button; its source and its panel share one name.</summary>
public abstract class OfferDialog(string name) : ViewModel(name)
{
    protected AdvertDialog Dialog { get; } = new(name);

    protected static LocalServerService Server => LocalServerService.Instance;

    protected static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>Toasts when the player cannot pay.</summary>
    protected static bool CanPay(int dollars)
    {
        bool canPay = PlayerCharacter.CanAffordCurrency(CurrencyType.Doller, dollars);
        if (!canPay)
            ToastController.Instance?.Show(TranslationID.Game_DollarNotEnough);

        return canPay;
    }

    /// <summary>A way to take the offer; it does nothing once the dialog is closing.</summary>
    protected ICommand Choice(Action take) => new RelayCommand(() =>
    {
        if (MessageBoxManager.Instance?.IsOpen(SourceName) == true)
            take();
    });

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
        Dialog.Open();
    }
}
