/*
 * Builds the dialog that shows what a box held and offers to collect it, doubled for an advert or
 * as it is. The reward cards come from a list binding that runs BuildCard for its items, and the
 * bindings in a card refer to a BoxRewardItemModel, not to the dialog's model. The advert buttons
 * share one place, and the model's CurBoxRewardType decides which of them shows.
 */
using static Tessera.Pusher.Economy.Offers.BoxMesaageBox;
using static Tessera.Pusher.Scenes.Panels.Offers.OfferParts;
using Model = Tessera.Pusher.Economy.Offers.BoxMesaageBox;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>An opened box above a card for each thing that it holds.</summary>
public static class BoxPanel
{
    public static void Build(Panel panel)
    {
        var frame = panel.Frame(new Model(), "Menu_MysteryBox", nameof(Model.closeCommand), CardWidth, 1300);
        frame.Stage().Illustration("open-box");
        frame.Body.Row("Rewards", TextWidth, 240).At(0, -10)
            .BindList(nameof(Model.RewardList), ItemTemplate.Create("Reward", new Vector2(220, 240), BuildCard));
        frame.Body.Text("Hint", TextLook.Note with { Size = 38 }, TextWidth, 70).At(0, -190).Localized("Offer_BoxHint");

        var adverts = frame.FirstChoice();
        // The three buttons run the same command and differ in placement and in the kinds that
        // reveal them. As no kind is listed twice, at most one shows at a time.
        DoubleButton(adverts, AdsPlacementType.RV_double_coin, BoxRewardType.Gold);
        DoubleButton(adverts, AdsPlacementType.RV_double_dollar, BoxRewardType.Doller);
        // None is listed with Prop, so a box with no current kind still offers a doubling button.
        DoubleButton(adverts, AdsPlacementType.RV_double_item, BoxRewardType.Prop, BoxRewardType.None);

        var collect = frame.SecondChoice().Button("Collect", Tone.Green, ChoiceWidth);
        collect.BindCommand(nameof(Model.collectCommand));
        collect.Caption.Localized("Menu_COLLECT");
    }

    private static void DoubleButton(UiRect place, AdsPlacementType placement, params object[] kinds) =>
        place.AdvertButton(nameof(Model.doubleCollectCommand), placement, ChoiceWidth)
            .BindVisibleWhen(nameof(Model.CurBoxRewardType), kinds).Caption.Localized("Menu_COLLECTDouble");

    private static void BuildCard(UiRect slot)
    {
        var card = slot.Child("Card").Paint(Art.Piece("tile-gold")).UiRect;
        card.Picture("Icon", null, 144, 144).At(0, 30).BindPicture(nameof(BoxRewardItemModel.Icon));
        card.Text("Amount", TextLook.Bold with { Size = 56 }, 190, 70).At(0, -68)
            .BindText(nameof(BoxRewardItemModel.Amount), "×{0}");
        // The card stays at scale 0 until 0.15 and then grows to full size by 0.45, so it is
        // briefly invisible after it is created.
        card.Add(new Animator { Clock = AnimatorClock.Real }
            .State(new AnimationClip("Appear").Scale("", (0, 0), (0.15f, 0), (0.45f, 1, Ease.OutBack))));
    }
}
