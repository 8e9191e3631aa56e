/*
 * Lays out a chest and a set of cards on one stage and shows one or the other by the model's
 * CurrentPanelState. Opening the chest sets IsOpening, which drives its animator; when the clip
 * ends, the chest's event reports back through OpenBoxAnimEnd. The cards bind to their own item
 * models, which name the clip to play and say which face shows. The hint and button below the
 * stage change with the same state. BuildQuestion is a separate dialog that reuses the chest as a
 * picture.
 */
using static Tessera.Pusher.Economy.Gacha.GachaBoxViewModel.GachaPanelState;
using Card = Tessera.Pusher.Economy.Gacha.GachaBoxItemModel;

namespace Tessera.Pusher.Scenes.Panels.Daily;

/// <summary>The gacha: a chest to open, and then its cards to turn over.</summary>
public static class GachaScreen
{
    /// <summary>
    /// The views are built once, and CardSpread then shows the first RewardCount of them. A count
    /// above six would have no view for the extra cards.
    /// </summary>
    private const int CardViews = 6;
    private const string State = nameof(GachaBoxViewModel.CurrentPanelState);

    private static readonly Vector2 CardSize = new(250, 340);

    public static void Build(Panel panel)
    {
        var model = new GachaBoxViewModel();
        var body = panel.Frame(model, "Gacha_Title", nameof(model.BackCommand), 990, 1300).Body;
        var stage = body.Plate("Stage", "rounded", 868, 820).At(Anchor.Top, 0, -426).Tinted(Palette.Night).UiRect;
        stage.Sunburst(810, Color.Hex(0xB672F5));
        AnimatedChest(stage.Child("Closed").BindVisibleWhen(State, WaitOpenGachaBox, GachaBoxAnim), model);

        var spread = stage.Child("Dealt").BindVisibleWhen(State, WaitOpendDetail, DetailAllOpend).Child("Cards");
        for (int index = 0; index < CardViews; index++)
            CardView(spread.Box($"Card{index + 1}", CardSize.X, CardSize.Y), index);
        // The pitch is 274 by 372. With five cards CardSpread puts three in the upper row and two
        // below, at heights 186 and -186, and the fourth card at x = -137. Three columns and two
        // rows take 798 by 712, within the 868 by 820 stage.
        spread.Add(new CardSpread { pitch = CardSize + new Vector2(24, 32) })
            .Bind(nameof(model.RewardCount), nameof(CardSpread.Count));
        // CardSpread counts every child of this transform as a card, so put nothing but cards
        // under it.
        model.childParent = spread.Transform;

        // The hint stays for both closed-chest states, but the button needs GachaBoxAnim and is
        // hidden while IsOpening is true.
        Step("Gacha_Inside", WaitOpenGachaBox, GachaBoxAnim).Child("Drawn").BindVisibleWhen(State, GachaBoxAnim)
            .Answer("Open", Tone.Gold, "Gacha_Open", nameof(model.OpenGachaBoxCommand))
            .BindVisible(nameof(model.IsOpening), inverse: true);
        Step("Gacha_Flip", WaitOpendDetail)
            .Answer("ShowAll", Tone.Blue, "Gacha_ShowAll", nameof(model.ShowAllGachaReward));
        Step("Gacha_AllYours", DetailAllOpend)
            .Answer("Confirm", Tone.Green, "Notice_Great", nameof(model.ConfirmDetailCommand));

        // Makes the hint for the given states and returns its place, so that a button added there
        // is hidden together with the hint.
        UiRect Step(string hintKey, params object[] states)
        {
            var step = body.Child("Step").BindVisibleWhen(State, states);
            step.Text("Hint", TextLook.Body with { Size = 42 }, 860, 100).At(Anchor.Bottom, 0, 208).Localized(hintKey);
            return step;
        }
    }

    /// <summary>The question before a purchase, in its caller's words.</summary>
    public static void BuildQuestion(Panel panel)
    {
        const string no = nameof(MessageBoxViewModel.NoCommand);
        // With no source given here, the message, the answers and their commands are bound by the
        // member names of MessageBoxViewModel.
        var frame = panel.Frame(source: null, "Gacha_Title", no, NoticeParts.CardWidth, NoticeParts.CardHeight);
        Chest.Build(frame.Stage()).Transform.LocalScale = new Vector3(0.75f);
        frame.Message().BindText(nameof(MessageBoxViewModel.MessageText)).FontSize = TextLook.Heading.Size;
        frame.Body.Answer("Yes", Tone.Gold, null, nameof(MessageBoxViewModel.YesCommand))
            .Caption.BindText(nameof(MessageBoxViewModel.YesText));
    }

