/*
 * Trades gold, dollars, cards or a coupon's worth of dollars for a prize. A command enters
 * RunAlone, which lets one exchange through at a time, then checks the balance, makes sure that
 * the prize is known and ends in StartRedeem. There the backend is asked, and only its acceptance
 * leads to the spending, the history reload and the sync. The coupon takes a detour through a
 * confirmation dialog, whose answer enters RunAlone a second time. The exchanges differ in prize
 * type, currency, price and the spend action that they hand on.
 */
using System.Globalization;
using static Tessera.Pusher.GameData.GlobalStaticVariable;
using static Tessera.Pusher.Platform.Analytics.StatisticManager;

namespace Tessera.Pusher.Economy.Shop;

// The four exchanges. A balance is spent only after the backend has accepted the request.
public sealed partial class ShopViewModel
{
    /// <summary>
    /// These keys go with the amount to SpendFragmentByExtraInfo. The dollar key serves both the
    /// dollar and the coupon exchange, as both draw on CurrencyType.Doller.
    /// </summary>
    public const string extraInfoDollar = "extraInfoDollar";
    public const string extraInfoAmaze = "extraInfoAmaze";
    public const string extraInfoCoin = "extraInfoCoin";

    private const long CheaterStatus = 403;

    /// <summary>
    /// Kept between exchanges, so a prize that was found once is used again without another
    /// request.
    /// </summary>
    private readonly PrizeList prizes = new();
    private bool isExchanging;

    /// <summary>The coupon exchange is on offer while this is 1.</summary>
    public int CouponCon => couponCon;

    public ICommand coinExchangeCommand => field ??= ExchangeCommand(OnCoinExchangeCommand);
    public ICommand dollerExchangeCommand => field ??= ExchangeCommand(OnDollerExchangeCommand);
    public ICommand amazeExchangeCommand => field ??= ExchangeCommand(OnAmazeExchangeCommand);
    public ICommand couponExchangeCommand => field ??= ExchangeCommand(OnCouponExchangeCommand);

    private static void ReportStep(string step, string item)
    {
        SendGAStatistic($"{step}:{item}");
        SendAppsflyerStatistic(step, Map(("item", item)));
    }

    private static void Spend(CurrencyType currency, double amount, string key, string item)
    {
        // Reached only through the spend action at the end of StartRedeem, so "ReddemCall" counts
        // accepted exchanges, while "ReddemClick" counts attempts, including those that fail a
        // check.
        Server.SpendFragmentByExtraInfo(currency, amount, key);
        ReportStep("ReddemCall", item);
    }

    private static void SpendGold()
    {
        Spend(CurrencyType.Gold, coinExchangeNeed, extraInfoCoin, "Score");
        SendFireBaseStatistic("fb_redeem_coin");
    }

    private static void SpendDollars() => Spend(CurrencyType.Doller, dollerExchangeNeed, extraInfoDollar, "Dollar");

    private static void SpendCards()
    {
        Spend(CurrencyType.AmazeCard, amazeExchangeNeed, extraInfoAmaze, "Card");
        SendAppsflyerStatistic(
            "amazon_redeemed", Map(("cost", amazeExchangeNeed), ("token_name", "card"), ("amount", "2")));
        SendFireBaseStatistic("fb_redeem_amazon");
    }

    private static void SpendOnCoupon()
    {
        // Takes couponExchangeRedeem, not the higher balance that couponExchangeStart may ask for
        // before the exchange opens.
        Spend(CurrencyType.Doller, couponExchangeRedeem, extraInfoDollar, "Coupon");
        SendAppsflyerStatistic(
            "coupon_redeemed", Map(("cost", couponExchangeRedeem), ("token_name", "dollar"), ("amount", "20")));
        SendFireBaseStatistic("fb_redeem_coupon");
    }

    private static void OnRefused(WebRequestError error)
    {
        // This status marks the player as a cheater and shows no toast; other failures get a
        // message from ReasonOf.
        if (error.ResponseCode == CheaterStatus)
            Server.SetPlayerIsCheater(true);
        else
            Toast(ReasonOf(error));

        EngineLog.Info($"e{error}");
    }

    /// <summary>
    /// The network test stands first, so a failed connection is reported as such whatever its
    /// response code. Codes without an arm of their own, such as 500, end as a server error.
    /// </summary>
    private static TranslationID ReasonOf(WebRequestError error) => error.ResponseCode switch
    {
        _ when error.IsNetworkError => TranslationID.Game_NetworkError,
        405 => TranslationID.Game_YouHaveAlreadyOrder,
        406 => TranslationID.Game_NotEnoughItems,
        407 or 408 => TranslationID.Game_PleaseComeTomorrow,
        409 => TranslationID.Game_InsufficcentPrizeInventory,
        _ => TranslationID.Game_ServerError,
    };

    private static async Task<T> UnderLoadingDialog<T>(Func<Task<T>> request)
    {
        MessageBoxManager.Instance?.Open(ScreenPanelsContainer.LoadingViewModelPanel);
        try
        {
            // The await is needed inside the try: returning the bare task would run the finally,
            // and close the dialog, while the request is still under way. A failure closes the
            // dialog too and then goes on to the caller.
            return await request();
        }
        finally
        {
            MessageBoxManager.Existing?.Close(ScreenPanelsContainer.LoadingViewModelPanel);
        }
    }

