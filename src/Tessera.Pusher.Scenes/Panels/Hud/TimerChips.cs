/*
 * Builds a row of round countdown chips, one for each prop, effect, bonus and super slot that can
 * run. Place reserves a named box in the row and sets its source, the caller binds when it shows,
 * and Chip fills it with a dial, an icon and the seconds left. Prop and Effect wrap these steps
 * for sources that share member names; the bonus and the super slot use names of their own and are
 * written out.
 */
namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>A row with one dial for every prop, effect and super slot that is running.</summary>
internal static class TimerChips
{
    private const float Size = 100;

    public static void Build(UiRect hud)
    {
        var row = hud.Row("Timers", 1040, Size, spacing: 22).At(Anchor.Bottom, 0, 262);
        Prop("wall", WallProp.BindingName);
        Prop("shake", ShakeProp.BindingName);
        Prop("freeze", SlowProp.BindingName);
        Prop("fire", FireProp.BindingName);
        Prop("triple-shot", ShootProp.BindingName);
        Effect(Art.Icon("double"), CoinDoubleEffect.BindingName);
        Effect(Art.Sprite("Slots/slot-free-shots"), FreeShootEffect.BindingName);

        Place(BonusProp.BindingName).BindVisible(nameof(BonusProp.isBonusing))
            .Chip(Art.Icon("bonus"), nameof(BonusProp.RemainTimeProgress), nameof(BonusProp.CountTime));

        // Showing for all values but None means that a kind added to the enum later is covered
        // without a change here.
        object[] anyKind = [.. Enum.GetValues<SuperSlotType>().Except([SuperSlotType.None])];
        // The icon starts as null because it depends on the running super slot; the binding on the
        // returned picture supplies it.
        Place(SuperSlotManager.BindingName).BindVisibleWhen(nameof(SuperSlotManager.CurSuperSlotType), anyKind)
            .Chip(null, nameof(SuperSlotManager.RemainTimeProgress), nameof(SuperSlotManager.RemainTime))
            .BindPicture(nameof(SuperSlotManager.SuperSlotIcon));

        UiRect Place(string source) => row.Box(source, Size, Size).BindSource(source);

        void Prop(string icon, string source) => Place(source).BindVisible(nameof(CountDownProp.IsCountDown))
            .Chip(Art.Icon(icon), nameof(CountDownProp.countDownProgress), nameof(CountDownProp.countDownTime));

        void Effect(Sprite icon, string source) => Place(source).BindVisible(nameof(TimedEffect.isCountDown))
            .Chip(icon, nameof(TimedEffect.countDownProgress), nameof(TimedEffect.countDownTime));
    }

    /// <summary>Answers the chip's picture.</summary>
    private static Image Chip(this UiRect place, Sprite? icon, string sharePath, string secondsPath)
    {
        // The pop sits on a child, so its scaling leaves the box that the row lays out at full
        // size.
        var chip = place.Child("Chip").PoppingUp();
        chip.Dial(Size, sharePath);
        // The gold disc is 100 - 8 = 92 wide and this face 74, so a gold ring 9 wide stays visible
        // as the dial.
        chip.Picture("Face", Art.Piece("circle"), Size - 26, Size - 26).Tinted(Palette.Cream);
        var picture = chip.Picture("Icon", icon, Size * 0.62f, Size * 0.62f).At(0, 2);
        chip.Caption("Seconds").At(Anchor.Bottom, 0, 4).BindCountdown(secondsPath);
        return picture;
    }
}
