/*
 * Builds the challenge dialog as three views in one body and binds them to a new model. Mode
 * creates a view with its heading and shows it while CurContentMode has the matching value;
 * Running, Won and Lost then fill it. Reward, Gauge and MainButton are the pieces that these views
 * share. No view is rebuilt when the state changes, since the bindings alone switch between them.
 */
using Challenge = Tessera.Pusher.Economy.DailyMoney.DailyMoneyMesaageBox;

namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>The daily-money challenge: running, won, or out of time.</summary>
public static class DailyMoneyPanel
{
    private const float Width = 780;

    public static void Build(Panel panel)
    {
        var body = panel.Frame(new Challenge(), "Menu_FreeCashOut", nameof(Challenge.closeCommand), 920, 1400).Body;
        Running(Mode(ContentMode.Chosen, "Menu_YouAreChosen"));
        Won(Mode(ContentMode.Success, "Menu_InstantCashOut"));
        Lost(Mode(ContentMode.Fail, "Menu_TIMEOUT"));
        // Placed on the body and not in a view, so it shows in every mode.
        body.Text("Disclaimer", TextLook.Note, Width, 84).At(Anchor.Bottom, 0, 24)
            .Localized("Menu_GoogleTip");

        UiRect Mode(ContentMode mode, string heading)
        {
            var view = body.Child(mode.ToString()).BindVisibleWhen(nameof(Challenge.CurContentMode), mode);
            view.Text("Heading", TextLook.Heading, Width, 84).At(Anchor.Top, 0, -30).Localized(heading);
            return view;
        }
    }

    private static void Running(UiRect view)
    {
        view.Sunburst(400).At(0, 340);
        view.Icon("gold-sack", 260).At(0, 340).Pulsing(1.05f, seconds: 2);
        view.Text("Lead", TextLook.Body with { Size = 40 }, Width, 56).At(0, 170).Localized("Menu_ReachTheScoreToGet");
        Reward(view).At(0, 84);

        // A gauge reaches from 52 below its y to 56 above it. Placed at 66 and -66 the two span
        // -118 to 122, which fits the board's 145 either way.
        var board = view.Plate("Standing", "inset", Width, 290).At(0, -130).UiRect;
        Gauge(board, 66, "coin", Tone.Gold, nameof(Challenge.CashOutProgress), nameof(Challenge.CashOutProgressText))
            .BindLocalized(nameof(Challenge.ScoreText), "Challenge_Goal");
        Gauge(board, -66, "clock", Tone.Green, nameof(Challenge.DailyMoneyProgress), nameof(Challenge.CountDownTime))
            .BindLocalized(nameof(Challenge.LimitTime), "Challenge_Limit");
        view.Text("Rules", TextLook.Note, Width, 90).At(0, -326).Localized("Menu_RulesDailyMoney");
        MainButton(view, "Go", Tone.Green, "Menu_GOGOGO", nameof(Challenge.closeCommand));
    }

    private static void Won(UiRect view)
    {
        view.Sunburst(660).At(0, 210);
        view.Icon("star", 110).At(-250, 330).Pulsing(1.2f, seconds: 1.6f);
        view.Icon("star", 84).At(250, 370).Pulsing(1.2f, seconds: 1.1f);
        view.Icon("trophy", 340).At(0, 240).Rocking(degrees: 3);
        view.Icon("coins", 170).At(-170, 110);
        view.Icon("gift", 160).At(170, 110);

        // IsCashedOut splits the win in two: it hides the reward and its button, and shows a note
        // and a closing button instead. What lies directly on the view, from the sunburst to the
        // gift, stays in both.
        var open = view.Child("Unclaimed").BindVisible(nameof(Challenge.IsCashedOut), inverse: true);
        open.Text("Lead", TextLook.Body, Width, 70).At(0, -80).Localized("Menu_ClaimYourReward");
        Reward(open).At(0, -190);
        open.Text("Note", TextLook.Note, Width, 80).At(0, -306).Localized("Menu_OnlyForPlayers");
        MainButton(open, "CashOut", Tone.Gold, "Menu_CashOut", nameof(Challenge.cashOutCommand)).Pulsing(1.04f);

        var claimed = view.Child("Claimed").BindVisible(nameof(Challenge.IsCashedOut));
        claimed.Text("Note", TextLook.Body, 680, 260).At(0, -190).Localized("Challenge_Claimed");
        MainButton(claimed, "Done", Tone.Blue, "Menu_Close", nameof(Challenge.closeCommand));
    }

    private static void Lost(UiRect view)
    {
        view.Plate("Disc", "circle", 470, 470).At(0, 230).Tinted(Palette.Sky.WithAlpha(0.35f));
        view.Picture("Hourglass", Art.Sprite("Shop/hourglass"), 384, 384).At(0, 226).Rocking(degrees: 3, seconds: 4);
        view.Icon("miss", 170).At(190, 370);
        view.Text("Message", TextLook.Body with { Size = 40 }, 680, 150).At(0, -100).Localized("Menu_RunOutOfTime");

        var board = view.Plate("Standing", "inset", Width, 160).At(0, -270).UiRect;
        // Shows how far the score got, through the same bindings as in Running but in red. The
        // gauge for the time is left out, so this one sits in the middle of a lower board.
        Gauge(board, 0, "coin", Tone.Red, nameof(Challenge.CashOutProgress), nameof(Challenge.CashOutProgressText))
            .BindLocalized(nameof(Challenge.ScoreText), "Challenge_Goal");
        MainButton(view, "Done", Tone.Blue, "Menu_Close", nameof(Challenge.closeCommand));
    }

    /// <summary>
    /// Answers the counter without placing it, since Running and Won put it at different heights.
    /// </summary>
    private static Counter Reward(UiRect view)
    {
        var reward = view.Counter("Reward", "gift", 290, 92);
        reward.Value.Tinted(Palette.Gold).BindNumber(nameof(Challenge.Reward), "{0:N2}");
        return reward;
    }

    /// <summary>A bar with an icon before it; answers the label above the bar.</summary>
    private static Label Gauge(UiRect board, float y, string icon, Tone tone, string share, string caption)
    {
        // The share and the caption are names of model members: the first drives the bar's fill,
        // the second the text on it. The label is returned without a text, which the caller must
        // bind.
        board.Icon(icon, 100).At(Anchor.Left, 76, y);
        // On a board 780 wide the icon covers 26 to 126 and the bar 146 to 746. The bar ends at y
        // + 4 and the label begins at y + 8, so they don't touch.
        var meter = board.Meter("Meter", tone, 600, 56).At(Anchor.Right, -334, y - 24);
        meter.Fill.BindFill(share);
        meter.Caption.BindText(caption);
        return board.Text("Label", TextLook.Body with { Size = 36 }, 590, 48).At(Anchor.Right, -334, y + 32)
            .Aligned(Anchor.Left);
    }

    private static Button MainButton(UiRect view, string name, Tone tone, string key, string command)
    {
        var button = view.Button(name, tone, width: 480).At(Anchor.Bottom, 0, 132);
        button.Caption.Localized(key);
        // The button is returned so that Won can make its cash-out button pulse.
        return button.BindCommand(command);
    }
}
