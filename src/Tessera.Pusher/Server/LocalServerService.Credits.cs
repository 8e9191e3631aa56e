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
    /// <returns>False for a currency that has no balance.</returns>
    public bool AddMoney(CurrencyType currency, double amount)
    {
        if (!HasBalance(currency))
            return Reject(currency);

        using var edit = Edit();
        double credit = CheckCurrencyAmount(InUnitsOf(currency, amount));
        Booked?.Invoke(currency, credit);
        switch (currency)
        {
            case CurrencyType.Gold:
                AddGold((int)credit);
                break;
            case CurrencyType.Doller:
                AddDoller(credit);
                break;
            case CurrencyType.AmazeCard:
                AddAmazeCard((int)credit);
                break;
            case CurrencyType.Diamond:
                player.Diamond += (int)credit;
                break;
            case CurrencyType.ShootCoin:
                player.ShootCoin += (int)credit;
                break;
            case CurrencyType.Slot:
                player.SlotNum += (int)credit;
                break;
            case CurrencyType.Bonus:
                player.BonusNum += (int)credit;
                break;
        }

        return true;
    }

    private static bool HasBalance(CurrencyType currency) =>
        Enum.IsDefined(currency) && currency is not (CurrencyType.CNY or CurrencyType.PlateCoin);

    private static double InUnitsOf(CurrencyType currency, double amount) =>
        currency == CurrencyType.Doller ? amount : (int)amount;

    private static double CheckCurrencyAmount(double amount)
    {
        if (amount >= 0)
            return amount;

        logger.Warn("Value is negative");
        return 0;
    }

    private static bool Reject(CurrencyType currency)
    {
        logger.Error("Invalid currency type {0}", currency);
        return false;
    }

    /// <summary>Shoot coins are pushed at once, because the next shot is tested against the mirror.</summary>
    private void FinishBalanceChange(CurrencyType currency, bool forceSave)
    {
        if (forceSave || ValidSavePalyer(currency))
            SavePlayer();
        SyncPlayer(isAsync: currency != CurrencyType.ShootCoin);
    }

    private void AddGold(int amount)
    {
        player.Gold += amount;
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

    private void AddDoller(double amount)
    {
        SetCappedDollars(player.Doller + amount);
        CurrencyCollect.Doller_all += amount;
        CurrencyCollect.Doller_daily += amount;
        OtherCollect.Objects_all++;
        ReportDollarCredit();

        if (player.Doller - CurrencyCollect.Last_doller_push >= perSendDollarInterval)
        {
            CurrencyCollect.Last_doller_push += perSendDollarInterval;
            LoginManager.UserAddCount(Token_Type.dollar, perSendDollarInterval).Forget();
        }
    }

    private void AddAmazeCard(int amount)
    {
        player.AmazeCard += amount;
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

    /// <summary>The balance is kept in single precision, also below the cap.</summary>
    private void SetCappedDollars(double dollars) => player.Doller = MathF.Min((float)dollars, maxDollarLimit);
}
