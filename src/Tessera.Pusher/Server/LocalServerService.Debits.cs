namespace Tessera.Pusher.Server;

// Everything that lowers a balance. No debit has a floor: its caller tests first whether it can be afforded.
public sealed partial class LocalServerService
{
    /// <summary>The tag of item grants. A debit whose tag contains it is not reported to the backend.</summary>
    private const string GrantTag = "extra";

    public bool CanAfford(CurrencyType currency, int price) => currency switch
    {
        CurrencyType.Gold => player.Gold >= price,
        CurrencyType.Diamond => player.Diamond >= price,
        CurrencyType.Doller => player.Doller >= price,
        CurrencyType.AmazeCard => player.AmazeCard >= price,
        CurrencyType.CNY => true,
        _ => Reject(currency),
    };

    public void SpendFragment(CurrencyType currency, double amount)
    {
        using var edit = Edit();
        Spend(currency, amount);
        FinishBalanceChange(currency, forceSave: false);
    }

    public void SpendFragmentByExtraInfo(CurrencyType currency, double amount, string extra) =>
        Spend(currency, amount, extra).Forget();

    /// <summary>Debits without a save or a push.</summary>
    public void Spend(CurrencyType currency, double amount)
    {
        using var edit = Edit();
        amount = InUnitsOf(currency, amount);
        switch (currency)
        {
            case CurrencyType.Gold or CurrencyType.Doller or CurrencyType.AmazeCard:
                SpendRedeemable(currency, CheckCurrencyAmount(amount)).Forget();
                break;
            case CurrencyType.Diamond:
                player.Diamond -= Debit(currency, amount);
                break;
            case CurrencyType.Slot:
                player.SlotNum -= Debit(currency, amount);
                player.FirstSlot = true;
                break;
            case CurrencyType.ShootCoin:
                // Shots are free until the first spin.
                if (player.FirstSlot)
                    player.ShootCoin -= Debit(currency, amount);
                break;
            default:
                Reject(currency);
                break;
        }
    }

    /// <summary>Debits a redeemable balance, saves, and relays the tag for its owner to finish the purchase.</summary>
    /// <remarks>A negative amount of coins is a credit, which item grants rely on.</remarks>
    public async Task<string> Spend(CurrencyType currency, double amount, string extra)
    {
        if (TokenOf(currency) is not { } token)
        {
            Reject(currency);
            return "";
        }

        amount = InUnitsOf(currency, amount);
        if (currency != CurrencyType.Gold)
            amount = CheckCurrencyAmount(amount);
        if (!extra.Contains(GrantTag, StringComparison.Ordinal))
            await LoginManager.UserAddCount(token, (float)-amount);

        ChangePlayer(() => TakeOff(currency, amount));
        clientService.RaiseRelayModifyCurrencyEvent(extra);
        return "";
    }

    /// <summary>The backend's name for a balance that can be redeemed; none for the others.</summary>
    private static Token_Type? TokenOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Gold => Token_Type.score,
        CurrencyType.Doller => Token_Type.dollar,
        CurrencyType.AmazeCard => Token_Type.amazon,
        _ => null,
    };

    // The report completes at once, so the debit is made before the caller goes on to save.
    private async Task SpendRedeemable(CurrencyType currency, double amount)
    {
        await LoginManager.UserAddCount(TokenOf(currency)!.Value, (float)-amount);
        TakeOff(currency, amount);
        if (currency == CurrencyType.Doller)
            clientService.RaiseRelayModifyCurrencyEvent("");
    }

    private int Debit(CurrencyType currency, double amount)
    {
        int units = (int)CheckCurrencyAmount(amount);
        Booked?.Invoke(currency, -units);
        return units;
    }

    private void TakeOff(CurrencyType currency, double amount)
    {
        using var edit = Edit();
        Booked?.Invoke(currency, -amount);
        switch (currency)
        {
            case CurrencyType.Gold:
                player.Gold -= (long)amount;
                CurrencyCollect.Last_score_push -= (long)amount;
                break;
            case CurrencyType.AmazeCard:
                player.AmazeCard -= (long)amount;
                CurrencyCollect.Last_card_push -= (long)amount;
                break;
            case CurrencyType.Doller:
                SetCappedDollars(player.Doller - amount);
                CurrencyCollect.Last_doller_push -= amount;
                break;
        }
    }
}