    private RelayCommand ExchangeCommand(Func<Task> exchange) => new(() => RunAlone(exchange).Forget());

    // Two exchanges at once would both pass the checks of the balance and of the day.
    private async Task RunAlone(Func<Task> exchange)
    {
        // A second call is dropped, not queued. The test and the set have no await between them,
        // so another click on the same thread cannot slip in.
        if (isExchanging)
            return;

        isExchanging = true;
        try
        {
            await exchange();
        }
        finally
        {
            // Runs after a failure as well; otherwise one failed exchange would block the later
            // ones.
            isExchanging = false;
        }
    }

    private Task OnCoinExchangeCommand() =>
        ExchangeForCard(Token_Prize_Type.scoreToAmazon, "Score", CurrencyType.Gold, coinExchangeNeed, SpendGold);

    private Task OnDollerExchangeCommand() => ExchangeForCard(
        Token_Prize_Type.dollarToAmazon, "Dollar", CurrencyType.Doller, dollerExchangeNeed, SpendDollars);

    private Task OnAmazeExchangeCommand() => ExchangeForCard(
        Token_Prize_Type.amazonToAmazon, "Card", CurrencyType.AmazeCard, amazeExchangeNeed, SpendCards);

    private async Task ExchangeForCard(
        Token_Prize_Type kind, string item, CurrencyType currency, int price, Action spend)
    {
        ReportStep("ReddemClick", item);
        // The cheap local check comes first, so a player who is short of the price causes no
        // request. If the prize list cannot be had, or lacks this kind, the exchange ends here
        // without a toast.
        if (!PlayerCharacter.CanAffordCurrency(currency, price))
            Toast(TranslationID.Game_NotEnoughItems);
        else if (await ValidPrizeState(kind) && prizes[kind] is { } prize)
            await StartRedeem(prize, spend);
    }

    private async Task OnCouponExchangeCommand()
    {
        const Token_Prize_Type kind = Token_Prize_Type.dollarToCoupon;

        ReportStep("ReddemClick", "Coupon");
        // Two thresholds give three outcomes. If couponExchangeRedeem were 100 and
        // couponExchangeStart 500, a balance of 60 would be too little, 300 would bring the
        // message that names 500, and 500 would open the dialog, after which 100 is spent.
        double dollars = PlayerCharacter.Instance.DollerNum;
        if (dollars < couponExchangeRedeem)
        {
            Toast(TranslationID.Game_NotEnoughItems);
        }
        else if (dollars < couponExchangeStart)
        {
            ToastController.Instance?.Show(
                Localization.Instance.Format(TranslationID.Game_ExchangeCouponWhenOver, couponExchangeStart));
        }
        else if (await ValidPrizeState(kind) && prizes[kind] is { } coupon)
        {
            // The dialog is opened but its answer is not awaited, so this exchange can end and
            // release the guard while the player decides.
            MessageBoxManager.Instance?.Open(ScreenPanelsContainer.ConfirmMesaageBox, new MessageBoxArgs
            {
                messageText = couponExchangeRedeem.ToString(CultureInfo.InvariantCulture),
                resultCallback = result => ConfirmHandle(result, coupon),
            });
        }
    }

    private void ConfirmHandle(MessageBoxResult result, PrizeItem coupon)
    {
        // The callback runs outside the guarded task that opened the dialog, so it has to take the
        // guard itself. Any answer but Yes spends nothing.
        if (result == MessageBoxResult.Yes)
            RunAlone(() => StartRedeem(coupon, SpendOnCoupon)).Forget();
    }

    /// <summary>
    /// True if the prize is already known; otherwise the result of loading the list. A loaded list
    /// may still lack this kind, which is why callers look the prize up again.
    /// </summary>
    private async Task<bool> ValidPrizeState(Token_Prize_Type kind) =>
        prizes[kind] is not null || await UnderLoadingDialog(prizes.GetPrizeList);

    private async Task StartRedeem(PrizeItem prize, Action spend)
    {
        // The daily limit is tested here, so it covers both the cards and the coupon, and is read
        // after the player has confirmed.
        if (!PlayerCharacter.Instance.PlayerMsg.IsTodayCanSendRecord)
        {
            Toast(TranslationID.Game_YouHaveAlreadyOrder);
            return;
        }

        try
        {
            await UnderLoadingDialog(() => LoginManager.StartRedeem(prize));
        }
        catch (WebRequestError error)
        {
            // Returning here keeps the balance untouched and the shop on its current view. Only
            // WebRequestError is handled; other exceptions pass through, also before anything is
            // spent.
            OnRefused(error);
            return;
        }

        Toast(TranslationID.Game_CongralationRedeemSuccess);
        CurShopType = ShopType.Record;
        // Not awaited, because the history retries for as long as the network fails. Waiting would
        // put off the spending below and keep isExchanging set.
        GetRedeemHistory().Forget();
        spend();
        Server.SendRecordToServer();

        // The next exchange checks the client copy, so that must not wait for the delayed push.
        Server.SyncPlayer(isAsync: false);
    }
}
