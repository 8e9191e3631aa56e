namespace Tessera.Pusher.Scenes.Theming;

/// <summary>
/// What every dialog is made of: a cream card with a ribbon title and a close button, over a dimmed game.
/// </summary>
public sealed class DialogFrame
{
    /// <summary>Fills <paramref name="panel"/> and gives it its opening and closing animation.</summary>
    public DialogFrame(UiRect panel, float width, float height)
    {
        panel.Dim();
        Card = panel.Plate("Card", "card", width, height).UiRect;
        Body = Card.Child("Body").Stretch(new Insets(56, 110, 56, 76));

        float ribbonWidth = MathF.Min(width - 170, 760);
        var ribbon = Card.Plate("Ribbon", "ribbon", ribbonWidth, 140).At(Anchor.Top, 0, -14).UiRect;
        Title = ribbon.Text("Title", TextLook.On(Tone.Green, 62), ribbonWidth - 160, 96).At(0, 12);
        Close = Card.RoundButton("Close", Tone.Red, "close", 108).At(Anchor.TopRight, -34, -34);
        panel.PopsInAndOut(Card.SceneObject.Name);
    }

    public UiRect Card { get; }

    /// <summary>The card's free area, below the ribbon and inside the frame.</summary>
    public UiRect Body { get; }

    public Label Title { get; }

    public Button Close { get; }
}
