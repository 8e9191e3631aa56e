/*
 * Makes the template of the amount shown for a collected item. Of names it after the kind, LookOf
 * picks the size and colours of its text, and Pop animates that text. The same text is handed to a
 * RewardTipItem as infoT, so what is written there is what pops.
 */
namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>The amounts that rise from collected items, coloured by currency and larger for greater prizes.</summary>
public static class TipTemplates
{
    private static readonly TextLook Gold = new(58, Color.White, Palette.Ink);
    private static readonly TextLook Dollars = new(58, Color.Hex(0xB9F76C), Color.Hex(0x17521A));
    private static readonly TextLook Cards = new(80, Color.Hex(0xEBCBFF), Color.Hex(0x432075));
    private static readonly TextLook WheelCoins = new(80, Color.Hex(0xFFC2DC), Color.Hex(0x8A1F52));

    /// <summary>
    /// Grows from 0.3 to full size in the first 0.25 seconds, overshooting a little, holds until
    /// 1.3, then shrinks to half by 1.5.
    /// </summary>
    private static readonly AnimationClip Pop = new AnimationClip(nameof(Pop))
        .Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack), (1.3f, 1), (1.5f, 0.5f, Ease.InQuad));

    /// <summary>Named like the pool that the kind takes its tips from.</summary>
    public static Template Of(CollectType kind) => new($"{kind}_tip", tip =>
    {
        var amount = UiRect.Of(tip).Text("Amount", LookOf(kind), width: 400, height: 160);
        amount.SceneObject.Add(new Animator().State(Pop));
        tip.Add(new RewardTipItem { infoT = amount });
    });

    /// <summary>
    /// A kind without an arm of its own, such as coinItem, gets plain Gold at size 58.
    /// </summary>
    private static TextLook LookOf(CollectType kind) => kind switch
    {
        CollectType.middleCoinItem => Gold with { Size = 78 },
        CollectType.bigCoinItem => Gold with { Size = 110 },
        CollectType.doller or CollectType.middleDollarItem => Dollars,
        CollectType.bigDollarItem or CollectType.bigDollarShakeItem => Dollars with { Size = 110 },
        CollectType.card => Cards,
        CollectType.plateCoinItem => WheelCoins,
        _ => Gold,
    };
}
