namespace Tessera.Pusher.Economy.LuckyWheel;

// Drawing a prize, turning the wheel to it and handing it over.
public sealed partial class LuckyPlateMessageModel
{
    /// <summary>The wheel's angle, in degrees, at which the first sector is under the pointer.</summary>
    public const float PointerOffset = 105;

    private const float AdvertCooldown = 60;
    private const int MostSmallItems = 100;
    private const int MiddleItemWorth = 10;

    /// <summary>Whole turns in a spin.</summary>
    public int defaultCircle = 3;

    public float circleTime = 3;

    /// <summary>Seconds that the wheel stands on its prize before it is handed over, so the player sees what it is.</summary>
    public float prizeShowTime = 1;

    public bool IsRunning { get; private set => SetProperty(ref field, value); }

    /// <summary>Whether the wheel has stopped and stands on the prize it has won.</summary>
    public bool IsShowingPrize { get; private set => SetProperty(ref field, value); }

    public BooleanEvent EnergyFlyTrigger { get; } = new();

    /// <summary>How many icons fly to the counter.</summary>
    public int AwardValue => 10;

    /// <summary>Draws by weight; dollars are left out once the player has the day's most.</summary>
    public static LuckyPlateItem? GetRangeItem(IEnumerable<LuckyPlateItem> rows) => App.Current.Random.PickByWeight(
        rows.Where(row => row.currencyType != CurrencyType.Doller || !PlayerCharacter.Instance.isTodayDollerMax),
        row => row.weight);

    /// <summary>Turns the wheel to a prize and answers it; with nothing to win the wheel stands still.</summary>
    public async Task<LuckyPlateItem?> PlateRun()
    {
        if (GetRangeItem(Candidates()) is not { } prize)
            return null;

        IsRunning = true;
        AdsManager.Instance?.isNotAutoResumePause = true;
        GameAudioManager.Instance?.PlaySingleAudio(AudioName.Luckyspin3);
        float target = 360f / LuckyPlateItems.Count * (prize.index - 1) + PointerOffset - 360 * defaultCircle;
        await plate.TweenLocalSpin(new Vector3(0, 0, target), circleTime, Ease.OutExpo).InRealTime().Completion;
        IsShowingPrize = true;
        await Wait.RealSeconds(prizeShowTime, Lifetime);
        IsShowingPrize = false;
        AdsManager.Instance?.isNotAutoResumePause = false;
        IsRunning = false;
        return prize;
    }

    public void FetchLuckyPlateReward(LuckyPlateItem prize)
    {
        switch (prize.currencyType)
        {
            case CurrencyType.Gold:
                DropOntoBoard(prize.count, SlotType.Coin, SlotType.CoinMiddle);
                break;
            case CurrencyType.Doller:
                DropOntoBoard(prize.count, SlotType.Doller, SlotType.DollarMiddle);
                break;
            case CurrencyType.ShootCoin:
                Server.ModifyMoney(CurrencyType.ShootCoin, prize.count, autoSave: true);
                EnergyFlyTrigger.Invoke(true);
                break;
        }

        MessageBoxManager.Instance?.Close(DialogName);
    }

    private static void DropOntoBoard(float count, SlotType small, SlotType middle)
    {
        var (kind, number) = count <= MostSmallItems ? (small, (int)count) : (middle, (int)count / MiddleItemWorth);
        SlotManager.Instance?.AddEffect(kind, number, "");
    }

    private static List<LuckyPlateItem> Rows(LuckyPlateControlType type) =>
        GameDataSet.Instance.GetLuckPlateListByConType(type) ?? [];

    private List<LuckyPlateItem> Candidates() => CurPlateRunType switch
    {
        PlateRunType.Free or PlateRunType.FreeCoin => Rows(LuckyPlateControlType.Normal),
        PlateRunType.Rv => [.. Rows(LuckyPlateControlType.Normal), .. Rows(LuckyPlateControlType.Rv)],
        _ => [],
    };

    private async Task Spin(Action pay)
    {
        if (await PlateRun() is not { } prize)
            return;

        FetchLuckyPlateReward(prize);
        pay();
        ResetPlateState();
    }

    private void CountAdvertSpin()
    {
        Server.FreeLuckPlayeByRv();
        rvCDTimer = new Timer(AdvertCooldown, ignoreScale: true);
        IsShowRvCd = true;
    }
}
