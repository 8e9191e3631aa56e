/*
 * Checks that currency credits and debits reach both the balance the player sees and the save. A
 * test writes a starting balance into the server's document with Hold or HoldWhole, changes it
 * through game.Requests or game.Server, and reads it back from game.Player with Shown or
 * ShownWhole. Changes made through Requests need Settle before they are read. Crash or Restart
 * then brings the game back, so a second read shows what was saved. xUnit builds a new instance
 * for each case, so no two cases share a ServerGame.
 */
using static Tessera.Pusher.GameData.Items.CurrencyType;

namespace Tessera.Pusher.Tests.Server;

public sealed class BalanceTests : IDisposable
{
    private readonly ServerGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Whole currencies drop the fraction, so 10 gold plus 2.9 gives 12, and a negative credit
    /// changes nothing. Dollars are shown in single precision and stop at 99.6: 1.22 + 0.01 reads
    /// 1.2300000190734863, while 99.59 + 0.5 would be 100.09 and reads 99.59999847412109.
    /// </summary>
    [Theory]
    [InlineData(Gold, 10, 2.9, 12)]
    [InlineData(Gold, 10, -2.9, 10)]
    [InlineData(Diamond, 1, 4, 5)]
    [InlineData(AmazeCard, 49, 3, 52)]
    [InlineData(ShootCoin, 40, 200, 240)]
    [InlineData(Slot, 0, 2, 2)]
    [InlineData(Bonus, 3, 1, 4)]
    [InlineData(Doller, 1.22, 0.01, 1.2300000190734863)]
    [InlineData(Doller, 99.59, 0.5, 99.59999847412109)]
    [InlineData(Doller, 150.5, 0.01, 99.59999847412109)]
    public void A_credit_reaches_the_mirror_and_survives_a_crash(
        CurrencyType currency, double before, double amount, double after)
    {
        Hold(currency, before);

        game.Requests.ModifyMoney(currency, amount);
        game.Settle();
        Assert.Equal(after, Shown(currency));

        game.Crash();
        Assert.Equal(after, Shown(currency));
    }

    /// <summary>
    /// A debit also drops the fraction (3.9 takes 3) and ignores a negative amount, but it may push
    /// a balance below zero: 1 gold less 3 is -2. Bonus is not reduced by a debit. The dollar cap
    /// applies after the subtraction, so 150.5 - 10 = 140.5 still shows 99.6.
    /// </summary>
    [Theory]
    [InlineData(Gold, 10, 3.9, 7)]
    [InlineData(Gold, 10, -3, 10)]
    [InlineData(Gold, 1, 3, -2)]
    [InlineData(Diamond, 5, 5, 0)]
    [InlineData(Diamond, 2, 5, -3)]
    [InlineData(AmazeCard, 50, 12, 38)]
    [InlineData(Slot, 2, 1, 1)]
    [InlineData(Bonus, 5, 1, 5)]
    [InlineData(Doller, 10.5, 10.25, 0.25)]
    [InlineData(Doller, 10.5, 20, -9.5)]
    [InlineData(Doller, 150.5, 10, 99.59999847412109)]
    public void A_debit_reaches_the_mirror_and_survives_a_quit(
        CurrencyType currency, double before, double amount, double after)
    {
        Hold(currency, before);

        game.Requests.SpendFragment(currency, amount);
        game.Settle();
        Assert.Equal(after, Shown(currency));

        game.Restart();
        Assert.Equal(after, Shown(currency));
    }

    /// <summary>
    /// A negative tagged debit adds gold (50 becomes 80) but leaves dollars at 50.
    /// </summary>
    [Theory]
    [InlineData(Gold, 30, 20)]
    [InlineData(Gold, -30, 80)]
    [InlineData(Doller, 10, 40)]
    [InlineData(Doller, -10, 50)]
    [InlineData(AmazeCard, 50, 0)]
    public void A_tagged_debit_is_made_and_saved_before_its_tag_is_relayed(CurrencyType currency, int amount, int after)
    {
        Hold(currency, 50);
        List<(string, bool)> relayed = [];
        // The handler probes the balance at the moment the tag arrives. After 50 - 30 = 20 gold,
        // 21 must be out of reach; had the tag come before the debit, 50 would have covered it and
        // the probe would be true.
        game.Replies.RelayModifyCurrencyEvent += tag => relayed.Add((tag, game.Server.CanAfford(currency, after + 1)));

        game.Server.SpendFragmentByExtraInfo(currency, amount, "tag");

        Assert.Equal([("tag", false)], relayed);
        // There is no Settle before the crash, so the balance survives only if the debit was saved
        // within the call itself.
        game.Crash();
        Assert.Equal(after, Shown(currency));
    }

