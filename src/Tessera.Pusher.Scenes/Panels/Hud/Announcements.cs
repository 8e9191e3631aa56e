/*
 * Adds three passing notices to the HUD, each bound to the manager that decides when it shows.
 * Build sets the sources and the nesting, and TapHint, SuperSlot and Bonus fill in the content.
 * The last two share Banner, which makes the frame and returns its picture and title for them to
 * bind or set.
 */
namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>What appears over the field for a while: the tap hint, the drawn super slot and the bonus.</summary>
internal static class Announcements
{
    public static void Build(UiRect hud)
    {
        // The hint needs three flags from three sources to be false: TapScreenCountDown, IsGuiding
        // and ShowEffectDes. Each flag hides its own nested place, so one that is true is enough
        // to hide the hint. Flattening the places would mix up the sources.
        TapHint(hud.Child("Idle").BindVisible(nameof(MainMenuViewModel.TapScreenCountDown), inverse: true)
            .Child("Unguided").BindSource(TutorialViewModel.BindingName)
            .BindVisible(nameof(TutorialViewModel.IsGuiding), inverse: true)
            .Box("TapHint", 700, 320).At(0, 110).BindSource(SuperSlotManager.BindingName)
            .BindVisible(nameof(SuperSlotManager.ShowEffectDes), inverse: true));
        SuperSlot(hud.Child("SuperSlotNews").BindSource(SuperSlotManager.BindingName));
        Bonus(hud.Child("BonusNews").BindSource(BonusProp.BindingName));
    }

    private static void TapHint(UiRect hint)
    {
        // The hand is fully pressed at 0.35, the moment the ripple starts to grow and fade. The
        // ripple is gone at 1, and the hand rests until 1.2 before the loop repeats. The paths
        // must match the names of the children added below.
        var tap = new AnimationClip("Tap", loop: true)
            .Scale("Hand", (0, 1), (0.35f, 0.84f, Ease.InQuad), (0.7f, 1, Ease.OutQuad), (1.2f, 1))
            .Scale("Ripple", (0, 0), (0.35f, 0), (1, 1, Ease.OutQuad))
            .Number<Image>("Ripple", static (ripple, alpha) => ripple.color = Color.White.WithAlpha(alpha),
                (0.35f, 0.9f), (1, 0));
        hint.Picture("Ripple", Art.Piece("circle"), 220, 220).At(-22, 130);
        hint.Picture("Hand", Art.Icon("hand"), 190, 190).At(0, 50);
        var words = hint.Plate("Words", "pill", 560, 96).At(0, -110).UiRect;
        words.Text("Text", TextLook.Bold, 490, 76).Localized("Menu_TapToShoot");
        hint.Add(new Animator { Clock = AnimatorClock.Real }.State(tap));
    }

    private static void SuperSlot(UiRect layer)
    {
        var (picture, title) = Banner(layer, nameof(SuperSlotManager.ShowEffectDes), Palette.Gold);
        picture.BindPicture(nameof(SuperSlotManager.SuperSlotIcon));
        title.BindKey(nameof(SuperSlotManager.SuperSlotDesc));
        // A box without size serves as the point for the burst. It hangs on the layer and not in
        // the banner, so it stays active when ShowEffectDes hides the banner.
        layer.Box("FreeSpins", 0, 0).BindBurst(
            nameof(SuperSlotManager.EnergyFlyTrigger), nameof(SuperSlotManager.AwardValue), Burst.Spins);
    }

    private static void Bonus(UiRect layer)
    {
        var (picture, title) = Banner(layer, nameof(BonusProp.showBonusTip), Color.Hex(0xC58BFF));
        picture.Sprite = Art.Icon("bonus");
        title.Localized("Menu_Bonus");

        // Two nested places again stand for two conditions: the line shows while isBonusing is
        // true and DollerMax is still false. It does not depend on showBonusTip, so it can outlast
        // the banner.
        layer.Child("Running").BindVisible(nameof(BonusProp.isBonusing))
            .Plate("Rain", "pill", 700, 76).At(Anchor.Bottom, 0, 364).Pulsing(1.04f)
            .BindVisible(nameof(BonusProp.DollerMax), inverse: true).UiRect
            .Text("Text", TextLook.Amount with { Size = 42 }, 650, 60).Localized("Menu_TapToRainDollar");
    }

    /// <summary>
    /// The path is resolved against the layer's source, so the caller must bind that first, as
    /// Build does. Picture and title come back empty: SuperSlot binds them, while Bonus gives them
    /// fixed content.
    /// </summary>
    private static (Image Picture, Label Title) Banner(UiRect layer, string shownPath, Color rays)
    {
        var banner = layer.Box("Banner", 800, 800).At(0, 60).BindVisible(shownPath).PoppingUp();
        banner.Sunburst(760, rays);
        var picture = banner.Picture("Picture", null, 300, 300).At(0, 20).Rocking(6, 1);
        var ribbon = banner.Plate("Ribbon", "ribbon", 780, 150).At(0, -200).UiRect;
        return (picture, ribbon.Text("Title", TextLook.On(Tone.Green, 66), 610, 96).At(0, 13));
    }
}
