namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The notices that have a way of their own to open, or something to show.</summary>
public sealed class NoticeStops : ITourArea
{
    /// <summary>As long a folder as a save is set aside in, under a data folder of the usual depth.</summary>
    private const string LongFolder = "Users/Someone/AppData/Roaming/Amber Grove/Unreadable-20261229-143000-2";

    public IEnumerable<TourStop> Stops() =>
    [
        new(ExitGameMesaageBox.BindingName, game => game.PressBack()),
        new(RatePanelMessageBox.BindingName, game =>
        {
            game.Open(RatePanelMessageBox.BindingName);
            game.Click("Stars/4");
        }),
        new(NewVegtableMessageBox.BindingName, game => game.Find<NewVegtableMessageBox>().Show("skin-blossom")),
        new(TipMessageBox.BindingName, game => game.Find<TipMessageBox>().Show(
            Localization.Instance.Format("Notice_SaveKept", Path.Combine(game.DataFolder, LongFolder)))),
        new(DailyDoubleRewardViewModel.BindingName, game => game.Find<DailyDoubleRewardViewModel>().Show(gold: 800)),
    ];
}
