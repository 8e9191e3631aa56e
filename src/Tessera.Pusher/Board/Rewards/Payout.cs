using System.Globalization;

namespace Tessera.Pusher.Board.Rewards;

/// <summary>What a collected item is worth, on its way: a tip rises, a sprite flies, and then it is credited.</summary>
internal sealed record Payout(CurrencyType Currency, double Amount, bool SavesAtOnce = false)
{
    // Gold is doubled by what runs at the moment: the tip may promise more or less than arrives.
    private double PresentAmount => Currency == CurrencyType.Gold ? Amount * BoardModifiers.Current.GoldFactor : Amount;

    public static Payout Gold(int price) => new(CurrencyType.Gold, price);

    /// <summary>Cuts every payout's way short.</summary>
    public static void CreditAllWaiting()
    {
        RewardTipController.Existing?.FinishAll();
        UiFlyController.Existing?.FinishAll();
    }

    public void Begin(ACollect item, string? tipPoolName = null)
    {
        string text = PresentAmount.ToString(CultureInfo.InvariantCulture);
        if (RewardTipController.Instance is not { } tips)
            Credit();
        else if (tipPoolName is null)
            tips.ShowTip(item, text, Fly);
        else
            tips.ShowTip(item, tipPoolName, text, Fly);
    }

    private void Fly(Vector3 from)
    {
        if (UiFlyController.Instance is { } sprites)
            sprites.GenerateItem(Currency, from, Credit);
        else
            Credit();
    }

    private void Credit()
    {
        double amount = PresentAmount;
        if (Currency == CurrencyType.PlateCoin)
            LocalServerService.Instance.ModifyFreeLuckyCoin((int)amount);
        else
            LocalServerService.Instance.ModifyMoney(Currency, amount, SavesAtOnce);
        GameSceneManager.Existing?.ReportCredit(Currency, amount);
    }
}
