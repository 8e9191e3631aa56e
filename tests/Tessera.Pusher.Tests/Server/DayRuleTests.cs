/*
 * Checks what a game start gives back after time away, and that a game left open gives nothing
 * back. Most tests create a ServerGame at a fixed moment in March 2030, use up some allowances,
 * and restart it with a time shift. They then compare what the player is shown with what that gap
 * should allow.
 */
using System.Globalization;

namespace Tessera.Pusher.Tests.Server;

// The device is on universal time here, so the game clock's two boundaries fall at 08:00 and 20:00.
public sealed class DayRuleTests
{
    /// <summary>
    /// Three rules run side by side. The free wall and the 40 shoot coins return on passing 12:00
    /// or 18:00, the budgets on passing 08:00 or 20:00, and a new sign-in day comes with the date.
    /// A last start at exactly 18:00 still earns a reset the next morning, while one at 19:00 does
    /// not. A clock that moved backwards returns nothing.
    /// </summary>
    [Theory]
    [InlineData("12 12:30", "12 17:00", false, false, false)]
    [InlineData("12 11:59", "12 12:00", true, false, false)]
    [InlineData("12 12:00", "12 17:59", false, false, false)]
    [InlineData("12 17:59", "12 18:00", true, false, false)]
    [InlineData("12 19:00", "12 20:00", false, true, false)]
    [InlineData("12 20:01", "13 07:59", false, false, true)]
    [InlineData("12 19:00", "13 11:00", false, true, true)]
    [InlineData("12 18:00", "13 07:00", true, true, true)]
    [InlineData("12 10:00", "13 09:00", true, true, true)]
    [InlineData("12 23:00", "20 01:00", true, true, true)]
    [InlineData("12 13:00", "11 19:00", false, false, false)]
    public void A_start_returns_what_the_boundaries_since_the_last_one_allow(
        string last, string now, bool resets, bool returnsBudgets, bool isNewDay)
    {
        using var game = new ServerGame(March(last));
        // Uses up what a reset would restore, so each rule leaves a visible trace: 7 coins become
        // 40, the fetch count falls from 30 to 0, and Rv_daily drops from 20 to 5.
        var player = game.PlayerDocument;
        (player.ShootCoin, player.ShootCoinFetchNum, player.CurrencyCollect.Rv_daily) = (7, 30, 20);
        game.Server.UseProp(PropType.Wall);
        game.Server.ModifyMoney(CurrencyType.Gold, 5);

        game.Restart(March(now) - March(last));

        var seen = game.Player.PlayerMsg;
        Assert.Equal((resets, resets ? 40 : 7), (seen.FreeWall, seen.ShootCoin));
        Assert.Equal(returnsBudgets ? (0, 5) : (30, 20), (seen.ShootCoinFetchNum, seen.CurrencyCollect.Rv_daily));
        Assert.Equal(isNewDay ? (2, 0) : (1, 5), (seen.SignDays, seen.CurrencyCollect.Score_daily));
        Assert.Equal(5, seen.Gold);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// One coin takes 600 seconds at speed level 0, and seconds already run count too: 25 minutes
    /// plus 400 seconds is 1900, giving 3 coins with 100 left over. At speed level 10 a coin takes
    /// 550 seconds, so 110 minutes give 12. The cap is 40, or 46 at cap level 3, and holding more
    /// than that earns nothing.
    /// </summary>
    [Theory]
    [InlineData(120, 7, 0, 0, 0, 12, 0)]
    [InlineData(25, 7, 400, 0, 0, 3, 100)]
    [InlineData(240, 30, 0, 0, 0, 10, 0)]
    [InlineData(240, 30, 0, 3, 0, 16, 0)]
    [InlineData(110, 7, 0, 0, 10, 12, 0)]
    [InlineData(120, 120, 0, 0, 0, 0, 0)]
    [InlineData(1, 7, 0, 0, 120, 33, 0)]
    public void Time_away_earns_shoot_coins_up_to_the_cap(
        int minutes, int held, int secondsRun, int capLevel, int speedLevel, int earned, int secondsLeftOver)
    {
        using var game = new ServerGame(March("12 12:30"));
        SetLevel(ToyLevelUpType.Max_Recover_Coins, capLevel);
        SetLevel(ToyLevelUpType.Energy_Recover_Times, speedLevel);
        game.PlayerDocument.ShootCoin = held;
        game.Server.Board = new QuietBoard { AutoAddShootCoinElapsedTime = secondsRun };
        game.Server.SaveCollectData([]);

        game.Restart(TimeSpan.FromMinutes(minutes));

        // The coins are only offered at this point, so the held count must not have moved.
        Assert.Equal((earned, held), (game.Player.OfflineAddShootCoin, game.Player.ShootCoin));
        Assert.Equal($"{minutes / 60:00}:{minutes % 60:00}:00", game.Player.PlayerMsg.OfflineDate);
        Assert.Equal(secondsLeftOver, GlobalStaticVariable.autoAddShootCoinAlreadyTime);
    }

    /// <summary>
    /// The first hour passes no boundary and offers 6 coins. The second passes 20:00 or 18:00, and
    /// then neither the coins nor the time away may be shown.
    /// </summary>
    [Theory]
    [InlineData("12 18:10")]
    [InlineData("12 16:10")]
    public void Offline_coins_are_not_offered_again_after_a_boundary(string start)
    {
        using var game = new ServerGame(March(start));
        game.PlayerDocument.ShootCoin = 0;
        game.Server.SaveCollectData([]);
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(6, game.Player.OfflineAddShootCoin);

        game.Restart(TimeSpan.FromHours(1));

        Assert.Equal((0, "00:00:00"), (game.Player.OfflineAddShootCoin, game.Player.PlayerMsg.OfflineDate));
    }

    [Fact]
    public void A_new_player_is_ready_to_play_and_nothing_resets_while_the_game_stays_open()
    {
        using var game = new ServerGame();
        var seen = game.Player.PlayerMsg;
        Assert.Equal((1, 0), (seen.SignDays, seen.OfflineAddSlotNum));
        Assert.Equal("pusher_grove", seen.CurrencyCollect.SelectedPusherSkin);
        Assert.True(seen.CurrencyCollect.TodayAutoPopSignin);
        Assert.Equal(3, GameStateManager.Instance.StateMsg.DailyMissions.Count);

        game.Server.UseProp(PropType.Shake);
        // Two days pass without a restart. The sign-in day and the used shake must stay as they
        // are, because only a start resets them.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Run(4);

        Assert.Equal((1, false), (seen.SignDays, seen.FreeShake));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_start_brings_an_older_save_in_line_with_the_tables()
    {
        using var game = new ServerGame();
        var state = game.StateDocument;
        // The start must move these two collected items out of the inventory and into the game
        // state, keyed 0 and 1. It must also restore the missing mission 1001, drop mission 7,
        // which the tables lack, and cope with a level of 99.
        DatabaseService.Instance.FindInventory().SaveCollectData([new(), new()]);
        state.AchievementMissions.Remove(1001);
        state.AchievementMissions[1002].Level = 99;
        state.AchievementMissions[7] = new LevelMissionMessage { MissionID = 7 };
        state.DailyMissions[8] = new MissionMessage { MissionID = 8 };

        game.Restart();

        Assert.Equal([1001, 1002], game.StateDocument.AchievementMissions.Keys.Order());
        Assert.Equal([0, 1], GameStateManager.Instance.StateMsg.CollectItemSaveItems.Keys);
        Assert.Empty(DatabaseService.Instance.FindInventory().CollectItemSaveItems);
    }

    /// <summary>
    /// The Z makes the time universal, and the invariant culture keeps parsing independent of the
    /// machine's settings.
    /// </summary>
    private static DateTimeOffset March(string dayAndTime) =>
        DateTimeOffset.Parse($"2030-03-{dayAndTime}Z", CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the level straight into the inventory under the enum's name, at no cost. It must be
    /// done before the restart whose offline coins it should affect.
    /// </summary>
    private static void SetLevel(ToyLevelUpType type, int level) =>
        DatabaseService.Instance.FindInventory().ToyLevelUpSaveItem[type.ToString()] =
            new() { Type = type, Level = level };
}
