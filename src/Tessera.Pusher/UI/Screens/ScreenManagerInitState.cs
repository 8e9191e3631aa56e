/*
 * Restores the saved screen stack and dialog, unless a tutorial is enabled or no stack was saved.
 * The stack comes first, because entering a state dismisses open panels that do not belong to it,
 * dialogs included.
 */
namespace Tessera.Pusher.UI.Screens;

/// <summary>Restores, on a scene's first frame, the screens and the dialog that the global manager carries.</summary>
public sealed class ScreenManagerInitState : Component
{
    protected override void OnStart()
    {
        if (TutorialGuideManager.Existing?.CheckTutorialEnabled() == true)
            return;

        var memento = GlobalManager.Instance.StateMementtoSave;
        if (memento.stateList.Count == 0)
            return;

        ScreenManagerEx.Instance?.SetStateStackMemento(memento);
        if (memento.messageBox is MainMenuStateName.LevelBeginMessagebox or MainMenuStateName.GachaboxMessagebox)
            MessageBoxManager.Instance?.PendingOpen(memento.messageBox, new MessageBoxArgs());
        else if (memento.messageBox != "")
            MessageBoxManager.Instance?.Open(memento.messageBox, new MessageBoxArgs());

        // Emptied after use, so that a later scene does not restore the same screens again.
        memento.Reset();
    }
}
