/*
 * Checks that the singletons holding the client's copy of player, missions and items follow what
 * the server pushes. A test changes the player, state or inventory message and calls Push, which
 * serialises the three and raises them through ClientService; the singletons take them in and
 * raise PropertyChanged, which NoticesOf collects. Requests going the other way pass through a
 * queue to a recording server, which writes them into heard together with two kinds of game event.
 * The fixture keeps its messages between pushes, so each push carries the whole state reached so
 * far.
 */
namespace Tessera.Pusher.Tests.Service;

/// <summary>
/// The fixture is itself an IRunningBoard, so a test can hand itself to AttachBoard.
/// </summary>
public sealed class MirrorTests : IRunningBoard, IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly Player player = new();
    private readonly Inventory inventory = new();
    private readonly State state = new();
    private readonly ServerServiceWrapper queue;

    /// <summary>The server's operations and the meters' events, in the order in which they happened.</summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The event listeners and the recording server are in place before the singletons are created,
    /// so whatever those raise or request from then on ends up in heard.
    /// </summary>
    public MirrorTests()
    {
        var services = new SceneObject("Services");
        services.Add<TimeService>();
        var events = services.Add<EventManager>();
        events.AddListener<PropEvent>(e => heard.Add($"Prop {e.propType}"));
        events.AddListener<SuperRewardEvent>(_ => heard.Add("SuperReward"));

        // The queue is kept in a field as well, because some requests reach the recording server
        // only when a test drains it.
        ClientService.Instance.ServerService = queue = new ServerServiceWrapper(RecordingServer.Create(heard.Add));
        Tables.Init();
        Mirror.CreateInstance();
        GameStateManager.Instance.CreateInstance();
        Bag.CreateInstance();
    }

    /// <summary>
    /// Once the board is attached this replaces energy_max as the limit: with 4 fetched, 10 - 4 = 6
    /// remain.
    /// </summary>
    public int shootCoinFetchByVideo => 10;

    private static GameDataSet Tables => GameDataSet.Instance;

    private static PlayerCharacter Mirror => PlayerCharacter.Instance;

    private static BagManager Bag => BagManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_push_announces_the_bound_names_of_its_fields_and_finds_the_dollar_tier()
    {
        // This push sets the baseline, so the notices collected afterwards come from the second
        // push alone.
        Push();
        var notices = NoticesOf(Mirror);
        var tier = Tables.dollerThresholdDic.Values.Last();
        (player.ShootCoinFetchNum, player.Doller, player.Gold, player.FreeWall) = (4, tier.yuzhi, 9, true);
        Push();

        Assert.Equal(["Gold", "Doller", "DollerNum", "RemainFetchShootCoinByRV"], notices);
        Assert.Same(tier, Mirror.DollerLimitItem);
        Assert.Equal(GlobalStaticVariable.energy_max - 4, Mirror.RemainFetchShootCoinByRV);
        Mirror.AttachBoard(this);
        Assert.Equal(6, Mirror.RemainFetchShootCoinByRV);
    }

    [Fact]
    public void Meters_that_were_saved_full_pay_once_and_only_when_the_board_listens()
    {
        (player.BonusNum, player.OtherCollect.SuperSlotNum) = (Mirror.BonusMax, Mirror.SuperSlotMax + 2);
        // Both meters arrive full, one of them 2 past its maximum, but without a board nothing may
        // be paid.
        Push();
        Assert.Empty(heard);

        Mirror.AttachBoard(this);
        // A second attach and a further push with the same full values must not pay again. Each
        // meter yields one event followed by one server operation, the bonus before the super
        // slot.
        Mirror.AttachBoard(this);
        Push();
        Assert.Equal(["Prop Bonus", "BonusEnd", "SuperReward", "SuperSlotEnd"], heard);
    }

    [Fact]
    public void A_meter_shows_its_first_value_at_once_glides_to_later_ones_and_pays_when_full()
    {
        Mirror.AttachBoard(this);
        player.BonusNum = 9;
        Push();
        Assert.Equal(9, Mirror.BonusOutNum);

        player.BonusNum = 19;
        Push();
        // Half of the glide has passed: 9 + (19 - 9) / 2 = 14.
        game.Run(0.75);
        Assert.Equal(14, Mirror.BonusOutNum, tolerance: 0.2);
        Assert.Empty(heard);

        player.BonusNum = 20;
        Push();
        // Payment follows the pushed value, not the displayed one, which is still near 14 here.
        Assert.Equal(["Prop Bonus", "BonusEnd"], heard);
        game.Run(0.75);
        // The new glide starts from the value on display, so half-way is 14 + (20 - 14) / 2 = 17;
        // starting from 19 would give 19.5.
        Assert.Equal(17, Mirror.BonusOutNum, tolerance: 0.2);
        game.Run(1);
        Assert.Equal((20, "20/20"), (Mirror.BonusOutNum, Mirror.BonusPrgress));
    }

    [Fact]
    public void The_backend_sets_the_dollar_cap_only_past_the_days_of_the_table()
    {
        var days = Tables.dailyDollerThresholdDic;
        // The player holds 2 dollars against a backend cap of 1 and 3 cards against a cap of 3. On
        // the table's last day the dollar cap of 1 must be ignored, while the card cap already
        // counts.
        GlobalStaticVariable.getMaxValueData = new() { data = { dollar = 1, amazon = 3 } };
        (player.Doller, player.AmazeCard, player.SignDays) = (2, 3, days.Count);
        Push();
        Assert.False(Mirror.isTodayDollerMax);
        Assert.True(Mirror.IsAmazeCarMax());

        // One day past the table the backend's cap applies, and 2 dollars exceed it.
        player.SignDays++;
        Push();
        Assert.True(Mirror.isTodayDollerMax);
    }

    [Fact]
    public void Bought_freedom_from_adverts_is_announced_after_a_real_time_delay()
    {
        Push();
        var notices = NoticesOf(Mirror);
        // With game time stopped, only a delay measured in real time can elapse. The notice must
        // come between 0.25 and 0.4 seconds after the push.
        Time.Scale = 0;
        player.PaymentState.PackageFlag = PackageCategoryFlag.ExemptAD;
        Push();

        game.Run(0.25);
        Assert.Empty(notices);
        game.Run(0.15);
        Assert.Equal(["RemoveAd"], notices);
    }

    [Fact]
    public void A_skin_goes_from_locked_through_owned_to_selected()
    {
        var cell = Bag.RoleItemList.First(skin => skin is { price: > 0, currencyType: CurrencyType.Gold });
        Assert.False(PlayerCharacter.CanAffordCurrency(cell.Paymeny));

        player.Gold = cell.price;
        Push();
        cell.BuyCommand.Execute();
        // Buying merely asks the server, and no drain is needed for the request to show here. The
        // recording server grants nothing, so the cell stays locked until an inventory with the
        // skin is pushed.
        Assert.Equal([$"BuyItem Character {cell.ItemID} False"], heard);
        Assert.Equal(UnlockState.Lock, cell.CurUnlockState);

        inventory.AddCharacter(cell.CharacterData);
        Push();
        Assert.Equal(UnlockState.Unlock, cell.CurUnlockState);

        player.SelectedCharacter = cell.ItemID;
        Push();
        Assert.Equal(UnlockState.Selected, cell.CurUnlockState);
    }

    [Fact]
    public void Replaced_skin_cells_fall_silent_and_their_successors_take_over_the_records()
    {
        var old = Bag.RoleItemList[0];
        inventory.AddCharacter(old.CharacterData);
        Push();
        // Rebuilding the list replaces the cells; the old one is kept in a variable to prove that
        // it no longer reacts to the records it was bound to.
        Bag.SetRoleItemListData(CharacterType.Skin);
        var (oldNotices, newNotices) = (NoticesOf(old), NoticesOf(Bag.RoleItemList[0]));

        player.SelectedCharacter = old.ItemID;
        inventory.CharacterItems[old.ItemID].IsNewFlag = false;
        Push();
        Assert.Empty(oldNotices);
        // The order follows Push, which sends the player with the selection before the inventory
        // with the flag.
        Assert.Equal(["CurUnlockState", "IsNewFlag"], newNotices);
    }

    [Fact]
    public void The_first_toy_of_a_kind_refreshes_the_total_and_its_task_colour()
    {
        Push();
        var upgrade = Bag.ToyLevelUpItemList[0];
        var (playerNotices, upgradeNotices) = (NoticesOf(Mirror), NoticesOf(upgrade));
        // Only the toy of the second task is added, so the first task's colour must raise no
        // notice and the two colours must end up different.
        inventory.AddSaveToyCollectData(upgrade.TaskTwo.CharacterData, 90);
        Push();

        Assert.Equal(["ToySaveItemNum"], playerNotices);
        Assert.Equal(GlobalStaticVariable.perToyCollectLimit, Mirror.ToySaveItemNum);
        Assert.Equal(["TaskTwoColor"], upgradeNotices);
        Assert.NotEqual(upgrade.TaskOneColor, upgrade.TaskTwoColor);
    }

    [Fact]
    public void An_upgrade_needs_all_three_toys_and_stops_at_its_last_level()
    {
        var cell = Bag.ToyLevelUpItemList[0];
        var row = cell.CharacterData;
        foreach (string toy in row.toys)
        {
            // Checked before each toy is added, so having none or just some of the toys must not
            // be enough.
            Assert.False(cell.upgradeCommand.CanExecute());
            inventory.AddSaveToyCollectData(Tables.GetToyItemByID(toy), 1000);
            Push();
        }

        var notices = NoticesOf(cell);
        for (int level = 0; level < row.MaxLevel; level++)
        {
            Assert.True(cell.upgradeCommand.CanExecute());
            // The inventory is upgraded directly, as the server would do it, since the recording
            // server changes no data.
            inventory.UpgradeSaveToyData(row);
            Push();
        }

        Assert.False(cell.upgradeCommand.CanExecute());
        Assert.Contains("TaskOneColor", notices);
        Assert.Equal(row.levelAdd * row.MaxLevel, Bag.GetToyLevelUpLevel(row.levelUpType));
    }

    [Fact]
    public void Daily_missions_come_and_go_with_the_pushes_and_only_a_completed_one_is_claimed()
    {
        int[] ids = [.. Tables.dailyMissionDataDictionary.Keys.Take(3)];
        // Paired with the ids by position: the first is claimed, the second uncompleted, the third
        // completed.
        MissionState[] states = [MissionState.Claimed, MissionState.Uncompleted, MissionState.Completed];
        foreach (var (id, missionState) in ids.Zip(states))
            state.DailyMissions[id] = new MissionMessage { MissionID = id, State = missionState };
        Push();

        var rows = GameStateManager.Instance.DailyMissionsItemModelList;
        // Every row is asked to claim, but just the completed third mission may reach the server,
        // and not before the drain.
        foreach (var row in rows)
            row.GetAwardCommand!.Execute();
        queue.Drain();
        Assert.Equal([$"ClaimDailyMission {ids[2]}"], heard);
        // Sorting puts the completed mission first, then the uncompleted and the claimed one,
        // which here is the reverse of the ids.
        Assert.Equal(Enumerable.Reverse(ids), rows.Order().Select(row => row.NestMissionMsg.MissionID));

        state.DailyMissions.Remove(ids[0]);
        Push();
        // The list fetched before the push is read again, so the removal has to happen in that
        // same list.
        Assert.Equal(ids[1..], rows.Select(row => row.NestMissionMsg.MissionID));
    }

    /// <summary>
    /// The returned list goes on growing, so call this after the set-up whose notices should not
    /// count.
    /// </summary>
    private static List<string?> NoticesOf(INotifyPropertyChanged source)
    {
        List<string?> notices = [];
        source.PropertyChanged += (_, name) => notices.Add(name);
        return notices;
    }

    /// <summary>
    /// Sends the three messages in the order player, state, inventory. Checking for errors here
    /// ties a failure to the push that caused it.
    /// </summary>
    private void Push()
    {
        ClientService.Instance.RaisePushPlayerDataEvent(player.GetMessageBuffer());
        ClientService.Instance.RaisePushStateDataEvent(state.GetMessageBuffer());
        ClientService.Instance.RaisePushInventoryDataEvent(inventory.GetMessageBuffer());
        Assert.Empty(game.Errors);
    }
}
