namespace Tessera.Pusher.GameData.Remote;

/// <summary>The switches and limits of a configuration; an omitted number reads as 0 and still applies.</summary>
public sealed class RemoteConfig
{
    public int total_swtich;

    /// <summary>The slot ids of a new player's first spins, unless the Android list is given.</summary>
    public List<string>? noobRewardIDs;

    public List<string>? noobRewardIDs_ios;
    public List<string>? noobRewardIDs_android;
    public int dollerExchangeLimit;
    public int amazeExchangeLimit;
    public int initShootCoin;
    public int addShootCoinByRv;
    public int autoFetchShootCoinTime;
    public double couponStart;
    public double couponRedeem;
    public double couponlimit;
    public int sale_redeem;
    public string? sub_types;
    public bool chrismasAutoPop;
    public int energy_max;
    public int rv_max;
    public int rv_sign;
    public int review_mode;
    public string? ab_group;
}
