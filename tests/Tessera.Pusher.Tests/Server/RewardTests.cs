/*
 * Checks that sign-in days, missions, gacha boxes, toy upgrades and videos pay what they should,
 * and that refused requests cost nothing. Tests adjust the table rows or balances they need and
 * then call game.Server directly. Results come from reply events, gathered in a shared list or a
 * local variable, and from the documents or the player's view. Where rewards are random, a test
 * repeats the draw and accepts a range.
 */
namespace Tessera.Pusher.Tests.Server;

public sealed class RewardTests : IDisposable
{
    private readonly ServerGame game = new();
    private readonly List<Enum> replies = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sign_in_day_pays_once_in_every_currency_and_doubles_only_the_currencies()
    {
        game.Tables.ResetDailyRewardData();
        game.Tables.GetDailyRewardData(7)!.Rewards =
        [
            new(ItemType.Currency, "gold_10", 3),
            new(ItemType.Currency, "dollar_10", 1),
            new(ItemType.Currency, "diamond", 4),
            new(ItemType.PusherSkin, "pusher_winter", 1),
        ];
        game.Replies.ReplyClaimDailyRewardEvent += (result, _) => replies.Add(result);
        // A static flag that the first successful claim uses up. It doubles 3 x 10 gold to 60, 10
        // dollars to 20 and 4 diamonds to 8, while the skin is granted once.
        StringConstants.isDoubleRewardDaily = true;

        game.Server.ClaimDailyReward(7);
        game.Server.ClaimDailyReward(7);
        // Day 8 is refused as well, so one claim closes the whole day and not just its own number.
        game.Server.ClaimDailyReward(8);

        Assert.Equal(
            [DailyRewardResult.Success, DailyRewardResult.AlreadyClaimed, DailyRewardResult.AlreadyClaimed], replies);
        Assert.Equal((60, 20.0, 8), (game.Player.Gold, game.Player.DollerNum, game.Player.Diamond));
        Assert.False(StringConstants.isDoubleRewardDaily);
        game.Crash();
        Assert.Equal([7], game.Player.PlayerMsg.CurrencyCollect.SignDays);
        Assert.Contains("pusher_winter", game.Bag.PusherSkinItems.Keys);
    }

    [Fact]
    public void A_daily_mission_is_completed_by_play_and_pays_once()
    {
        var (id, mission) = game.StateDocument.DailyMissions.First();
        var row = game.Tables.GetDailyMissionData(id)!;
        // The level must be in the table and its state set before it can be started, and starting
        // it is what moves the mission forward.
        game.Tables.levelDataDictionary[1] = new LevelData { LevelID = 1 };
        game.Server.ModifyLevelState(1);
        game.Replies.ReplyClaimDailyMissionEvent += result => replies.Add(result);

        game.Server.ClaimDailyMission(-1);
        game.Server.ClaimDailyMission(id);
        // Runs exactly the target number of starts, so the claim succeeds only if each one counts.
        for (int i = 0; i < row.TargetValue; i++)
            game.Server.StartStoryLevel(1);
        game.Server.ClaimDailyMission(id);
        game.Server.ClaimDailyMission(id);
        game.Settle();

        Assert.Equal(
            [
                MissionResult.InvalidMissionID, MissionResult.UncompletedMission, MissionResult.Success,
                MissionResult.AlreadyClaimed,
            ],
            replies);
        Assert.Equal((row.Rewards[0].Amount, MissionState.Claimed), (game.Player.Gold, mission.State));
    }