    /// <summary>
    /// The first of three credits reaches long.MaxValue and the other two would wrap to a negative
    /// balance if added plainly. The row with a tag takes the other route in, a tagged debit of -1.
    /// </summary>
    [Theory]
    [InlineData(Gold, "")]
    [InlineData(Diamond, "")]
    [InlineData(AmazeCard, "")]
    [InlineData(ShootCoin, "")]
    [InlineData(Slot, "")]
    [InlineData(Bonus, "")]
    [InlineData(Gold, "extra")]
    public void A_balance_at_the_top_of_its_range_stays_there_when_more_comes(CurrencyType currency, string grantTag)
    {
        // HoldWhole is needed because a double cannot hold long.MaxValue - 1; it would round up to
        // 2^63.
        HoldWhole(currency, long.MaxValue - 1);

        for (int coin = 0; coin < 3; coin++)
        {
            if (grantTag == "")
                game.Requests.ModifyMoney(currency, 1);
            else
                game.Server.SpendFragmentByExtraInfo(currency, -1, grantTag);
        }

        game.Settle();
        game.Crash();
        Assert.Equal(long.MaxValue, ShownWhole(currency));
    }

    /// <summary>
    /// The first shot reaches long.MinValue; the next two must not wrap the debt round into a huge
    /// credit.
    /// </summary>
    [Theory]
    [InlineData(Diamond)]
    [InlineData(AmazeCard)]
    public void A_debt_at_the_bottom_of_its_range_stays_there_when_more_is_spent(CurrencyType currency)
    {
        HoldWhole(currency, long.MinValue + 1);

        for (int shot = 0; shot < 3; shot++)
            game.Requests.SpendFragment(currency, 1);

        game.Settle();
        game.Restart();
        Assert.Equal(long.MinValue, ShownWhole(currency));
    }

    /// <summary>
    /// The change need not be infinite itself. 1e308 added to a lifetime total of double.MaxValue
    /// overflows, and a balance near -1e300 is finite as a double but infinite in the single
    /// precision that dollars are shown in.
    /// </summary>
    [Theory]
    [InlineData(Doller, double.PositiveInfinity, false, 5, 0)]
    [InlineData(Doller, double.NaN, false, 5, 0)]
    [InlineData(Gold, double.PositiveInfinity, false, 5, 0)]
    [InlineData(Doller, 1e308, false, 5, double.MaxValue)]
    [InlineData(Doller, 0.01, false, -1e300, 0)]
    [InlineData(Doller, double.PositiveInfinity, true, 5, 0)]
    [InlineData(Slot, double.PositiveInfinity, true, 5, 0)]
    [InlineData(Doller, 1, true, -1e300, 0)]
    public void A_change_that_would_leave_a_number_not_finite_changes_nothing_and_the_save_still_plays(
        CurrencyType currency, double amount, bool isDebit, double dollars, double dollarsEver)
    {
        // The 500 gold gives the save something to lose, so a save that came back blank after the
        // restart would differ from the snapshot.
        game.Server.ModifyMoney(Gold, 500);
        (game.PlayerDocument.Doller, game.PlayerDocument.CurrencyCollect.Doller_all) = (dollars, dollarsEver);
        var before = Progress();

        if (isDebit)
            game.Requests.SpendFragment(currency, amount);
        else
            game.Requests.ModifyMoney(currency, amount);
        game.Settle();
        Assert.Equal(before, Progress());

        game.Restart();
        Assert.Equal(before, Progress());
        Assert.Contains(game.Errors, entry => entry.Text.EndsWith("is not finite, so nothing changes"));
    }

