/*
 * Builds three dialogs that share one snowy picture. WinterScene lays the picture, a masked window
 * and its looping flakes, and returns an empty stage; each builder then puts the skin there, and
 * BuildEvent also a gift. The event dialog has two pages that follow the model's Step, while the
 * other two have one page. BuildEvent and BuildUnlock create their own models; BuildTip names its
 * source instead.
 */
using static Tessera.Pusher.Economy.Seasonal.CharimasMessageModel;

namespace Tessera.Pusher.Scenes.Panels.Daily;

/// <summary>The Christmas skin's three dialogs: the event, its tip at a start, and the ways to unlock it.</summary>
public static class ChristmasPanels
{
    private const int Flakes = 22;

    private static readonly Vector2 SceneSize = new(780, 460);

    public static void BuildEvent(Panel panel)
    {
        var model = new CharimasMessageModel();
        var frame = panel.Notice(model, "Menu_ChristmasEvent", nameof(model.closeCommand));
        var scene = WinterScene(frame);
        scene.Icon("gift", 250).At(0, -50).Rocking().BindVisibleWhen(nameof(model.Step), CharimasStep.one);
        Skin(scene).BindVisibleWhen(nameof(model.Step), CharimasStep.two);

        Page(CharimasStep.one, "Menu_ChristmasDetail")
            .Answer("Next", Tone.Blue, "Menu_NEXT", nameof(model.showTwoStepCommand));
        Page(CharimasStep.two, "Menu_ChristmasDetail_TWO")
            .Answer("Collect", Tone.Green, "Christmas_ToShop", nameof(model.collectCommand));

        // Makes a page that shows while Step has the given value. The buttons are added to the
        // returned page, so they come and go with its message.
        UiRect Page(CharimasStep step, string messageKey)
        {
            var page = frame.Body.Child(step.ToString()).BindVisibleWhen(nameof(model.Step), step);
            frame.Message(page).Localized(messageKey);
            return page;
        }
    }

    /// <summary>
    /// No model is created here: the frame gets BindingName, and the buttons name commands of
    /// CharimasMessageModel.
    /// </summary>
    public static void BuildTip(Panel panel)
    {
        var frame = panel.Frame(
            BindingName,
            "Menu_ChristmasBouns",
            nameof(CharimasMessageModel.closeCommand),
            NoticeParts.CardWidth,
            NoticeParts.CardHeight);
        Skin(WinterScene(frame));
        frame.Message().Localized("Menu_GetSpecialSkinFree");
        frame.Body.Answer(
            "Collect", Tone.Green, "Christmas_ToShop", nameof(CharimasMessageModel.loginPusherSkinCommand));
    }

    public static void BuildUnlock(Panel panel)
    {
        var model = new CharistmasUnlockMesaageBox();
        var frame = panel.Notice(model, "Menu_ChristmasSkin", nameof(model.closeCommand));
        Skin(WinterScene(frame));
        frame.Message().Localized("Christmas_Ways");
        // The caption key is null because the price is bound to the caption instead.
        frame.Body.Answer("Buy", Tone.Gold, null, nameof(model.dollerCommand), side: -1, "dollar")
            .Caption.BindNumber(nameof(model.Price));
        frame.Body.Answer("SignIn", Tone.Green, "Hud_Gifts", nameof(model.signInCommand), side: 1, "calendar");
    }

    /// <summary>A snowy night with falling flakes; answers the place for what stands in it.</summary>
    private static UiRect WinterScene(DialogFrame frame)
    {
        var scene = frame.Body.Picture("Winter", Art.Sprite("Daily/winter"), SceneSize.X, SceneSize.Y)
            .At(Anchor.Top, 0, -SceneSize.Y / 2 - 16).UiRect;
        var window = scene.Child("Window").Stretch(new Insets(12, 12, 12, 12)).Add(new Mask()).UiRect;
        var stage = window.Child("Stage");
        for (int index = 0; index < Flakes; index++)
            Flake(window, index);
        return stage;
    }

    // Each flake starts part of the way down, so that it is already snowing when the dialog opens.
    private static void Flake(UiRect window, int index)
    {
        // The remainder of index by 4 sets both size and speed: sizes run 8, 11, 14, 17 while a
        // full fall takes 7, 6, 5, 4 seconds, so bigger flakes fall faster.
        float size = 8 + index % 4 * 3, seconds = 7 - index % 4, top = SceneSize.Y / 2;
        // The product is taken before the remainder, so fallen stays from 0.02 to under 0.98 and
        // landing stays above zero. For index 1 it is 0.638: the flake starts at about -63 and
        // lands after 6 * 0.362, about 2.17 seconds.
        float fallen = 0.02f + index * 0.618f % 0.96f;
        float start = float.Lerp(top, -top, fallen), landing = seconds * (1 - fallen);
        // Centres the 22 lanes about the middle, 33 apart, from -346.5 to 346.5, which keeps them
        // inside the 756 wide window.
        var lane = window.Box("Lane", size, size).At((index + 0.5f - Flakes / 2f) * 33, 0);
        lane.Plate("Flake", "circle", size, size);
        // The flake falls to the bottom, jumps to the top within 0.0001 seconds and falls on to
        // where it began. Both stretches have the same speed and the last key equals the first, so
        // the loop has no visible seam.
        lane.Add(new Animator { Clock = AnimatorClock.Real }.State(new AnimationClip("Fall", loop: true)
            .Y("Flake", (0, start), (landing, -top), (landing + 0.0001f, top), (seconds, start))
            .X("Flake", (0, -12), (seconds / 2, 12, Ease.InOutSine), (seconds, -12, Ease.InOutSine))));
    }

    private static UiRect Skin(UiRect scene)
    {
        var skin = scene.Box("Skin", 300, 300).At(0, -30).Appearing();
        skin.Sunburst(560, Color.White);
        skin.Picture("Picture", Art.Sprite("Skins/skin-pusher-winter"), 300, 300).Pulsing(1.04f, seconds: 2);
        return skin;
    }
}
