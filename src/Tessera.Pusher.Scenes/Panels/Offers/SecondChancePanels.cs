/*
 * Builds two dialogs that offer a repeat for watching an advert. Each draws its own picture and
 * advert button, then Finish adds the message and the decline button they have in common. Neither
 * creates a model: the frames refer by binding name to MissEffect and BonusProp instead.
 */
using static Tessera.Pusher.Scenes.Panels.Offers.OfferParts;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>The offers of another go for an advert: after a spin that missed, and after a bonus.</summary>
public static class SecondChancePanels
{
    private const float CardHeight = 1120;

    public static void BuildMiss(Panel panel)
    {
        // One command serves both the frame's close and the decline button, so leaving either way
        // counts as giving up.
        const string giveUp = nameof(MissEffect.giveUpCommand);
        var frame = panel.Frame(MissEffect.BindingName, "Menu_Opps", giveUp, CardWidth, CardHeight);
        var stage = frame.Stage(Palette.Sky);
        stage.Icon("slot", 310).At(0, -30);
        stage.Icon("miss", 200).At(130, 100).Pulsing(seconds: 1.5f);
        frame.FirstChoice().AdvertButton(nameof(MissEffect.againCommand), AdsPlacementType.RV_again, ChoiceWidth)
            .Caption.Localized("Menu_SlotsAgain");
        Finish(frame, "Menu_SlotAgainDesc", giveUp);
    }

    public static void BuildBonus(Panel panel)
    {
        const string giveUp = nameof(BonusProp.giveUpCommand);
        var frame = panel.Frame(BonusProp.BindingName, "Menu_Bonus", giveUp, CardWidth, CardHeight);
        var stage = frame.Stage();
        stage.Icon("bonus", 320).At(0, 10).Pulsing(1.04f, seconds: 1.5f);
        stage.Icon("coins", 180).At(-140, -100);
        stage.Icon("dollars", 170).At(140, -105);
        frame.FirstChoice().AdvertButton(nameof(BonusProp.againCommand), AdsPlacementType.RV_bonus, ChoiceWidth)
            .Caption.Localized("Offer_PlayAgain");
        Finish(frame, "Menu_BonusAgainDesc", giveUp);
    }

    /// <summary>
    /// The command must be a member of the object that the frame is bound to, since the decline
    /// button looks it up there by name.
    /// </summary>
    private static void Finish(DialogFrame frame, string messageKey, string giveUp)
    {
        frame.Body.Text("Message", TextLook.Body, TextWidth, 150).At(0, -60).Localized(messageKey);
        var decline = frame.SecondChoice().Button("GiveUp", Tone.Blue, ChoiceWidth);
        decline.BindCommand(giveUp);
        decline.Caption.Localized("Offer_NoThanks");
    }
}
