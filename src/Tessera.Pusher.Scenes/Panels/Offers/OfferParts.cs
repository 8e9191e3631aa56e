using System.Globalization;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>What the offer dialogs share: a lit stage for the prize, and two choices below it.</summary>
internal static class OfferParts
{
    public const float CardWidth = 900;
    public const float TextWidth = 760;
    public const float ChoiceWidth = 580;

    private const float StageHeight = 440;

    /// <summary>Rays and twinkles at the top of the card; the prize goes into the answer, which sways.</summary>
    public static UiRect Stage(this DialogFrame frame, Color? light = null)
    {
        var stage = frame.Body.Box("Stage", TextWidth, StageHeight).At(Anchor.Top, 0, -StageHeight / 2);
        stage.Sunburst(620, light);
        stage.Twinkle(-290, 110, size: 64, seconds: 1.5f);
        stage.Twinkle(300, 140, size: 48, seconds: 1.9f);
        stage.Twinkle(-320, -90, size: 40, seconds: 2.3f);
        stage.Twinkle(280, -70, size: 70, seconds: 1.7f);
        return stage.Box("Prize", StageHeight, StageHeight).Rocking(degrees: 2.5f, seconds: 3);
    }

    public static Image Illustration(this UiRect stage, string name) =>
        stage.Picture("Picture", Art.Sprite($"Offers/{name}"), 440, 380).Pulsing(1.04f, seconds: 1.5f);

    /// <summary>The place of the choice that the dialog recommends.</summary>
    public static UiRect FirstChoice(this DialogFrame frame) =>
        frame.Body.Box("FirstChoice", ChoiceWidth, 132).At(Anchor.Bottom, 0, 224).Pulsing(1.035f);

    public static UiRect SecondChoice(this DialogFrame frame) =>
        frame.Body.Box("SecondChoice", ChoiceWidth, 132).At(Anchor.Bottom, 0, 70);

    public static void DollarButton(this UiRect place, string command, int price)
    {
        var button = place.Button("Buy", Tone.Gold, ChoiceWidth, icon: "dollar");
        button.BindCommand(command);
        button.Caption.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    private static void Twinkle(this UiRect stage, float x, float y, float size, float seconds) =>
        stage.Plate("Twinkle", "sparkle", size, size).At(x, y).Tinted(Palette.Gold).Pulsing(0.3f, seconds);
}
