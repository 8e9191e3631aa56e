namespace Tessera.Pusher.UI.MainScreen;

// When the button of the daily-money challenge is shown.
public sealed partial class MainMenuViewModel
{
    /// <summary>Whether the button calls for attention.</summary>
    public bool DailyMoneyIconAnim { get; set => SetProperty(ref field, value); }

    public bool isShowDailyMoneyIcon
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (!value || Collected.IsDailyMoneyAnimOver)
                return;

            DailyMoneyIconAnim = true;
            LocalServerService.Instance.DailyMoneyIconAnim();
        }
    }
}
