namespace Tessera.Pusher.Scenes.Panels;

/// <summary>A spinner that blocks the game while the backend is asked. Only its opener closes it.</summary>
public static class WaitingPanel
{
    public static void Build(Panel panel)
    {
        panel.Root.Dim();
        var badge = panel.Root.Box("Badge", 260, 260);
        badge.Plate("Spinner", "spinner", 260, 260).Turning(seconds: 1.1f);
        badge.Icon("acorn", 120).Rocking(degrees: 10, seconds: 1.1f);
        badge.Text("Caption", TextLook.Bold, 700, 80).At(0, -200).Localized("Startup_Loading");
        panel.Root.PopsInAndOut("Badge");
    }
}
