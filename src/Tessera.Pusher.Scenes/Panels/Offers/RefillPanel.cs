/*
 * Lays out the dialog that offers shoot coins for an advert or for dollars, on the stage and
 * choice places of OfferParts. A fresh model supplies the amount, the commands and the trigger for
 * the coin burst. Between the hint and the choices, BuildBudget tells either how many refills
 * remain or when the videos come back.
 */
using static Tessera.Pusher.Scenes.Panels.Offers.OfferParts;
using Model = Tessera.Pusher.Economy.Offers.ShootCoinFetchMesaageBox;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>The offer of more shoot coins.</summary>
public static class RefillPanel
{
    public static void Build(Panel panel)
    {
        var frame = panel.Frame(new Model(), "Menu_MoreEnergy", nameof(Model.closeCommand), CardWidth, 1260);
        var stage = frame.Stage(Palette.Sky);
        stage.Illustration("coin-tub");
        stage.BindBurst(nameof(Model.GoldFlyTrigger), nameof(Model.AwardValue), Burst.ShootCoins);
        frame.Body.Text("Amount", TextLook.Amount with { Size = 110 }, TextWidth, 130).At(0, 60)
            .BindText(nameof(Model.RewardCoin), "+{0}");
        frame.Body.Text("Hint", TextLook.Body with { Size = 42 }, TextWidth, 110).At(0, -66)
            .Localized("Offer_RefillHint");
        BuildBudget(frame.Body.Plate("Budget", "inset", ChoiceWidth, 72).At(0, -172).UiRect);

        frame.FirstChoice().AdvertButton(nameof(Model.adCommand), AdsPlacementType.RV_energy, ChoiceWidth)
            .Caption.Localized("Menu_FREE");
        frame.SecondChoice()
            .DollarButton(nameof(Model.dollerCommand), GlobalStaticVariable.purchaseShootCoinNeedDoller);
    }

    private static void BuildBudget(UiRect budget)
    {
        // IsShowRecoverTime is bound on an outer child because it belongs to the dialog's model,
        // while the text inside switches its source to PlayerCharacter. Bound on the text after
        // that switch, it would be looked up on the wrong object.
        budget.Child("Left").BindVisible(nameof(Model.IsShowRecoverTime), inverse: true)
            .Text("Count", TextLook.Note, ChoiceWidth - 50, 56).BindSource(PlayerCharacter.BindingName)
            .BindLocalized(nameof(PlayerCharacter.RemainFetchShootCoinByRV), "Offer_RefillsLeft");
        budget.Text("Recovery", TextLook.Note with { Color = Palette.Berry }, ChoiceWidth - 50, 56)
            .BindVisible(nameof(Model.IsShowRecoverTime))
            .BindLocalized(nameof(Model.RecoverTime), "Offer_VideosBackIn");
    }
}
