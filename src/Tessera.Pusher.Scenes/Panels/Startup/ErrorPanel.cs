/*
 * Lays out an alert whose title, message and button text all come from MessageBoxViewModel by
 * binding.
 */
namespace Tessera.Pusher.Scenes.Panels.Startup;

/// <summary>Says why start-up has stopped.</summary>
public static class ErrorPanel
{
    public static void Build(Panel panel)
    {
        // The title has no key because the next line binds it; the frame is given NoCommand, the
        // button below YesCommand.
        var frame = panel.Frame(source: null, titleKey: null, nameof(MessageBoxViewModel.NoCommand), 900, 820);
        frame.Title.BindText(nameof(MessageBoxViewModel.TitleText));
        frame.Body.Icon("alert", 190).At(Anchor.Top, 0, -110);
        frame.Body.Text("Message", TextLook.Body, 760, 230).At(0, -24).BindText(nameof(MessageBoxViewModel.MessageText));

        var confirm = frame.Body.Button("Yes", Tone.Green).At(Anchor.Bottom, 0, 70);
        confirm.BindCommand(nameof(MessageBoxViewModel.YesCommand));
        confirm.Caption.BindText(nameof(MessageBoxViewModel.YesText));
    }
}
