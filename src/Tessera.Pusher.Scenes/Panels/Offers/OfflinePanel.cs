/*
 * Lays out the dialog that hands over coins earned while away, on the stage and the two choice
 * places of OfferParts. Texts, amounts and commands are bound by name to a fresh model, which also
 * triggers the coin burst on the stage.
 */
using static Tessera.Pusher.Scenes.Panels.Offers.OfferParts;
using Model = Tessera.Pusher.Economy.Offers.OffLineRewardMessageBox;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>The welcome back, with the shoot coins that grew meanwhile.</summary>
public static class OfflinePanel
{
    public static void Build(Panel panel)
    {
        var frame = panel.Frame(new Model(), "Menu_WELCOMBACK", nameof(Model.closeCommand), CardWidth, 1140);
        var stage = frame.Stage();
        stage.Illustration("night-harvest");
        stage.BindBurst(nameof(Model.GoldFlyTrigger), nameof(Model.AwardValue), Burst.ShootCoins);
        frame.Body.Text("Message", TextLook.Body, TextWidth, 160).At(0, -60).BindText(nameof(Model.content));

        // Both choices use the same caption text and differ in the amount: DoubleOfflineReward
        // behind the advert, OfflineReward for the plain button below.
        frame.FirstChoice().AdvertButton(nameof(Model.dollerCommand), AdsPlacementType.RV_offline, ChoiceWidth)
            .Caption.BindLocalized(nameof(Model.DoubleOfflineReward), "Offer_CollectAmount");

        var collect = frame.SecondChoice().Button("Collect", Tone.Green, ChoiceWidth, icon: "shoot-coin");
        collect.BindCommand(nameof(Model.freeCommand));
        collect.Caption.BindLocalized(nameof(Model.OfflineReward), "Offer_CollectAmount");
    }
}