    /// <summary>
    /// The first two are defined currencies that have no balance, and 42 is cast from a number to
    /// stand for an unknown one. Each must answer Fail and log exactly one error.
    /// </summary>
    [Theory]
    [InlineData(CNY)]
    [InlineData(PlateCoin)]
    [InlineData((CurrencyType)42)]
    public void A_currency_without_a_balance_is_refused(CurrencyType currency)
    {
        ModifyResult? reply = null;
        game.Replies.ReplyModifyMoneyEvent += result => reply = result;

        game.Server.ModifyMoney(currency, 1);

        Assert.Equal(ModifyResult.Fail, reply);
        Assert.EndsWith($"Invalid currency type {currency}", Assert.Single(game.Errors).Text);
    }

    /// <summary>
    /// With autoSave off, the save still happens when the count reaches 200. At 399 the saved
    /// figure is still 200, so up to 199 collected coins can be waiting.
    /// </summary>
    [Theory]
    [InlineData(199, 0)]
    [InlineData(200, 200)]
    [InlineData(399, 200)]
    public void Collected_coins_are_saved_by_the_step(int coins, int lastSaved)
    {
        for (int i = 0; i < coins; i++)
            game.Server.ModifyMoney(Gold, 1, autoSave: false);

        Assert.Equal(lastSaved, GlobalStaticVariable.SaveGold);
    }

    /// <summary>
    /// The first shot costs nothing; spending a Slot marks the first spin, after which a shot costs
    /// one. Nothing is stepped or settled between spending and reading, so the shown count must
    /// change within the call.
    /// </summary>
    [Fact]
    public void Shots_are_free_until_the_first_spin_and_show_at_once()
    {
        long held = game.Player.ShootCoin;
        game.Server.SpendFragment(ShootCoin, 1);
        Assert.Equal(held, game.Player.ShootCoin);

        game.Server.SpendFragment(Slot, 1);
        game.Server.SpendFragment(ShootCoin, 1);
        Assert.Equal(held - 1, game.Player.ShootCoin);
    }

    /// <summary>
    /// Three gold_10 add 30 to the balance, giving 1030, but both the score and the daily challenge
    /// count stay at the 1000 won. The daily dollar count is the full 120, although the balance
    /// itself is capped.
    /// </summary>
    [Fact]
    public void Winnings_count_for_the_statistics_and_the_challenge_but_granted_coins_do_not()
    {
        game.Server.StartDailyMoney();
        game.Server.ModifyMoney(Gold, 1000);
        game.Server.ModifyMoney(Doller, 120);
        game.Server.AddItem(new ItemReferenceData(ItemType.Currency, "gold_10"), 3);
        game.Settle();

        var counted = game.Player.PlayerMsg.CurrencyCollect;
        Assert.Equal((1030, 1000, 1000), (game.Player.Gold, counted.Score_all, counted.GoldDailyMoneyStartCount));
        Assert.Equal((120.0, 230), (counted.Doller_daily, counted.Last_score_push));
    }

    [Fact]
    public void A_burst_becomes_one_push_that_waits_while_the_game_is_paused()
    {
        int pushes = 0;
        game.Replies.PushPlayerDataEvent += _ => pushes++;
        // The loop's step runs one frame after each credit, so the ten changes are spread over ten
        // frames instead of landing in one.
        for (int i = 0; i < 10; i++, game.Step())
            game.Server.ModifyMoney(Gold, 1);

        // The wait for a push counts game time, which stands still at scale 0. Once it runs again,
        // a single push must carry all ten coins.
        Time.Scale = 0;
        game.Run(2);
        Assert.Equal(0, pushes);

        Time.Scale = 1;
        game.Settle();
        Assert.Equal((1, 10), (pushes, game.Player.Gold));
    }