    private static void AnimatedChest(UiRect stage, GachaBoxViewModel model)
    {
        // Each read of these properties builds a new clip, so the two are kept and used for both
        // the states and the transition names.
        var (waiting, opening) = (Chest.Waiting, Chest.Opening);
        var chest = Chest.Build(stage).At(0, -80).Bind(nameof(model.CurGachaBoxType), nameof(Chest.Rarity));
        // Handlers run in the order they are added: the model hears of the opened chest first,
        // then the sound plays.
        chest.Opened += model.OpenBoxAnimEnd;
        chest.Opened += () => GameAudioManager.Instance?.PlaySingleAudio(AudioName.Box);
        chest.SceneObject.Add(new Animator().State(waiting).State(opening)
                .Transition(waiting.Name, opening.Name, When.True("Opening"))
                .Transition(opening.Name, waiting.Name, When.False("Opening")))
            .BindParameter(nameof(model.IsOpening), "Opening");
    }

    private static void CardView(UiRect card, int index)
    {
        card.Add(new DataContext { expectedType = typeof(Card) });
        card.BindBurst(nameof(Card.TriggerEvent), nameof(Card.GoldFlyCount), Burst.Gold);
        card.Plate("Glow", "glow", 440, 520).Tinted(Palette.Gold.WithAlpha(0.7f)).Pulsing()
            .BindVisible(nameof(Card.IsShowBackEffect));

        var back = card.Child("Back").BindVisible(nameof(Card.ShowDetail), inverse: true);
        back.Paint(Art.Sprite("Daily/card-back"));
        // The button sits on the back, which is hidden once ShowDetail is true, so a card that
        // lies face up can't be selected again.
        back.Add(new Button()).BindCommand(nameof(Card.SelectCommand)).SceneObject.Add<AudioPlayer>();
        Front(card.Child("Front").BindVisible(nameof(Card.ShowDetail)));

        // Staggers the deal by 0.08 seconds a card: the first back grows from 0.01 to 0.31, the
        // sixth from 0.41 to 0.71.
        float dealt = 0.01f + index * 0.08f;
        // The clips take their names from Card's constants, so CardAnimationName can pick among
        // them. The flip clip is just the first half of the turn: it squeezes the back to zero
        // width.
        card.Add(new SkeletalAnimation(
            new AnimationClip(Card.StartAnimation).Scale("Back", (dealt, 0), (dealt + 0.3f, 1, Ease.OutBack)),
            new AnimationClip(Card.FlipAnimation)
                .Stretch("Back", (0, Vector3.One), (0.14f, new(0, 1.1f, 1), Ease.InQuad)),
            new AnimationClip(Card.CloseAnimation).Scale("Back", (0, 1), (0.15f, 0, Ease.InQuad))));
        card.Add(new SkeletalAnimationBinder
        {
            animationName = nameof(Card.CardAnimationName),
            completeCB = nameof(Card.CardAnimationCallBack),
        });
    }

    private static void Front(UiRect front)
    {
        front.Paint(Art.Piece("tile-gold"));
        front.Sunburst(240).At(0, 56);
        front.Picture("Icon", null, 160, 160).At(0, 56).BindPicture(nameof(Card.RewardIconName));
        front.Text("Amount", TextLook.Amount with { Size = 60 }, 220, 76).At(0, -58).BindNumber(nameof(Card.Count));
        front.Text("Name", TextLook.Body with { Size = 34 }, 220, 48).At(0, -118).BindKey(nameof(Card.RewardName));
        // The second half of the turn. It starts at zero width and height 1.1, where the flip clip
        // leaves the back, and the empty path means the front itself.
        front.Add(new Animator().State(new AnimationClip("Unfold")
            .Stretch("", (0, new(0, 1.1f, 1)), (0.22f, Vector3.One, Ease.OutBack))));
    }
}
