using System.Diagnostics.CodeAnalysis;

namespace Tessera.Pusher.GameData;

/// <summary>The tunables of the economy and the board, and the values that several areas share during a run.</summary>
/// <remarks>Nothing here is saved: every run begins with the values of <see cref="Reset"/>.</remarks>
public static class GlobalStaticVariable
{
    // Texts.
    public const string Finish_Tutorial = "Finish_Tutorial";
    public const string NoAd = "Game_NoVideoYetCheck";
    public const string NormalSceneColor = "6FDCF1FF";
    public const string BonusSceneColor = "3A1A59FF";

    // The board.
    public const int bonusMaxNum = 20;
    public const int bonusDropCoinAmount = 50;
    public const int SuperSlotNeedNum = 7;
    public const int autoAddMaxShootCoin = 40;
    public const int perToyCollectLimit = 5;
    public const float DefaultFixedTimestep = 0.02f;
    public const float LowFixedTimestep = 0.033f;

    // Prices and caps.
    public const int purchaseShootCoinNeedDoller = 10;
    public const int propNeedDoller = 10;
    public const int coinExchangeNeed = 1_000_000;
    public const int dollerExchangeNeed = 100;
    public const int amazeExchangeNeed = 50;
    public const int amazeExchangeLimit = 47;

    /// <summary>Single precision on purpose: saves hold a capped balance as 99.59999847412109.</summary>
    public const float maxDollarLimit = 99.6f;

    // How far a balance moves before it is saved or reported to the backend.
    public const int perSendCoinInterval = 200;
    public const int perSendCardInterval = 1;
    public const int perSendDollarInterval = 1;
    public const int perSendSlotInterval = 3;
    public const int perSendSuperSlotInterval = 3;
    public const int perSendBonusInterval = 3;

    // The daily-money challenge and the lucky wheel; times are in seconds.
    public const int dailyMoneyTime = 1800;
    public const int FreePlayeTime = 7200;
    public const int RvLuckyPlateNum = 10;
    public const int FreeLuckyPlateCoinNum = 5;

    /// <summary>The chance that a rewarded video also puts a lucky-wheel coin on the board.</summary>
    public const float RvPlateCoinGailv = 0.25f;

    // Tunables that the remote configuration replaces.
    public static int purchaseShootCoin;
    public static int autoAddShootCoinTime;
    public static double couponExchangeStart;
    public static double couponExchangeRedeem;
    public static double couponExchangeLimit;
    public static int couponCon;
    public static string sub_types;
    public static bool chrismasAutoPop;
    public static int rv_max;
    public static int energy_max;
    public static string? ab_group;

    /// <summary>Unless 0, a missed sign-in day can be made up with a rewarded video.</summary>
    public static int rv_sign;

    /// <summary>1 or 2 shows the daily-money challenge; any other value hides it.</summary>
    public static int review_mode;

    // What the run has learned or done so far.
    public static RemoteConfigContainer? remoteConfig;
    public static GetMaxValueData? getMaxValueData;
    public static DateTime loginDate;
    public static DateTime adNoReadyBtClickDate;
    public static DateTime adNoReadyDate;
    public static DateTime adRvFinishShowDate;
    public static DateTime adRvClickDate;
    public static AdsPlacementType currentRvType;
    public static AdLoadingState adLoadingState;
    public static bool isShowRatePanel;
    public static bool isChangeToCharismas;
    public static int autoAddShootCoinAlreadyTime;
    public static int shootCoinNum;

    // The balances at the last save of the player.
    public static long SaveGold;
    public static long SaveAmazeCard;
    public static long SaveSlot;
    public static long SaveBonus;
    public static long SaveSuperSlot;
    public static double SaveDoller;

    static GlobalStaticVariable()
    {
        Reset();
        App.Starting += Reset;
    }

    /// <summary>The pass phrase of the text cipher.</summary>
    public static string BASE64_ENCRYPT_KEY => GameSettings.Current.Ciphers.TextPassPhrase;

    [MemberNotNull(nameof(sub_types))]
    private static void Reset()
    {
        purchaseShootCoin = 40;
        autoAddShootCoinTime = 600;
        couponExchangeStart = 80;
        couponExchangeRedeem = 20;
        couponExchangeLimit = 1;
        couponCon = 1;
        sub_types = "";
        chrismasAutoPop = false;
        rv_max = 30;
        energy_max = 100;
        ab_group = null;
        rv_sign = review_mode = 0;

        remoteConfig = null;
        getMaxValueData = null;
        loginDate = adNoReadyBtClickDate = adNoReadyDate = adRvFinishShowDate = adRvClickDate = default;
        currentRvType = AdsPlacementType.Unknown;
        adLoadingState = AdLoadingState.None;
        isShowRatePanel = isChangeToCharismas = false;
        autoAddShootCoinAlreadyTime = shootCoinNum = 0;

        SaveDoller = SaveGold = SaveAmazeCard = SaveSlot = SaveBonus = SaveSuperSlot = 0;
    }
}
