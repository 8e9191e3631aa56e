namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The notices that have a way of their own to open, or something to show.</summary>
public sealed class NoticeStops : ITourArea
{
    public IEnumerable<TourStop> Stops() =>
    [
        new(ExitGameMesaageBox.BindingName, game => game.PressBack()),
        new(RatePanelMessageBox.BindingName, game =>
        {
            game.Open(RatePanelMessageBox.BindingName);
            game.Click("Stars/4");
        }),
        new(NewVegtableMessageBox.BindingName, game => game.Find<NewVegtableMessageBox>().Show("skin-blossom")),
        new(TipMessageBox.BindingName, game =>
            game.Find<TipMessageBox>().Show(Localization.Instance.Get("Help_Spin")!)),
        new(DailyDoubleRewardViewModel.BindingName, game => game.Find<DailyDoubleRewardViewModel>().Show(gold: 800)),
    ];
}