    [Fact]
    public void A_change_right_after_an_early_push_is_not_swallowed_by_its_window()
    {
        Time.Scale = 4;
        game.Server.ModifyMoney(Gold, 1);
        // Stops as soon as the first push shows, so the second coin comes right behind it. If the
        // wait opened by the first change still held that coin back for good, the balance would
        // stay at 1.
        game.RunUntil(() => game.Player.Gold == 1);

        game.Server.ModifyMoney(Gold, 1);
        game.Settle();

        Assert.Equal(2, game.Player.Gold);
    }

    [Fact]
    public void A_full_meter_survives_a_restart_and_is_emptied_once_the_board_has_paid_it()
    {
        game.Server.ModifyMoney(Bonus, GlobalStaticVariable.bonusMaxNum);
        game.Restart();
        int bonuses = 0;
        // The listener goes in after the restart but before the board is attached, so it counts
        // the payout that the board sets off.
        EventManager.Instance!.AddListener<PropEvent>(_ => bonuses++);

        game.Player.AttachBoard(new QuietBoard());
        game.Run(1);

        Assert.Equal((1, 0), (bonuses, game.Player.BonusNum));
    }

    /// <summary>
    /// No frame runs between the requests and the restart, so the quit itself has to carry them
    /// out. Day 1 pays 300 gold, and the tutorial state asked for as 9 is stored as 5.
    /// </summary>
    [Fact]
    public void Requests_made_in_the_last_frame_are_run_and_saved_at_the_quit()
    {
        game.Tables.ResetDailyRewardData();
        game.Requests.ClaimDailyReward(1);
        game.Requests.SetTutorialState(9);

        game.Restart();

        Assert.Equal((300, 5), (game.Player.Gold, game.StateDocument.TutorialState));
    }

    /// <summary>
    /// Copies the values into a tuple, so a snapshot stays as it was when the document changes
    /// later, and two snapshots compare by value.
    /// </summary>
    private object Progress()
    {
        var player = game.PlayerDocument;
        var (counted, other) = (player.CurrencyCollect, player.OtherCollect);
        return (player.UserID, player.Gold, player.Doller, player.SlotNum, counted.Doller_all, counted.Doller_daily,
            counted.Score_all, counted.Last_doller_push, other.Objects_all);
    }

    /// <summary>
    /// Dollars and shoot coins are assigned, replacing what is held and allowing a start above the
    /// cap, such as 150.5. The others are added, so the expected results rely on a new game holding
    /// none of them.
    /// </summary>
    private void Hold(CurrencyType currency, double amount)
    {
        if (currency == Doller)
            game.PlayerDocument.Doller = amount;
        else if (currency == ShootCoin)
            game.PlayerDocument.ShootCoin = (long)amount;
        else
            game.Server.AddMoney(currency, amount);
    }

    private void HoldWhole(CurrencyType currency, long amount)
    {
        var player = game.PlayerDocument;
        switch (currency)
        {
            case Gold:
                player.Gold = amount;
                break;
            case Diamond:
                player.Diamond = amount;
                break;
            case AmazeCard:
                player.AmazeCard = amount;
                break;
            case ShootCoin:
                player.ShootCoin = amount;
                break;
            case Slot:
                player.SlotNum = amount;
                break;
            default:
                // Bonus lands here, and so would a currency not listed above, so a new one needs
                // its own case here and in ShownWhole.
                player.BonusNum = amount;
                break;
        }
    }

    /// <summary>
    /// Stays in long because a double is exact only up to 2^53, and near the ends of the range
    /// neighbouring balances would compare equal.
    /// </summary>
    private long ShownWhole(CurrencyType currency) => currency switch
    {
        Gold => game.Player.Gold,
        Diamond => game.Player.Diamond,
        AmazeCard => game.Player.AmazeCard,
        ShootCoin => game.Player.ShootCoin,
        Slot => game.Player.SlotNum,
        _ => game.Player.BonusNum,
    };

    private double Shown(CurrencyType currency) => currency switch
    {
        Gold => game.Player.Gold,
        Diamond => game.Player.Diamond,
        Doller => game.Player.DollerNum,
        AmazeCard => game.Player.AmazeCard,
        ShootCoin => game.Player.ShootCoin,
        Slot => game.Player.SlotNum,
        _ => game.Player.BonusNum,
    };
}