    /// <summary>
    /// A box opens for 10 gold and gives three rewards. The refusals cover a missing id, an unknown
    /// id, a box with no entries and a box whose only entry names a box that does not exist. In
    /// each of them the gold must stay untouched.
    /// </summary>
    [Theory]
    [InlineData("gacha_iron", 10, GachaboxResult.Success, 0)]
    [InlineData("gacha_iron", 9, GachaboxResult.NotEnoughMoney, 9)]
    [InlineData(null, 10, GachaboxResult.InvalidItemID, 10)]
    [InlineData("unknown", 10, GachaboxResult.InvalidItemID, 10)]
    [InlineData("gacha_wood", 10, GachaboxResult.InvalidItemID, 10)]
    [InlineData("gacha_gold", 10, GachaboxResult.InvalidItemID, 10)]
    public void A_gacha_box_costs_only_when_it_opens(string? id, int held, GachaboxResult expected, int left)
    {
        game.Tables.GetGachaBoxRarityItemData("gacha_wood")!.rewardItems = [];
        game.Tables.GetGachaBoxRarityItemData("gacha_gold")!.rewardItems = [new() { gachaBoxId = "gone", Weight = 1 }];
        game.PlayerDocument.Gold = held;
        (GachaboxResult, int?)? reply = null;
        game.Replies.ReplyOpenGachaBoxEvent += (result, box) => reply = (result, box?.rewards.Count);

        game.Server.OpenGachaBox(new ShopItemData { DefaultPrice = 10 }, id);

        Assert.Equal((expected, expected == GachaboxResult.Success ? 3 : null), reply);
        Assert.Equal(left, game.PlayerDocument.Gold);
    }

    [Fact]
    public void Gacha_rewards_are_drawn_by_weight_and_granted_one_by_one()
    {
        var entries = game.Tables.GetGachaBoxRarityItemData("gacha_gold")!.rewardItems;

        for (int i = 0; i < 1000; i++)
            game.Server.AddByNewGachaBoxConfig(game.Server.RandomGachaRaity(entries)!);
        game.Settle();

        // A diamond draw pays 3 and a gold draw 400, so dividing turns balances back into numbers
        // of draws. The range leaves room for chance, but the two counts must add up to exactly
        // 1000, which shows that no grant was lost.
        Assert.InRange(game.Player.Diamond / 3, 250, 350);
        Assert.Equal(1000, game.Player.Diamond / 3 + game.Player.Gold / 400);
    }

    [Fact]
    public void A_request_about_something_that_does_not_exist_changes_nothing()
    {
        game.Replies.RelayModifyFreeGoldEvent += (_, result) => replies.Add(result);
        game.Replies.ReplyEndStoryLevelEvent += result => replies.Add(result);
        // Taken as text because the documents are changed in place; a kept reference would always
        // equal itself.
        string before = (game.PlayerDocument, game.StateDocument).ToJson();

        game.Server.ModifyFreeGold("unknown", TimeUtility.Now);
        game.Server.EndStoryLevel(null);
        game.Server.AddToy("unknown");

        Assert.Equal([ModifyResult.Fail, LevelResult.InvalidLevelID], replies);
        Assert.Equal(before, (game.PlayerDocument, game.StateDocument).ToJson());
    }

    /// <summary>
    /// Each upgrade uses two of every toy in the row, and three are tried. With 3 held, one
    /// succeeds and 1 is left; with 9 held and a maximum of 2, the third try is refused and 5
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 1, 1)]
    [InlineData(1, 10, 0, 1)]
    [InlineData(9, 2, 2, 5)]
    public void Upgrading_stops_when_the_toys_or_the_levels_run_out(int held, int maxLevel, int level, int left)
    {
        var row = game.Tables.GetToyLevelUpItem(ToyLevelUpType.Wall_Time)!;
        row.MaxLevel = maxLevel;
        row.toys.ForEach(toy => game.Server.AddToy(toy, held));

        for (int click = 0; click < 3; click++)
            game.Server.UpgradeSaveToyData(row, 2);
        game.Settle();

        // The stored level grows by levelAdd per upgrade, so the expected number of upgrades is
        // multiplied by it.
        Assert.Equal(level * row.levelAdd, BagManager.Instance.GetToyLevelUpLevel(row.levelUpType));
        Assert.All(row.toys, toy => Assert.Equal(left, game.Bag.ToySaveItem[toy].Num));
    }

    [Fact]
    public void About_one_video_in_four_drops_a_wheel_coin()
    {
        var board = new QuietBoard();
        game.Server.Board = board;
        int announced = 0;
        EventManager.Instance!.AddListener<RvFinishEvent>(_ => announced++);

        for (int i = 0; i < 400; i++)
            game.Server.RvFinish();

        // One in four of 400 videos is 100 coins on average, with a standard deviation near 8.7,
        // so a miss by more than 30 is rare. The announcement and the video count do not depend on
        // the draw and must both be exact.
        Assert.InRange(board.PlateCoins, 70, 130);
        Assert.Equal((400, 400), (announced, game.PlayerDocument.OtherCollect.Rv_total));
    }
}
