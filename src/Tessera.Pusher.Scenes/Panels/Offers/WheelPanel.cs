/*
 * Assembles the wheel dialog around WheelFace and binds it to a model hosted on the panel. The
 * body holds two pages, of which IsShowHelp shows one. On the wheel's page IsRunning swaps the
 * offers and the help button for a good-luck or prize text, and among the offers CurPlateRunType
 * picks the one to show. The pages are built once, and the bindings then do the switching.
 */
using static Tessera.Pusher.Economy.LuckyWheel.LuckyPlateMessageModel;
using Model = Tessera.Pusher.Economy.LuckyWheel.LuckyPlateMessageModel;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>The lucky wheel's dialog: the wheel, the one spin that is on offer, and a help page.</summary>
public static class WheelPanel
{
    private const float Width = 860;
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 144;

    private static TextLook Note => TextLook.Note with { Size = 38 };

    public static void Build(Panel panel)
    {
        var frame = panel.Frame(BindingName, "Menu_LuckyDescTitle", nameof(Model.closeCommand), 1000, 1560);
        var page = frame.Body.Child("Page").BindVisible(nameof(Model.IsShowHelp), inverse: true);
        var wheel = new WheelFace(page.Box("Wheel", Width, Width).At(Anchor.Top, 0, -460));
        // The frame refers to the model by BindingName because the model is made later: it needs
        // the wheel's transforms, and the wheel needs a place inside that frame.
        panel.Host(new Model { indexColor = WheelFace.Colors, plate = wheel.Plate, contentParent = wheel.Sectors });
        page.BindBurst(nameof(Model.EnergyFlyTrigger), nameof(Model.AwardValue), Burst.ShootCoins);

        var idle = page.Child("Idle").BindVisible(nameof(Model.IsRunning), inverse: true);
        idle.RoundButton("Help", Tone.Cream, "help", 104).At(Anchor.TopLeft, 56, -56)
            .BindCommand(nameof(Model.openHelpPageCommand));
        BuildOffers(idle.Box("Offer", Width, 240).At(Anchor.Bottom, 0, 230));
        var spinning = page.Child("Spinning").BindVisible(nameof(Model.IsRunning));
        spinning.Text("Luck", TextLook.Amount, Width, 140).At(Anchor.Bottom, 0, 230).Pulsing(seconds: 0.6f)
            .BindVisible(nameof(Model.IsShowingPrize), inverse: true).Localized("Wheel_GoodLuck");
        spinning.Text("Won", TextLook.Amount, Width, 140).At(Anchor.Bottom, 0, 230).Pulsing(1.12f, seconds: 0.3f)
            .BindVisible(nameof(Model.IsShowingPrize)).Localized("Notice_Great");
        BuildCountdown(page.Box("Countdown", Width, 80).At(Anchor.Bottom, 0, 50));
        BuildHelp(frame.Body.Child("HelpPage").BindVisible(nameof(Model.IsShowHelp)));
    }

    /// <summary>
    /// Builds one group per run type in the same spot. As CurPlateRunType holds a single value, at
    /// most one group is visible, and a type without a group here would leave the spot empty.
    /// </summary>
    private static void BuildOffers(UiRect place)
    {
        var free = Offer(PlateRunType.Free);
        SpinButton(free, "Free", Tone.Green, "wheel", nameof(Model.freeCommand)).Localized("Wheel_FreeSpin");
        Footnote(free).Localized("Wheel_EverySpinWins");

        var coin = Offer(PlateRunType.FreeCoin);
        SpinButton(coin, "Coin", Tone.Gold, "wheel-coin", nameof(Model.freeCoinCommand)).Localized("Mene_Spin");
        Footnote(coin).BindLocalized(nameof(Model.FreePlateNum), "Wheel_CoinsHeld");

        var advert = Offer(PlateRunType.Rv);
        advert.AdvertButton(nameof(Model.rvCommand), AdsPlacementType.RV_lucky_plate, ButtonWidth, ButtonHeight)
            .At(0, 40).Caption.Localized("Mene_Spin");
        // Two footnotes share this place: the number of spins left, or the wait for the next video
        // while IsShowRvCd is true.
        Footnote(advert).BindVisible(nameof(Model.IsShowRvCd), inverse: true)
            .BindLocalized(nameof(Model.RemainRvNum), "Wheel_VideoSpinsLeft");
        Footnote(advert).Tinted(Palette.Berry).BindVisible(nameof(Model.IsShowRvCd))
            .BindLocalized(nameof(Model.RvCountDown), "Wheel_NextVideoIn");

        Offer(PlateRunType.OnlyCountDown).Text("Wait", TextLook.Heading, Width, 90).Localized("Wheel_ComeBackSoon");
        Offer(PlateRunType.None).Text("Wait", TextLook.Heading, Width, 90).Localized("Game_PleaseComeTomorrow");

        UiRect Offer(PlateRunType type) => place.Child($"{type}").BindVisibleWhen(nameof(Model.CurPlateRunType), type);
    }

    /// <summary>
    /// Answers the caption rather than the button, so that the caller can give it its text.
    /// </summary>
    private static Label SpinButton(UiRect offer, string name, Tone tone, string icon, string command)
    {
        var button = offer.Button(name, tone, ButtonWidth, ButtonHeight, icon).At(0, 40).Pulsing(1.04f);
        button.BindCommand(command);
        return button.Caption;
    }

    private static Label Footnote(UiRect offer) => offer.Text("Note", Note, Width, 60).At(0, -78);

    // The countdown stands still while a free spin waits.
    private static void BuildCountdown(UiRect place)
    {
        // Free and None are left out, so the timer stays hidden for them even while
        // IsShowFreeCountDown is true. That flag controls the surrounding place and the run type
        // controls the pill, so both must agree before anything shows.
        PlateRunType[] counting = [PlateRunType.FreeCoin, PlateRunType.Rv, PlateRunType.OnlyCountDown];
        // An array of enum values can't stand in for an array of objects, so Cast boxes each one.
        var pill = place.BindVisible(nameof(Model.IsShowFreeCountDown)).Counter("Timer", "clock", 760, 72)
            .BindVisibleWhen(nameof(Model.CurPlateRunType), [.. counting.Cast<object>()]);
        pill.Value.BindLocalized(nameof(Model.FreeCountDown), "Wheel_NextFreeIn").FontSize = 36;
    }

    private static void BuildHelp(UiRect page)
    {
        page.Text("Summary", TextLook.Body, Width - 40, 280).At(Anchor.Top, 0, -170).Localized("Menu_LuckyDescContent");
        var ways = page.Column("Ways", Width, 780).At(0, -40);
        Way("clock", "Wheel_HelpFree");
        Way("wheel-coin", "Wheel_HelpCoin");
        Way("video", "Wheel_HelpVideo");

        var back = page.Button("Back", Tone.Green).At(Anchor.Bottom, 0, 110);
        back.BindCommand(nameof(Model.closeHelpPageCommand));
        back.Caption.Localized("Menu_GOGOGO");

        void Way(string icon, string key)
        {
            // Three rows of 230 take 690 of the column's 780. Across the row's 860, the icon spans
            // 40 to 190 and the text 225 to 825.
            var row = ways.Plate("Way", "tile", Width, 230).UiRect;
            row.Icon(icon, 150).At(Anchor.Left, 115, 4);
            row.Text("Text", TextLook.Body with { Size = 42 }, 600, 190).At(Anchor.Right, -335, 4)
                .Aligned(Anchor.Left).Localized(key);
        }
    }
}
