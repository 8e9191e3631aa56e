using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>One effect for each thing that the drum can land on.</summary>
public static class SlotEffects
{
    public static List<AEffect> Build(SceneObject board, DropArea area, ClearEffect clear)
    {
        var effects = board.Child(nameof(SlotEffects));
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
        ];
    }
}
