/*
 * Fills the dialog card with a message and two answers, all read from the generic view model
 * because no source is given. NoCommand serves the No button, the close button and the back key
 * alike.
 */
namespace Tessera.Pusher.Scenes.Panels;

/// <summary>A question in its caller's words. Closing it answers No.</summary>
public static class YesNoPanel
{
    public static void Build(Panel panel)
    {
        var frame = panel.Frame(source: null, titleKey: null, nameof(MessageBoxViewModel.NoCommand), 900, 660);
        frame.Title.BindText(nameof(MessageBoxViewModel.TitleText));
        frame.Body.Text("Message", TextLook.Body, 760, 280).At(0, 84).BindText(nameof(MessageBoxViewModel.MessageText));

        var answers = frame.Body.Row("Answers", 780, 132, spacing: 40).At(Anchor.Bottom, 0, 70);
        Answer("No", Tone.Blue, nameof(MessageBoxViewModel.NoText), nameof(MessageBoxViewModel.NoCommand));
        Answer("Yes", Tone.Green, nameof(MessageBoxViewModel.YesText), nameof(MessageBoxViewModel.YesCommand));
        // Must follow both answers, since it gathers only the buttons already built.
        answers.EvenCaptions();

        void Answer(string name, Tone tone, string text, string command)
        {
            var button = answers.Button(name, tone, width: 340);
            button.BindCommand(command);
            button.Caption.BindText(text);
        }
    }
}
