/*
 * Offers an advert beside a plain way out. OpenAd reports back to OnAdvertEnded, which fires
 * GoldFlyTrigger so that a bound view can start its flight.
 */
namespace Tessera.Pusher.UI.Dormant.Notices;

/// <summary>A tip with an advert on offer. It only shows the reward's flight, and grants nothing itself.</summary>
public sealed class TipsMessageBox() : Notice<TipsMessageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.TipsMessageBox;

    public BooleanEvent GoldFlyTrigger { get; } = new();

    public BooleanEvent GoldFlyTriggerTwo { get; } = new();

    public int AwardValue => 5;

    public ICommand continueCommand { get; } = new RelayCommand(Close);

    public ICommand watchAdFetchKeyCommand =>
        field ??= new RelayCommand(() => Utils.OpenAd(AdCategory.GetTips, OnAdvertEnded));

    protected override void OnStart()
    {
        base.OnStart();
        WhenLanguageChanges(() => NotifyPropertyChanged("Tips"));
    }

    private void OnAdvertEnded(AdsResult result)
    {
        // Any other result leaves the trigger alone, so an advert that was not finished shows no
        // reward.
        if (result == AdsResult.Finished)
            GoldFlyTrigger.Invoke(true);
    }
}
