/*
 * Draws a fixed table of steps as rows of two pictures and a text, with a Play button below.
 * Nothing in the rows is bound to a model; the frame's close button and Play both run the same
 * BackCommand.
 */
namespace Tessera.Pusher.Scenes.Panels;

/// <summary>The game in six pictures, each a cause and what it leads to.</summary>
public static class HelpPanel
{
    private const float RowWidth = 880;
    private const float RowHeight = 184;

    /// <summary>
    /// Key serves twice, as the name of the row's plate and as the key of its text, so it should
    /// stay unique.
    /// </summary>
    private static readonly (string Cause, string Result, string Key)[] Steps =
    [
        ("Icons/hand", "Icons/shoot-coin", "Help_Shoot"),
        ("Icons/coins", "Icons/dollars", "Help_Collect"),
        ("Icons/basket", "Icons/slot", "Help_Spin"),
        ("Icons/slot", "SuperSlots/ui_slot_superSlots", "Help_SuperSlot"),
        ("Icons/enemy", "Icons/bonus", "Help_Bonus"),
        ("Icons/freeze", "Icons/fire", "Help_Props"),
    ];

    public static void Build(Panel panel)
    {
        const string close = nameof(GameAudioManager.BackCommand);
        var frame = panel.Frame(nameof(GameAudioManager), "Help_Title", close, 980, 1520);
        // The height follows the table: six steps give 6 * 196 = 1176, so another step makes the
        // column taller and may need a taller frame.
        var rows = frame.Body.Column("Steps", RowWidth, Steps.Length * (RowHeight + 12), spacing: 12).At(0, 72);
        foreach (var (cause, result, key) in Steps)
        {
            var row = rows.Plate(key, "tile", RowWidth, RowHeight).UiRect;
            // The centres are 88 apart and the pictures 116 wide, so cause and result overlap by
            // 28.
            row.Picture("Cause", Art.Sprite(cause), 116, 116).At(Anchor.Left, 84, 22);
            row.Picture("Result", Art.Sprite(result), 116, 116).At(Anchor.Left, 172, -12);
            row.Text("Text", TextLook.Body with { Size = 37 }, 596, RowHeight - 36).At(Anchor.Right, -324, 4)
                .Aligned(Anchor.Left).Localized(key);
        }

        var play = frame.Body.Button("Play", Tone.Green, height: 120).At(Anchor.Bottom, 0, 62);
        play.BindCommand(close);
        play.Caption.Localized("Menu_GOGOGO");
    }
}
