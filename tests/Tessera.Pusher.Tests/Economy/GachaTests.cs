/*
 * Checks that the cards dealt from a gacha box reach the player's gold once, however the player
 * leaves the box. DealCards opens a box and returns its view model, whose cards carry the amounts.
 * Gold is noted before the deal and compared afterwards.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.Economy;

public sealed class GachaTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows turn all cards one by one, turn one and reveal the rest, or close with cards still
    /// face down.
    /// </summary>
    [Theory]
    [InlineData("Card1/Back", "Card2/Back", "Card3/Back", "Confirm")]
    [InlineData("Card2/Back", "ShowAll", "Confirm")]
    [InlineData("Card2/Back", "Close")]
    public void Every_card_is_credited_exactly_once(params string[] clicks)
    {
        long gold = game.Player.Gold;
        var cards = game.DealCards("gacha_wood").GachaBoxList.ToList();
        // Dealing alone credits nothing yet.
        game.AssertGold(gold);

        game.ClickThrough([.. clicks.Select(path => $"{GachaBoxMenu}/{path}")]);

        Assert.False(game.IsOpen(GachaBoxMenu));
        game.AssertGold(gold + cards.Sum(card => card.Count));
        // A second box must deal afresh, with its cards clickable again.
        Assert.Equal(5, game.DealCards("gacha_gold").GachaBoxList.Count);
        Assert.True(game.Driver.CanClick("Card2/Back"));
    }

    [Fact]
    public void Cards_that_are_face_down_at_a_quit_are_credited()
    {
        long gold = game.Player.Gold;
        int worth = game.DealCards("gacha_wood").GachaBoxList.Sum(card => card.Count);

        game.Restart();

        game.AssertGold(gold + worth);
    }

    [Fact]
    public void A_box_that_the_player_cannot_pay_for_stays_shut()
    {
        // The price of a million is meant to exceed the player's gold.
        game.DrawBox("gacha_iron", new ShopItemData { Currency = CurrencyType.Gold, DefaultPrice = 1_000_000 });

        Assert.Contains(Localization.Instance.Get("Gacha_NotEnoughGold"), game.VisibleTexts);
        Assert.False(game.Driver.CanClick($"{GachaBoxMenu}/Open"));
    }
}
