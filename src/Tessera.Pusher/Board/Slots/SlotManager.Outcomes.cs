namespace Tessera.Pusher.Board.Slots;

// What a spin yields: a new player's list first, then the day's list, and after those a draw by weight.
public sealed partial class SlotManager
{
    /// <summary>The slot ids of a new player's first spins, unless the remote configuration has a list.</summary>
    public List<string> noobRewardIDs = [];

    /// <summary>The slot ids of each day's first spins.</summary>
    public List<string> dayFixReward = [];

    /// <summary>The outcome of the latest spin; none when the tables had nothing to give.</summary>
    public SlotItem? curSlotItem { get; private set; }

    private static PlayerCharacter Player => PlayerCharacter.Instance;

    private bool HasNoobReward => Player.UseSlotNoob < noobRewardIDs.Count;

    private bool HasDailyReward => Player.UseSlotDailyFix < dayFixReward.Count
        && Player is { DollerLimitItem.dailyFixSlotReward: true, isTodayDollerMax: false };

    /// <summary>Draws among the rows that are allowed now, with the weights of the player's dollar tier.</summary>
    public static SlotItem? NextSlotReward()
    {
        int tier = Player.DollerLimitItem?.slotIndex ?? 0;
        var allowed = Rows.Where(row => !IsAmazeCarMax(row) && !IsNotLastSlotMiss(row) && !IsDollerMax(row));
        return App.Current.Random.PickByWeight(allowed, row => row.weightList.ElementAtOrDefault(tier));
    }

    public static bool IsAmazeCarMax(SlotItem? row) => row?.slotType == SlotType.Card && Player.IsAmazeCarMax();

    public static bool IsNotLastSlotMiss(SlotItem? row) => row?.slotType == SlotType.Miss && Player.SlotNum > 0;

    public static bool IsDollerMax(SlotItem? row) =>
        row?.slotType is SlotType.Doller or SlotType.PourDoller or SlotType.PourDollarMiddle && Player.isTodayDollerMax;

    /// <summary>Chooses the outcome of this spin; always true, since even an empty outcome is a choice.</summary>
    public bool FetchSlotReward()
    {
        curSlotItem = HasNoobReward ? TakeNoobReward() : HasDailyReward ? TakeDailyReward() : NextSlotReward();
        return true;
    }

    private SlotItem? TakeNoobReward()
    {
        var server = LocalServerService.Instance;
        SlotItem? outcome;
        do
        {
            outcome = GameDataSet.Instance.GetSlotByID(noobRewardIDs[(int)Player.UseSlotNoob]);

            // Pushed at once, together with the price of this spin.
            server.UseSlotNoob();
        }
        while (IsNotLastSlotMiss(outcome) && HasNoobReward);

        server.SetDailyFixSlot(dayFixReward.Count);
        if (outcome?.slotType == SlotType.shake && Player.PlayerMsg.SlotShakeNum == 0)
        {
            BoardServices.Raise(new ShakeBuildBigDollarEvent());
            server.SlotShakeBigDollar();
        }

        return outcome;
    }

    private SlotItem? TakeDailyReward()
    {
        var outcome = GameDataSet.Instance.GetSlotByID(dayFixReward[(int)Player.UseSlotDailyFix]);
        LocalServerService.Instance.UseDailyFixSlot();
        return outcome;
    }
}
