/*
 * Serves two HTML pages from the running server: a player's balances with the prize history, and a
 * store page that sells nothing. Show checks the link's app id and signature against Credentials,
 * then reads the account from the Ledger and formats it through History, Row and Number. Both
 * pages end in Page, which wraps their markup in the shared layout. Nothing here changes the
 * ledger.
 */
using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Tessera.Pusher.RewardServer;

/// <summary>The pages that the game opens in the browser: a player's balances and history, and the store.</summary>
internal sealed class RedeemPage(Ledger ledger, Credentials credentials)
{
    /// <summary>
    /// Kept out of the interpolated template in Page, where each single brace of the CSS would open
    /// an interpolation.
    /// </summary>
    private const string Style = """
        body { margin: 0; padding: 2rem 1rem; min-height: 100vh; box-sizing: border-box; color: #5b3310;
               font: 18px/1.5 ui-rounded, system-ui, sans-serif; background: linear-gradient(#6fdcf1, #c6f0a8); }
        main { max-width: 34rem; margin: auto; padding: 1.5rem 2rem; background: #fff6df;
               border: 6px solid #e8a33d; border-radius: 28px; box-shadow: 0 8px 0 #b06a1b; }
        h1 { margin: 0; text-align: center; color: #c9700f; }
        .notice { padding: .6rem 1rem; text-align: center; color: #fff; background: #3d8b2f; border-radius: 14px; }
        dl { display: flex; flex-wrap: wrap; gap: .75rem; }
        dl div { flex: 1; padding: .6rem; text-align: center; background: #ffe7ae; border-radius: 14px; }
        dd { margin: 0; font-size: 1.5rem; font-weight: bold; }
        table { width: 100%; border-collapse: collapse; }
        th, td { padding: .4rem; text-align: left; border-bottom: 2px solid #ffe7ae; }
        """;

    /// <summary>
    /// The order matters: the values are joined in this order before hashing, so moving a name
    /// changes the digest and valid links are refused.
    /// </summary>
    private static readonly string[] SignedFields = ["user_id", "country", "sub_types", "upper_limit", "limit_type"];

    /// <summary>
    /// Needs neither signature nor account; coupon entries in the API's history reply link here.
    /// </summary>
    public static IResult Store() =>
        Page("<p>A real store would take your coupon code here. This one has nothing to sell.</p>");

    public IResult Show(IQueryCollection query)
    {
        // A field missing from the query joins as an empty string, so it is the digest check that
        // decides.
        string signed = string.Concat(SignedFields.Select(field => query[field].ToString()));
        if (query["app_id"] != credentials.AppId || !credentials.SignsPage(query["secret"].ToString(), signed))
            return Page("<p>This link is not valid. Open the page from the game.</p>", StatusCodes.Status403Forbidden);

        // The signature covers the whole user_id, so it is cut only now: "p1__dev" gives "p1". An
        // id unknown to the ledger yields an empty account, shown as zeros and no history.
        string playerId = Account.IdIn(query["user_id"].ToString());
        var account = ledger[playerId];

        // The game asks for the history by ending the address with "#/history".
        return Page($"""
            <h2>Your balances</h2>
            <dl>
              <div><dt>Gold</dt><dd>{Number(account.Score, "N0")}</dd></div>
              <div><dt>Dollars</dt><dd>{Number(account.Dollars, "0.00")}</dd></div>
              <div><dt>Card points</dt><dd>{Number(account.CardPoints, "N0")}</dd></div>
            </dl>
            <h2 id="/history">History</h2>
            {History(account)}
            <p><small>Player {WebUtility.HtmlEncode(playerId)}</small></p>
            """);
    }

    /// <summary>
    /// Rows keep the ledger's order, newest first.
    /// </summary>
    private static string History(Account account) => account.History.IsEmpty
        ? "<p>You have not redeemed anything yet.</p>"
        : "<table><tr><th>Prize</th><th>Value</th><th>Code</th></tr>"
            + $"{string.Concat(account.History.Select(Row))}</table>";

    private static string Row(Redemption entry) =>
        $"<tr><td>{WebUtility.HtmlEncode(entry.Kind)}</td><td>{Number(entry.Amount, "0.00")}</td>"
        + $"<td><code>{WebUtility.HtmlEncode(entry.Code)}</code></td></tr>";

    /// <summary>
    /// A balance not yet uploaded shows as zero. With "N0" 1234567 becomes "1,234,567", and with
    /// "0.00" 0.5 becomes "0.50", whatever the computer's culture.
    /// </summary>
    private static string Number(decimal? value, string format) =>
        (value ?? 0).ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Content goes in as raw markup, so callers must encode any text in it first.
    /// </summary>
    private static IResult Page(string content, int status = StatusCodes.Status200OK) => Results.Content(
        $"""
        <!DOCTYPE html>
        <html lang="en">
        <head>
          <meta charset="utf-8">
          <meta name="viewport" content="width=device-width, initial-scale=1">
          <title>Amber Grove rewards</title>
          <style>{Style}</style>
        </head>
        <body>
          <main>
            <h1>Amber Grove rewards</h1>
            <p class="notice">This is a demonstration. The prizes are not real and the codes have no value.</p>
            {content}
          </main>
        </body>
        </html>
        """,
        "text/html; charset=utf-8",
        statusCode: status);
}
