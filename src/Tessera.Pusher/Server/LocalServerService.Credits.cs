using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Server;

// Everything that raises a balance.
public sealed partial class LocalServerService
{
    public void ModifyMoney(CurrencyType currency, double amount) => ModifyMoney(currency, amount, autoSave: true);

    /// <summary>Credits and replies. Without <paramref name="autoSave"/> it saves only by the save step.</summary>
    public void ModifyMoney(CurrencyType currency, double amount, bool autoSave)
    {
        using var edit = Edit();
        bool isCredited = AddMoney(currency, amount);
        if (isCredited)
            FinishBalanceChange(currency, autoSave);
        clientService.RaiseReplyModifyMoneyEvent(isCredited ? ModifyResult.Success : ModifyResult.Fail);
    }

    /// <summary>Credits without a save or a push; only dollars keep their fraction.</summary>
    /// <returns>False for a currency that has no balance, or a credit that would leave a number not finite.</returns>
    public bool AddMoney(CurrencyType currency, double amount)
    {
        using var edit = Edit();
        if (!double.IsFinite(amount))
            return RejectNotFinite(currency, amount);

        switch (currency)
        {
            case CurrencyType.Gold:
                AddGold((int)amount);
                break;
            case CurrencyType.Doller:
                return AddDoller(amount);
            case CurrencyType.AmazeCard:
                AddAmazeCard((int)amount);
                break;
            case CurrencyType.Diamond:
                AddDiamond((int)amount);
                break;
            case CurrencyType.ShootCoin:
                AddShootCoin((int)amount);
                break;
            case CurrencyType.Slot:
                AddSlot((int)amount);
                break;
            case CurrencyType.Bonus:
                AddBonus((int)amount);
                break;
            default:
                return Reject(currency);
        }

        return true;
    }

    private static bool HasBalance(CurrencyType currency) =>
        Enum.IsDefined(currency) && currency is not (CurrencyType.CNY or CurrencyType.PlateCoin);

    private static T CheckCurrencyAmount<T>(T amount)
        where T : INumber<T>
    {
        if (amount >= T.Zero)
            return amount;

        logger.Warn("Value is negative");
        return T.Zero;
    }

    private static bool Reject(CurrencyType currency)
    {
        logger.Error("Invalid currency type {0}", currency);
        return false;
    }

    /// <summary>No save that holds a number that is not finite is read, so no change may make one.</summary>
    private static bool RejectNotFinite(CurrencyType currency, double amount)
    {
        logger.Error("{0} {1} would leave a number that is not finite, so nothing changes", amount, currency);
        return false;
    }

    /// <summary>Shoot coins are pushed at once, because the next shot is tested against the mirror.</summary>
    private void FinishBalanceChange(CurrencyType currency, bool forceSave)
    {
        if (forceSave || ValidSavePalyer(currency))
            SavePlayer();
        SyncPlayer(isAsync: currency != CurrencyType.ShootCoin);
    }

    private T BookCredit<T>(CurrencyType currency, T amount)
        where T : INumber<T>
    {
        amount = CheckCurrencyAmount(amount);
        Booked?.Invoke(currency, double.CreateChecked(amount));
        return amount;
    }

    private void AddGold(int amount)
    {
        amount = BookCredit(CurrencyType.Gold, amount);
        player.Gold = BalanceRule.SaturatingSum(player.Gold, amount);
        if (CurrencyCollect.IsStartDailyMoney)
            CurrencyCollect.GoldDailyMoneyStartCount += amount;
        CurrencyCollect.Score_all += amount;
        CurrencyCollect.Score_daily += amount;
        OtherCollect.Objects_all++;
        ReportGoldCredit();

        // The marker of what the backend was told moves one step a credit, however far behind it is.
        if (player.Gold - CurrencyCollect.Last_score_push >= perSendCoinInterval)
        {
            CurrencyCollect.Last_score_push += perSendCoinInterval;
            LoginManager.UserAddCount(Token_Type.score, perSendCoinInterval).Forget();
        }
    }

    /// <returns>False when the balance or a statistic would not be finite; nothing has changed then.</returns>
    private bool AddDoller(double amount)
    {
        amount = CheckCurrencyAmount(amount);
        double dollars = CappedDollars(player.Doller + amount);
        var (all, today) = (CurrencyCollect.Doller_all + amount, CurrencyCollect.Doller_daily + amount);
        if (!double.IsFinite(dollars) || !double.IsFinite(all) || !double.IsFinite(today))
            return RejectNotFinite(CurrencyType.Doller, amount);

        BookCredit(CurrencyType.Doller, amount);
        player.Doller = dollars;
        (CurrencyCollect.Doller_all, CurrencyCollect.Doller_daily) = (all, today);
        OtherCollect.Objects_all++;
        ReportDollarCredit();

        if (player.Doller - CurrencyCollect.Last_doller_push >= perSendDollarInterval)
        {
            CurrencyCollect.Last_doller_push += perSendDollarInterval;
            LoginManager.UserAddCount(Token_Type.dollar, perSendDollarInterval).Forget();
        }

        return true;
    }

    private void AddAmazeCard(int amount)
    {
        amount = BookCredit(CurrencyType.AmazeCard, amount);
        player.AmazeCard = BalanceRule.SaturatingSum(player.AmazeCard, amount);
        CurrencyCollect.Card_all += amount;
        CurrencyCollect.Card_daily += amount;
        OtherCollect.Objects_all++;
        Report($"day{DayOfPlay}:card:{Sortable(CurrencyCollect.Card_daily)}");

        if (player.AmazeCard - CurrencyCollect.Last_card_push >= perSendCardInterval)
        {
            CurrencyCollect.Last_card_push += perSendCardInterval;
            LoginManager.UserAddCount(Token_Type.amazon, perSendCardInterval).Forget();
        }
    }

    private void AddDiamond(int amount) =>
        player.Diamond = BalanceRule.SaturatingSum(player.Diamond, BookCredit(CurrencyType.Diamond, amount));

    private void AddShootCoin(int amount) =>
        player.ShootCoin = BalanceRule.SaturatingSum(player.ShootCoin, BookCredit(CurrencyType.ShootCoin, amount));

    private void AddSlot(int amount) =>
        player.SlotNum = BalanceRule.SaturatingSum(player.SlotNum, BookCredit(CurrencyType.Slot, amount));

    private void AddBonus(int amount) =>
        player.BonusNum = BalanceRule.SaturatingSum(player.BonusNum, BookCredit(CurrencyType.Bonus, amount));

    /// <summary>The balance is kept in single precision, also below the cap.</summary>
    private static double CappedDollars(double dollars) => MathF.Min((float)dollars, maxDollarLimit);
}
