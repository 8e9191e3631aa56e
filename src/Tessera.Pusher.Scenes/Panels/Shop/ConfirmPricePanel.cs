/*
 * Lays out the question with its price and a No and a Yes button. The frame gets no source, so the
 * price and the commands must come from a MessageBoxViewModel supplied from outside this class.
 * Closing the frame counts as No.
 */
namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>Asks before dollars are spent on a coupon or on shoot coins; its message is the price.</summary>
public static class ConfirmPricePanel
{
    public static void Build(Panel panel)
    {
        var body = panel.Frame(source: null, "Menu_AreYouSure", nameof(MessageBoxViewModel.NoCommand), 880, 940).Body;
        body.Sunburst(440).At(0, 190);
        body.Icon("dollars", 280).At(0, 190).Rocking();
        body.Text("Lead", TextLook.Body, 740, 70).At(0, -20).Localized("Menu_CostYou20");
        body.Counter("Price", "dollar", 260, 96).At(14, -122).Value.BindText(nameof(MessageBoxViewModel.MessageText));

        var answers = body.Row("Answers", 760, 132, spacing: 40).At(Anchor.Bottom, 0, 76);
        Answer("No", Tone.Blue, nameof(MessageBoxViewModel.NoCommand));
        Answer("Yes", Tone.Green, nameof(MessageBoxViewModel.YesCommand));
        answers.EvenCaptions();

        // The name also forms the text key, Menu_No or Menu_Yes.
        void Answer(string name, Tone tone, string command)
        {
            var button = answers.Button(name, tone, width: 330);
            button.BindCommand(command);
            button.Caption.Localized($"Menu_{name}");
        }
    }
}
