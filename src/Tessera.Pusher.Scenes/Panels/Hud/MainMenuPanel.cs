namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>Everything around the board, and the layers in which rewards fly to its counters.</summary>
/// <remarks>Only its buttons catch the pointer: a tap anywhere else is a shot.</remarks>
public static class MainMenuPanel
{
    public static void AddTo(PanelSet ui)
    {
        HudCounters counters = null!;
        ui.Screen(ScreenPanelsContainer.MainMenu, panel => counters = Build(panel));
        ui.Overlay("Payouts", panel => RewardFlights.BuildPayouts(panel, counters), OverlayOrder.OverMainScreen);
        ui.Overlay("Bursts", panel => RewardFlights.BuildBursts(panel, counters), OverlayOrder.OverPanels);
    }

    private static HudCounters Build(Panel panel)
    {
        var model = new MainMenuViewModel();
        var hud = panel.Content(model).HoldToWindow(BoardCamera.Framing);
        var counters = new HudCounters(hud);
        SideButtons.Build(hud, model);
        HudMeters.Build(hud);
        TimerChips.Build(hud);
        Announcements.Build(hud);
        TutorialSpots.Build(panel, hud);
        return counters;
    }
}
