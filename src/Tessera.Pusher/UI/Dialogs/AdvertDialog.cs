namespace Tessera.Pusher.UI.Dialogs;

/// <summary>A dialog with an advert button, which knows whether its advert is under way.</summary>
public sealed class AdvertDialog(string name)
{
    private bool isAding;

    public static void ToastNoAdvert() =>
        ToastController.Instance?.Show(Localization.Instance.Get(GlobalStaticVariable.NoAd));

    /// <summary>The button's command. Without <paramref name="notReady"/> a refusal toasts.</summary>
    public AdRelayCommand CreateCommand(Action success, Func<bool>? canPlay = null, Action? notReady = null)
    {
        return new AdRelayCommand(Refuse, () => isAding = true, success, canPlay);

        void Refuse()
        {
            isAding = false;
            StatisticManager.Send_AF_Ads_Loading();
            (notReady ?? ToastNoAdvert)();
        }
    }

    public void Open() => MessageBoxManager.Instance?.Open(name);

    /// <summary>While an advert runs, resuming the game is left to the advert layer.</summary>
    public void Close() => Close(resetTimeScale: !isAding);

    public void Close(bool resetTimeScale)
    {
        MessageBoxManager.Instance?.Close(name, resetTimeScale);
        isAding = false;
    }
}
