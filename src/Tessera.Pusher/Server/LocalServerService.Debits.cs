/*
 * Lowers balances along two routes. Gold, dollars and amaze cards go through Debit, which reports
 * to LoginManager and then lets TakeOff lower the balance together with its push marker; diamonds,
 * slots and shoot coins are booked by BookDebit and lowered directly. The untagged Spend changes
 * memory only, so SpendFragment finishes the change itself, while the tagged Spend saves inside
 * Debit and then relays the tag. Applied debits are announced through Booked as negative amounts.
 */
namespace Tessera.Pusher.Server;

// Everything that lowers a balance. No debit has a floor: its caller tests first whether it can be afforded, and one
// that was not tested may leave a balance below zero.
public sealed partial class LocalServerService
{
    /// <summary>The tag of item grants. A debit whose tag contains it is not reported to the backend.</summary>
    private const string GrantTag = "extra";

    /// <summary>The status of a tagged debit that was not reported to the backend.</summary>
    private const long NotReportedStatus = 500;

    /// <summary>
    /// CNY is granted without looking at a balance. Slot and ShootCoin have no arm and go to
    /// Reject, although Spend can debit both.
    /// </summary>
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
        // One edit spans the debit and its finish, and the balance must already be lowered when
        // FinishBalanceChange runs.
        using var edit = Edit();
        Spend(currency, amount);
        FinishBalanceChange(currency, forceSave: false);
    }

    /// <summary>
    /// Needs no finishing step, because the tagged debit saves and relays by itself; the caller
    /// does not wait for it.
    /// </summary>
    public void SpendFragmentByExtraInfo(CurrencyType currency, double amount, string extra) =>
        Spend(currency, amount, extra).Forget();

    /// <summary>Debits without a save or a push.</summary>
    public void Spend(CurrencyType currency, double amount)
    {
        using var edit = Edit();
        // Tested before the casts below, since converting NaN or an infinity to int gives an
        // unspecified value.
        if (!double.IsFinite(amount))
        {
            RejectNotFinite(currency, amount);
            return;
        }

        // Only dollars keep their fraction: 12.9 gold debits 12, while 12.9 dollars debits 12.9.
        switch (currency)
        {
            case CurrencyType.Gold:
                SpendCoin((int)amount).Forget();
                break;
            case CurrencyType.Doller:
                SpendDoller(amount).Forget();
                break;
            case CurrencyType.AmazeCard:
                SpendAmazeCard((int)amount).Forget();
                break;
            case CurrencyType.Diamond:
                SpendDiamond((int)amount);
                break;
            case CurrencyType.Slot:
                SpendSlot((int)amount);
                break;
            case CurrencyType.ShootCoin:
                SpendShootCoin((int)amount);
                break;
            default:
                Reject(currency);
                break;
        }
    }

    /// <summary>Debits a redeemable balance, saves, and relays the tag for its owner to finish the purchase.</summary>
    public async Task<string> Spend(CurrencyType currency, double amount, string extra)
    {
        if (!double.IsFinite(amount))
            RejectNotFinite(currency, amount);
        else if (currency == CurrencyType.Gold)
            await SpendCoin((int)amount, extra);
        else if (currency == CurrencyType.Doller)
            await SpendDoller(amount, extra);
        else if (currency == CurrencyType.AmazeCard)
            await SpendAmazeCard((int)amount, extra);
        else
            Reject(currency);
        // The answer is the same on every path, refusals included, so it cannot tell a caller
        // whether anything was debited.
        return "";
    }

    private static bool IsRedeemable(CurrencyType currency) =>
        currency is CurrencyType.Gold or CurrencyType.Doller or CurrencyType.AmazeCard;

    /// <summary>
    /// Returns the checked amount, and callers must subtract that one rather than their own, so
    /// that the booking and the balance agree.
    /// </summary>
    private int BookDebit(CurrencyType currency, int amount)
    {
        amount = CheckCurrencyAmount(amount);
        Booked?.Invoke(currency, -amount);
        return amount;
    }

    /// <summary>
    /// The old balance is read before BookDebit raises Booked, so a handler must not change this
    /// balance: its change would be overwritten. The slot and shoot coin debits work the same way.
    /// </summary>
    private void SpendDiamond(int amount) =>
        player.Diamond = BalanceRule.SaturatingSum(player.Diamond, -BookDebit(CurrencyType.Diamond, amount));

    private void SpendSlot(int amount)
    {
        player.SlotNum = BalanceRule.SaturatingSum(player.SlotNum, -BookDebit(CurrencyType.Slot, amount));
        // From the first spin on, SpendShootCoin charges for shots; before it, a shot is neither
        // booked nor debited.
        player.FirstSlot = true;
    }

    /// <summary>Shots are free until the first spin.</summary>
    private void SpendShootCoin(int amount)
    {
        if (player.FirstSlot)
            player.ShootCoin = BalanceRule.SaturatingSum(player.ShootCoin, -BookDebit(CurrencyType.ShootCoin, amount));
    }

    private Task SpendCoin(int amount) => Debit(Token_Type.score, CheckCurrencyAmount(amount));

    private Task SpendAmazeCard(int amount) => Debit(Token_Type.amazon, CheckCurrencyAmount(amount));

    private async Task SpendDoller(double amount)
    {
        await Debit(Token_Type.dollar, CheckCurrencyAmount(amount));
        // Raised after the debit, so listeners read the lowered balance. The untagged coin and
        // card debits raise nothing.
        clientService.RaiseRelayModifyCurrencyEvent("");
    }

    /// <summary>A negative amount is a credit, which item grants rely on.</summary>
    private Task<long> SpendCoin(int amount, string extra) => Debit(Token_Type.score, amount, extra);

    /// <summary>
    /// Checked like the dollar debit, unlike the tagged coin debit, whose sign must survive for
    /// GrantCurrency.
    /// </summary>
    private Task<long> SpendAmazeCard(int amount, string extra) =>
        Debit(Token_Type.amazon, CheckCurrencyAmount(amount), extra);

    private Task<long> SpendDoller(double amount, string extra) =>
        Debit(Token_Type.dollar, CheckCurrencyAmount(amount), extra);

    // The report completes at once, so the debit is made before the caller goes on to save.
    private async Task Debit(Token_Type token, double amount)
    {
        await LoginManager.UserAddCount(token, (float)-amount);
        TakeOff(token, amount);
    }

    private async Task<long> Debit(Token_Type token, double amount, string extra)
    {
        // The match is case-sensitive and finds the tag anywhere in the text.
        long status = extra.Contains(GrantTag, StringComparison.Ordinal)
            ? NotReportedStatus
            : await LoginManager.UserAddCount(token, (float)-amount);

        // The status is not consulted: the balance falls and is saved even if the report failed.
        // The relay comes afterwards, so whoever finishes the purchase finds the debit already
        // made.
        ChangePlayer(() => TakeOff(token, amount));
        clientService.RaiseRelayModifyCurrencyEvent(extra);
        return status;
    }

    private void TakeOff(Token_Type token, double amount)
    {
        using var edit = Edit();
        switch (token)
        {
            case Token_Type.score:
                Booked?.Invoke(CurrencyType.Gold, -amount);
                player.Gold = BalanceRule.SaturatingSum(player.Gold, -(long)amount);
                // The marker moves with the balance, which keeps the gap between them: gold 100
                // and marker 80, less 30, become 70 and 50, still 20 apart.
                CurrencyCollect.Last_score_push -= (long)amount;
                break;
            case Token_Type.amazon:
                Booked?.Invoke(CurrencyType.AmazeCard, -amount);
                player.AmazeCard = BalanceRule.SaturatingSum(player.AmazeCard, -(long)amount);
                CurrencyCollect.Last_card_push -= (long)amount;
                break;
            case Token_Type.dollar:
                TakeOffDollars(amount);
                break;
        }
    }

    private void TakeOffDollars(double amount)
    {
        // Both results are worked out before either is stored, so an overflow in one leaves
        // balance and marker untouched and books nothing.
        double dollars = CappedDollars(player.Doller - amount), marker = CurrencyCollect.Last_doller_push - amount;
        if (!double.IsFinite(dollars) || !double.IsFinite(marker))
        {
            RejectNotFinite(CurrencyType.Doller, -amount);
            return;
        }

        Booked?.Invoke(CurrencyType.Doller, -amount);
        (player.Doller, CurrencyCollect.Last_doller_push) = (dollars, marker);
    }
}
