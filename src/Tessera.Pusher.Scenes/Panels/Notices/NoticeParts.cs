namespace Tessera.Pusher.Scenes.Panels.Notices;

/// <summary>What the notices share: a picture on a stage, a message under it, and a row of answers.</summary>
internal static class NoticeParts
{
    public const float CardWidth = 900;
    public const float CardHeight = 1040;

    private const float ContentWidth = 780;

    public static DialogFrame Notice(this Panel panel, ViewModel model, string titleKey, string closeCommand) =>
        panel.Frame(model, titleKey, closeCommand, CardWidth, CardHeight);

    public static Label Message(this DialogFrame frame, UiRect? page = null) =>
        (page ?? frame.Body).Text("Message", TextLook.Body with { Size = 44 }, ContentWidth, 180)
            .At(Anchor.Bottom, 0, 254);

    /// <summary>A button at the foot of the card: alone, or on the left (-1) or right (1) of a pair.</summary>
    public static CaptionedButton Answer(
        this UiRect page, string name, Tone tone, string? key, string command, int side = 0, string? icon = null)
    {
        var button = page.Button(name, tone, side == 0 ? 500 : 376, icon: icon).At(Anchor.Bottom, side * 202, 70);
        button.BindCommand(command);
        button.Caption.Wraps = false;
        if (key is not null)
            button.Caption.Localized(key);
        if (side != 0)
            page.SceneObject.GetOrAdd<EvenFit>().Add(button.Caption);
        return button;
    }
}
