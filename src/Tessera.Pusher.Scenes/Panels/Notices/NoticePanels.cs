/*
 * Builds four dialogs, each from a view model, a frame and the shared parts in NoticeParts. Three
 * use the standard card through Notice; the rating calls Frame for a taller one that has room for
 * its stars. As in the other notices, the command that closes a card is often that of an answer
 * too, but the rating keeps closing and submitting apart.
 */
namespace Tessera.Pusher.Scenes.Panels.Notices;

/// <summary>The exit question, the rating request, the notice of a new coin skin, and a tip in any words.</summary>
public static class NoticePanels
{
    public static void BuildExit(Panel panel)
    {
        // Used for closing as well as for the Stay answer, so dismissing the question keeps the
        // game running.
        const string stay = nameof(ExitGameMesaageBox.continueCommand);
        var frame = panel.Notice(new ExitGameMesaageBox(), "Exit_Title", stay);
        frame.Body.Picture("Owl", Art.Sprite("Daily/sleepy-owl"), 510, 440).At(Anchor.Top, 0, -240)
            .Pulsing(1.03f, seconds: 3.2f);
        frame.Message().Localized("Exit_Message");
        frame.Body.Answer("Quit", Tone.Red, "Startup_Quit", nameof(ExitGameMesaageBox.exitCommand), side: -1);
        frame.Body.Answer("Stay", Tone.Green, "Exit_Stay", stay, side: 1);
    }

    public static void BuildRating(Panel panel)
    {
        var model = new RatePanelMessageBox();
        // 1100 high against the usual 1040, since the row of stars stands between the message and
        // the button.
        var frame = panel.Frame(model, "Menu_RATEUS", nameof(model.closeCommand), NoticeParts.CardWidth, 1100);
        frame.Stage().Icon("heart", 300).Pulsing(1.07f, seconds: 1);
        frame.Body.Text("Message", TextLook.Heading, 780, 90).At(Anchor.Bottom, 0, 410).Localized("Menu_DYLU");

        var stars = frame.Body.Plate("Stars", "inset", 780, 170).At(Anchor.Bottom, 0, 260).UiRect;
        for (int number = 1; number <= RatePanelMessageBox.MostStars; number++)
            Star(stars, number);
        frame.Body.Answer("Submit", Tone.Green, "Menu_SUBMIT", nameof(model.commitCommand));
    }

    public static void BuildNewSkin(Panel panel)
    {
        const string close = nameof(NewVegtableMessageBox.closeCommand);
        var frame = panel.Notice(new NewVegtableMessageBox(), "Menu_NewSkin", close);
        // No sprite is given here; the picture comes from the model's Icon once it is bound.
        frame.Stage().Picture("Skin", null, 300, 300).BindPicture(nameof(NewVegtableMessageBox.Icon)).Pulsing(1.05f);
        frame.Message().Localized("Notice_NewSkin");
        frame.Body.Answer("Great", Tone.Green, "Notice_Great", close);
    }

    /// <summary>The text may be long and hold a path, so it has most of the card, under a small picture.</summary>
    public static void BuildTip(Panel panel)
    {
        var model = new TipMessageBox();
        var frame = panel.Notice(model, "Menu_TIPS", nameof(model.continueCommand));
        frame.Body.Icon("help", 200).At(Anchor.Top, 0, -130);
        // Takes the place of the usual Message, which is 180 high; this one has 420 and shows the
        // model's Tip as it stands, without a localisation key.
        frame.Body.Text("Message", TextLook.Body with { Size = 44 }, 780, 420).At(Anchor.Bottom, 0, 370)
            .BindText(nameof(model.Tip));
        frame.Body.Answer("Done", Tone.Green, "Shop_GotIt", nameof(model.continueCommand));
    }

    private static void Star(UiRect row, int number)
    {
        // The offset treats star 3 as the middle: star 1 is at -292, star 3 at 0 and star 5 at
        // 292. A change to MostStars needs this number changed too, or the row is off centre.
        var star = row.Box($"{number}", 140, 140).At((number - 3) * 146, 0);
        star.Icon("star", 120).Tinted(Palette.SoftInk.WithAlpha(0.35f));
        // A star is lit when Index is its own number or a higher one. With a maximum of 5, star 4
        // lights for 4 and 5, so choosing 4 lights stars 1 to 4.
        object[] lightingChoices = [.. Enumerable.Range(number, RatePanelMessageBox.MostStars - number + 1)];
        // The bright star lies over the faint one, which stays visible as the unlit state.
        star.Icon("star", 136).Appearing().BindVisibleWhen(nameof(RatePanelMessageBox.Index), lightingChoices);
        star.Add(new Button()).BindRectCommand(nameof(RatePanelMessageBox.rateCommand)).SceneObject.Add<AudioPlayer>();
    }
}
