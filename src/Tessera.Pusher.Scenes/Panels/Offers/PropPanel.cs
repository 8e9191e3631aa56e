/*
 * Lays out the offer of a single prop, whose name, icon and detail come from a fresh model by
 * binding. IsFree splits the lower part in two: while it is true the free button shows, otherwise
 * the advert and the dollar price. Both halves are built once and the bindings switch between
 * them, so Build reads none of the model's values itself.
 */
using static Tessera.Pusher.Scenes.Panels.Offers.OfferParts;
using Model = Tessera.Pusher.Economy.Offers.PropMessageBox;

namespace Tessera.Pusher.Scenes.Panels.Offers;

/// <summary>The offer of a prop: a free use while the player has one, or else an advert and a price.</summary>
public static class PropPanel
{
    /// <summary>
    /// Pairs each prop with its advert placement. A prop missing here would get no advert button,
    /// since Build makes one button per pair.
    /// </summary>
    private static readonly (PropType Prop, AdsPlacementType Placement)[] Adverts =
    [
        (PropType.Wall, AdsPlacementType.RV_wall),
        (PropType.Shake, AdsPlacementType.RV_shake),
        (PropType.Slow, AdsPlacementType.RV_ice),
        (PropType.Fire, AdsPlacementType.RV_fire),
        (PropType.Shoot, AdsPlacementType.RV_shoot),
    ];

    public static void Build(Panel panel)
    {
        var frame = panel.Frame(new Model(), titleKey: null, nameof(Model.closeCommand), CardWidth, 1160);
        frame.Title.BindText(nameof(Model.PropName));

        var medal = frame.Stage().Plate("Medal", "round-gold", 360, 360).Pulsing(1.04f, seconds: 1.5f).UiRect;
        medal.Plate("Face", "circle", 290, 290).At(0, 8).Tinted(Palette.Cream);
        medal.Picture("Icon", null, 216, 216).At(0, 8).BindPicture(nameof(Model.Icon));
        frame.Body.Text("Detail", TextLook.Body with { Size = 44 }, TextWidth, 180).At(0, -56)
            .BindText(nameof(Model.PropDetail));

        var adverts = frame.FirstChoice().BindVisible(nameof(Model.IsFree), inverse: true);
        // The buttons all lie in the same place, and the one whose prop equals the model's
        // PropType shows; this way each keeps a fixed placement.
        foreach (var (prop, placement) in Adverts)
        {
            adverts.AdvertButton(nameof(Model.adCommand), placement, ChoiceWidth)
                .BindVisibleWhen(nameof(Model.PropType), prop).Caption.Localized("Offer_Watch");
        }

        frame.SecondChoice().BindVisible(nameof(Model.IsFree), inverse: true)
            .DollarButton(nameof(Model.dollerCommand), GlobalStaticVariable.propNeedDoller);

        var free = frame.Body.Button("Free", Tone.Green, 640, 160, icon: "gift").At(Anchor.Bottom, 0, 150);
        free.Pulsing(1.035f).BindVisible(nameof(Model.IsFree)).BindCommand(nameof(Model.freeCommand));
        free.Caption.Localized("Offer_UseFree");
    }
}
