/*
 * Puts a progress meter over the shared title picture and binds it to StartupController.
 */
namespace Tessera.Pusher.Scenes.Panels.Startup;

/// <summary>The loading screen: the logo in the grove, over a bar.</summary>
public static class StartupPanel
{
    public const string Name = nameof(StartupPanel);

    public static void Build(Panel panel)
    {
        TitleArt.Build(panel.Root);
        var meter = panel.Root.Meter("Progress", Tone.Gold, 760, 68).At(0, -770);
        meter.UiRect.Text("Loading", TextLook.Bold, 760, 70).At(0, -88).Localized("Startup_Loading");
        // Progress only sets the goal; LoadingBar moves the fill and rolls the coin, and must be
        // added before Bind can reach it.
        meter.BindSource(StartupController.BindingName).UiRect
            .Add(new LoadingBar(meter, rider: meter.UiRect.Icon("coin", 112).UiRect))
            .Bind(nameof(StartupController.Progress), nameof(LoadingBar.Progress));
    }
}
