using System.Globalization;

namespace Tessera.Pusher.Economy.Redeem;

/// <summary>The signed address of the redeem page.</summary>
public static class RedeemPageAddress
{
    public const string HistoryView = "#/history";

    private const string LimitType = "1";

    /// <summary>
    /// Nothing is escaped, because the page checks the signature against the very texts of the query.
    /// </summary>
    public static string Build()
    {
        var page = GameSettings.Current.RedeemPage;
        string user = LoginManager.GetCompoundId();
        string country = SdkManager.getInstance().GetCountryCode().ToLowerInvariant();
        string subTypes = GlobalStaticVariable.sub_types;
        string limit = GlobalStaticVariable.couponExchangeStart.ToString(CultureInfo.InvariantCulture);
        string secret = Utils.GetMD5Hash(page.AppId + page.Salt + user + country + subTypes + limit + LimitType);

        string address = $"{page.Url}?app_id={page.AppId}&user_id={user}&country={country}&secret={secret}"
            + $"&upper_limit={limit}&limit_type={LimitType}";
        return string.IsNullOrEmpty(subTypes) ? address : $"{address}&sub_types={subTypes}";
    }
}
