/*
 * Builds a light stand-alone scene for testing screens, dialogs, the back key and toasts without
 * the whole game. The constructor registers the panels and steps one frame, and the tests then
 * work through the manager singletons that Screens and Dialogs expose.
 */
using Tessera.Pusher.Scenes.Panels;
using Tessera.Pusher.Scenes.Panels.Notices;
using Tessera.Pusher.Scenes.Theming;

namespace Tessera.Pusher.Tests.UI;

/// <summary>
/// A scene of three screens, three Yes/No dialogs of which "Pause" pauses, the exit question and toasts.
/// </summary>
internal sealed class ShellRig : HeadlessApp
{
    public ShellRig()
    {
        App.Scenes.Build(() =>
        {
            new SceneObject("BackKey").Add<GameMenuCloseManager>();
            var ui = new PanelSet(startState: "MainMenu");
            ui.Screen("MainMenu", panel => panel.Root.PopsInAndOut());
            ui.Screen("Shop", panel => panel.Root.PopsInAndOut(), over: "MainMenu");
            ui.Screen("Tip", _ => { });
            ui.Dialog("A", YesNoPanel.Build);
            ui.Dialog("B", YesNoPanel.Build);
            ui.Dialog("Pause", YesNoPanel.Build, pauses: true);
            // The exit and loading dialogs keep their real names, because the back key treats them
            // by name.
            ui.Dialog(ScreenPanelsContainer.ExitGameMesaageBox, NoticePanels.BuildExit);
            ui.Dialog(ScreenPanelsContainer.LoadingViewModelPanel, WaitingPanel.Build);
            ui.Dialog(ScreenPanelsContainer.ToastViewModelPanel, ToastPanels.BuildSingle);
            ui.Overlay("Toasts", ToastPanels.BuildList, OverlayOrder.Toasts);
        });
        Step();
    }

    public ScreenManagerEx Screens => ScreenManagerEx.Instance!;

    public MessageBoxManager Dialogs => MessageBoxManager.Instance!;

    /// <summary>The results of the dialogs opened by <see cref="Ask"/>.</summary>
    public List<MessageBoxResult> Results { get; } = [];

    public void Ask(string dialog, Func<bool>? mayConfirm = null)
    {
        Dialogs.Open(dialog, new MessageBoxArgs { resultCallback = Results.Add, VerifyConfirm = mayConfirm });
        // Lets the opening finish so that the buttons take clicks. This has to work for "Pause"
        // too, where game time stands still.
        Run(seconds: 0.6);
    }

    /// <summary>
    /// The name must belong to a registered panel, since the lookup is not checked for null.
    /// </summary>
    public bool IsActive(string panel) => Screens.GetPanel(panel)!.ActiveSelf;
}
