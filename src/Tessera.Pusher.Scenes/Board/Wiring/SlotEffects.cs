/*
 * Creates the effects for the drum's slots and returns them as one list. Drop and Pour fill in
 * what their families share, the slot, the pool name and the corners of the drop area, and then
 * hand over to Place, which puts the effect on a child of its own. Effects that drop nothing from
 * the area go to Place directly.
 */
using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>One effect for each thing that the drum can land on.</summary>
public static class SlotEffects
{
    /// <summary>The sweep is the pusher's own, and is only listed here.</summary>
    public static List<AEffect> Build(SceneObject board, DropArea area, ClearEffect sweep)
    {
        var effects = board.Child(nameof(SlotEffects));
        // One class may serve several slots, told apart by slotType and viewPoolName:
        // PourCoinEffect pours coinItem for PourCoin and middleCoinItem for PourCoinMiddle. The
        // sweep skips Place, because it already belongs to the pusher.
        return
        [
            Drop<CoinEffect>(SlotType.Coin, CollectType.coinItem),
            Drop<CoinEffect>(SlotType.EnemyCoin, CollectType.coinItem),
            Drop<CoinMiddleEffect>(SlotType.CoinMiddle, CollectType.middleCoinItem),
            Drop<DollerEffect>(SlotType.Doller, CollectType.doller),
            Drop<DollarMiddleEffect>(SlotType.DollarMiddle, CollectType.middleDollarItem),
            Drop<CardEffect>(SlotType.Card, CollectType.card),
            Drop<PlateCoinEffect>(SlotType.PlateCoinItem, CollectType.plateCoinItem),
            Drop<ToyEffect>(SlotType.Toy, CollectType.toy),
            Drop<PropsEffect>(SlotType.Props, CollectType.props),
            Drop<BoxEffect>(SlotType.Box, CollectType.box),
            Drop<ShakeEffect>(SlotType.shake, CollectType.bigCoinItem),
            Pour<PourCoinEffect>(SlotType.PourCoin, CollectType.coinItem),
            Pour<PourCoinEffect>(SlotType.PourCoinMiddle, CollectType.middleCoinItem),
            Pour<PourDollerEffect>(SlotType.PourDoller, CollectType.doller),
            Pour<PourDollerEffect>(SlotType.PourDollarMiddle, CollectType.middleDollarItem),
            Place(new AutoShootEffect
            {
                slotType = SlotType.AutoShoot,
                leftShootPoint = effects.Child("Left gun", ShotOrigin with { X = -ShotReach }).Transform,
                rightShootPoint = effects.Child("Right gun", ShotOrigin with { X = ShotReach }).Transform,
            }),
            Place(new CoinDoubleEffect { slotType = SlotType.CoinDouble }),
            Place(new FreeShootEffect { slotType = SlotType.FreeShoot }),
            Place(new MissEffect { slotType = SlotType.Miss }),
            Place(new CoinTowerEffect { slotType = SlotType.CoinTower }),
            sweep,
        ];

        // The child is named after slotType, so that has to be set before the call.
        AEffect Place(AEffect effect) => effects.Child(effect.slotType.ToString()).Add(effect);

        // The pool name is the text of the CollectType value, such as "coinItem", so renaming a
        // member of that enum changes which pool is asked for.
        AEffect Drop<T>(SlotType type, CollectType item)
            where T : ADropOutEffect
        {
            // T needs a public parameterless constructor. The constraint does not demand one, so a
            // type that lacks it compiles and throws here.
            var effect = Activator.CreateInstance<T>();
            (effect.slotType, effect.viewPoolName) = (type, item.ToString());
            (effect.rightTopNode, effect.leftDownNode, _) = area;
            return Place(effect);
        }

        // Differs from Drop in also handing over the area's Up point, which here only a PourEffect
        // is given. The area is taken apart by position, so the order of DropArea's parameters
        // matters to both methods.
        AEffect Pour<T>(SlotType type, CollectType item)
            where T : PourEffect
        {
            var effect = Activator.CreateInstance<T>();
            (effect.slotType, effect.viewPoolName) = (type, item.ToString());
            (effect.rightTopNode, effect.leftDownNode, effect.upNode) = area;
            return Place(effect);
        }
    }
}
