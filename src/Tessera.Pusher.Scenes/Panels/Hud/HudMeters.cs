/*
 * Builds two meters that mirror each other about the bottom centre, 334 units to either side. Both
 * read the player's data through the source set on their shared parent; only the prize picture
 * takes another, SuperSlotManager. The private Bind ties a meter's fill and its caption to two
 * separate paths and adds the title.
 */
namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>The bonus and super-slot meters, either side of the shoot coins.</summary>
internal static class HudMeters
{
    private const float Width = 256;

    public static void Build(UiRect hud)
    {
        var meters = hud.Child("Meters").BindSource(PlayerCharacter.BindingName);

        var bonus = meters.Meter("Bonus", Tone.Purple, Width, 54).At(Anchor.Bottom, -334, 116);
        Bind(bonus, "Menu_Bonus", nameof(PlayerCharacter.BonusOutNum), nameof(PlayerCharacter.BonusPrgress), awayFromIcon: 1);
        // Assigned once during the build, unlike the value, which is bound.
        bonus.Maximum = GlobalStaticVariable.bonusMaxNum;
        bonus.UiRect.Icon("bonus", 96).At(Anchor.Left, 0, 4);

        var super = meters.Meter("SuperSlot", Tone.Gold, Width, 54).At(Anchor.Bottom, 334, 116);
        Bind(super, "Hud_SuperSlot", nameof(PlayerCharacter.SuperSlotOutNum), nameof(PlayerCharacter.SuperSlotPrgress),
            awayFromIcon: -1);
        super.Maximum = GlobalStaticVariable.SuperSlotNeedNum;
        super.UiRect.Picture("Prize", null, 96, 96).At(Anchor.Right, 0, 4)
            .BindSource(SuperSlotManager.BindingName).BindPicture(nameof(SuperSlotManager.SuperSlotIcon));
    }

    /// <param name="awayFromIcon">The side to which the title leans, clear of the meter's picture: 1 is right.</param>
    private static void Bind(Meter meter, string titleKey, string valuePath, string captionPath, int awayFromIcon)
    {
        meter.Bind(valuePath, nameof(Meter.Value)).Caption.BindText(captionPath);
        // The bonus picture is on the left, so 1 moves that title 24 to the right; the prize is on
        // the right, so -1 moves its title 24 to the left.
        meter.UiRect.Text("Title", TextLook.Bold with { Size = TextLook.Smallest }, Width + 20, 40)
            .At(Anchor.Top, awayFromIcon * 24, 20)
            .Localized(titleKey).Wraps = false;
    }
}
