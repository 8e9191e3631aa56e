namespace Tessera.Pusher.Scenes.Panels.Tutorial;

/// <summary>
/// The tutorial's manager and its layer: the mask, the hand and the card, which outlast the start scene.
/// </summary>
internal static class TutorialOverlay
{
    public static void Build(bool isOn)
    {
        var host = new SceneObject("Tutorial");
        var canvas = host.Child("Layer").Add(new Canvas { SortingOrder = (int)OverlayOrder.Tutorial });
        var root = canvas.UiRect;
        var mask = root.Dim();
        var hand = Hand(root, 190);

        // The lesson's spot brings the shade; the panel only keeps clicks from the game.
        var panel = root.Child("Content");
        panel.Dim().Tinted(Color.Clear);
        var card = panel.Box("Card", 0, 0).At(0, -250);
        card.Add(new Canvas { SortingOrder = canvas.SortingOrder + 1 });
        var sentence = Speech(card, footRoom: 50);
        var next = card.Button("Next", Tone.Green, 380, 124).At(0, -180);
        next.Caption.Localized("Tutorial_Next");
        Hand(next.UiRect, 130).At(150, -14);
        panel.PopsInAndOut("Card");

        var guide = host.Add(new TutorialGuideManager
        {
            tutorialConfigData = Lesson.Stages(),
            disableForceTutorial = !isOn,
            renderRoot = root.Transform,
            mask = mask,
            hand = hand.Transform,
            contentPanel = panel.SceneObject,
            contentText = sentence,
            delayExitContentTime = 0.25f,
        });
        next.Clicked += guide.DelayExitContentPanel;
        host.Add(new TutorialLayer(guide, canvas, root.Add(new CanvasGroup())));
        guide.DisableHand();
        panel.SceneObject.SetActive(false);
    }

    /// <summary>The owl on a card, with room for one sentence.</summary>
    public static Label Speech(UiRect parent, float footRoom = 0)
    {
        var card = parent.Plate("Speech", "card", 940, 330 + footRoom).UiRect;
        card.Picture("Owl", Art.Sprite("Toys/toy-owl"), 210, 210).At(Anchor.Left, 150, footRoom / 3 + 6).Rocking();
        return card.Text("Sentence", TextLook.Body, 610, 220).At(100, footRoom / 3 + 6);
    }

    /// <summary>A tapping hand whose fingertip is the middle of the answered rectangle.</summary>
    private static UiRect Hand(UiRect parent, float size)
    {
        var tip = parent.Box("Hand", 0, 0);
        tip.Box("Tap", 0, 0).Pulsing(0.84f, 0.9f).Icon("hand", size).At(size * 0.09f, size * -0.44f);
        return tip;
    }
}
