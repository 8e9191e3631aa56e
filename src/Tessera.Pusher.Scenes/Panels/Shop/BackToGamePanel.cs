namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>Holds the game while the redeem page is open in the browser. A click anywhere on it goes back.</summary>
public static class BackToGamePanel
{
    private const string GoBack = nameof(MessageBoxViewModel.YesCommand);

    public static void Build(Panel panel)
    {
        var frame = panel.Frame(source: null, "Menu_Redeem", GoBack, 880, 1000);
        frame.Card.SceneObject.Require<Image>().BlocksPointer = true;
        frame.Card.Add(new Button()).BindCommand(GoBack);

        var browser = frame.Body.Picture("Browser", Art.Sprite("Shop/browser"), 480, 340).At(0, 210).UiRect;
        browser.Icon("gift", 190).At(-104, -34).Rocking();
        frame.Body.Text("Message", TextLook.Body with { Size = 42 }, 740, 220).At(0, -100).Localized("Redeem_PageOpen");

        var back = frame.Body.Button("Back", Tone.Green, width: 600).At(Anchor.Bottom, 0, 80);
        back.BindCommand(GoBack);
        back.Caption.Localized("Redeem_BackToGame");
    }
}
