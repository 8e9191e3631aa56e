/*
 * Builds four rows that each trade a player's balance for a prize, with two notes beneath them.
 * Each row joins two binding sources: its button runs a command of the shop's view model, while
 * its meter follows a balance of PlayerCharacter. Offer builds the row and hands the price and
 * threshold on to an ExchangeOffer, which writes the button's caption and fills the meter.
 */
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>The shop's four exchanges.</summary>
public static class RedeemView
{
    public static void Build(UiRect view)
    {
        view.Header("Menu_RedeemDetail", TextLook.Body with { Size = 38 }, ShopScreen.RowWidth);
        var offers = view.Column("Offers", ShopScreen.RowWidth, 1000, spacing: 12).At(0, 22);

        // Here price and threshold are separate figures; the other offers pass one number for
        // both. The row shows only while CouponCon equals 1, which is why Offer returns it.
        Offer(offers, "Coupon", "dollar", nameof(PlayerCharacter.DollerNum), nameof(ShopViewModel.couponExchangeCommand),
                () => (couponExchangeRedeem, couponExchangeStart), isCoupon: true)
            .BindVisibleWhen(nameof(ShopViewModel.CouponCon), 1);
        Offer(offers, "ForGold", "coin", nameof(PlayerCharacter.Gold), nameof(ShopViewModel.coinExchangeCommand),
            () => (coinExchangeNeed, coinExchangeNeed));
        Offer(offers, "ForDollars", "dollar", nameof(PlayerCharacter.DollerNum),
            nameof(ShopViewModel.dollerExchangeCommand), () => (dollerExchangeNeed, dollerExchangeNeed));
        Offer(offers, "ForCards", "card", nameof(PlayerCharacter.AmazeCard), nameof(ShopViewModel.amazeExchangeCommand),
            () => (amazeExchangeNeed, amazeExchangeNeed));

        view.Text("Limit", TextLook.Note, ShopScreen.RowWidth, 40).At(Anchor.Bottom, 0, 100)
            .Localized("Redeem_OnceADay");
        view.Text("Disclaimer", TextLook.Note, ShopScreen.RowWidth, 76).At(Anchor.Bottom, 0, 40)
            .Localized("Menu_GoogleTip");
    }

    private static UiRect Offer(
        UiRect list,
        string name,
        string currency,
        string balance,
        string command,
        Func<(double, double)> terms,
        bool isCoupon = false)
    {
        var row = list.Plate(name, isCoupon ? "tile-gold" : "tile", ShopScreen.RowWidth, 230).UiRect;
        row.Plate("Glow", "glow", 230, 230).At(Anchor.Left, 124, 4).Tinted(isCoupon ? Color.White : Palette.Gold);
        row.Icon(isCoupon ? "ticket" : "gift", 180).At(Anchor.Left, 124, 4);
        row.Text("Prize", TextLook.Body, 290, 100).At(Anchor.Left, 385, 46).Aligned(Anchor.Left)
            .Localized(isCoupon ? "Redeem_Coupon" : "Redeem_GiftCard");

        var exchange = row.Button("Exchange", Tone.Gold, 300, 104, currency).At(Anchor.Right, -176, 44);
        exchange.BindCommand(command);
        var meter = row.Meter("Progress", Tone.Green, 600, 56).At(Anchor.Right, -326, -56);
        // The source is changed on the meter alone, so the button's command above still resolves
        // against the shop. ExchangeOffer must be added before Bind can set its Balance, and it
        // owns the exchange caption, so no text is set on that here.
        meter.BindSource(PlayerCharacter.BindingName).SceneObject
            .Add(new ExchangeOffer { Meter = meter, PriceTag = exchange.Caption, Terms = terms })
            .Bind(balance, nameof(ExchangeOffer.Balance));
        return row;
    }
}
