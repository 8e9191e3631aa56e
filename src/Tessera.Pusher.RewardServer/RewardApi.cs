using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Tessera.Pusher.RewardServer;

/// <summary>Answers the game's requests once their signature and their form have been checked.</summary>
internal sealed class RewardApi(Ledger ledger, StandInOptions options, string storeLink)
{
    private const string CouponKind = "Coupon";
    private const int GrantedStatus = 3;

    private static readonly IResult Accepted = Reply(new { });
    private static readonly IResult Malformed = Results.BadRequest();

    public static IResult Maxima(MaximaRequest request) => Reply(new { data = Catalogue.Maxima });

    public IResult Prizes() => Reply(new
    {
        data = Catalogue.Prizes.Where(prize => options.OffersCoupon || prize.PrizeType != PrizeType.Coupon),
    });

    public static IResult Acknowledge(AdvertReport report) => Accepted;

    public IResult Check(CheckRequest request)
    {
        var account = ledger.Update(request.PlayerId, known => known with { Country = request.CountryCode });

        // The game overwrites its balances with this data, so there is none until all three have been uploaded.
        if (account is not { Score: { } score, Dollars: { } dollar, CardPoints: { } points })
            return Reply(new { data = (object?)null });

        // The reply carries whole balances in 32 bits, which a 64-bit total may outgrow, and one cut to fit would be a
        // lie. A total below zero is sent as it is: a debit that the game did not test first may leave one.
        if (score is < int.MinValue or > int.MaxValue || points is < int.MinValue or > int.MaxValue)
            return Results.Problem("The ledger holds a balance for this player that its 32-bit field cannot carry.");

        return Reply(new { data = new { id = request.PlayerId, score, dollar, amazon = points, cheater = 0 } });
    }

    public IResult SetTotal(AmountRequest request) => ChangeBalance(request, (_, total) => total);

    public IResult AddToTotal(AmountRequest request) => ChangeBalance(request, (total, step) => total + step);

    // Totals are uploaded only now and then, so the game alone can tell whether the player can afford a prize.
    public IResult Redeem(RedeemRequest request)
    {
        var prize = Catalogue.Prizes.FirstOrDefault(p => p.PrizeId == request.PrizeId && p.TokenId == request.Type);
        if (prize is null)
            return Malformed;

        string kind = prize.PrizeType == PrizeType.Coupon ? CouponKind : "Gift card";
        ledger.Update(request.PlayerId, account => account.Grant(prize.PrizeId, kind, prize.PrizeAmount));
        return Accepted;
    }

    public IResult History(HistoryRequest request)
    {
        if (request.Page < 1 || request.Size < 1)
            return Malformed;

        var history = ledger[request.PlayerId].History;
        var data = history.Skip(Narrow((request.Page - 1L) * request.Size)).Take(request.Size).Select(entry => new
        {
            id = entry.Number.ToString(CultureInfo.InvariantCulture),
            entry.Amount,
            entry.Code,
            status = GrantedStatus,
            reason = "",
            prize_type = entry.Kind,
            store_link = entry.Kind == CouponKind ? storeLink : "",
        });
        return Reply(new { data, request.Page, request.Size, total = history.Count });
    }

    public IResult Challenges()
    {
        string country = string.Join(',', ledger.Countries.Prepend(options.Country).Where(c => c != "").Distinct());
        var data = Catalogue.Challenges.Select(challenge => new
        {
            challenge.Id,
            name = options.TestGroup,
            country = country.ToUpperInvariant(),
            duration = challenge.Seconds,
            token_type = "score",
            total = challenge.Gold,
            amount = challenge.Reward,
        });
        return Reply(new { data, flag = false });
    }

    /// <summary>Pays a challenge once; a repeat, as after a lost reply, is accepted and grants nothing.</summary>
    public IResult CashOut(CashOutRequest request)
    {
        if (Catalogue.Challenges.FirstOrDefault(c => c.Id == request.ConditionId) is not { } challenge)
            return Malformed;

        string prizeId = $"challenge-{challenge.Id}";
        ledger.Update(Account.IdIn(request.PlayerId), account => account.History.Exists(r => r.PrizeId == prizeId)
            ? account
            : account.Grant(prizeId, "Challenge", challenge.Reward));
        return Accepted;
    }

    private static IResult Reply(object value) => Results.Json(value, Wire.Json);

    private static int Narrow(long value) => int.CreateSaturating(value);

    private IResult ChangeBalance(AmountRequest request, Func<decimal, decimal, decimal> combine)
    {
        const NumberStyles plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!Enum.IsDefined(request.FieldType)
            || !decimal.TryParse(request.Amount, plain, CultureInfo.InvariantCulture, out decimal amount))
        {
            return Malformed;
        }

        var changed = ledger.Update(request.PlayerId, account => request.FieldType switch
        {
            Balance.Score => Whole(account.Score) is { } total ? account with { Score = total } : null,
            Balance.Dollars => account with { Dollars = combine(account.Dollars ?? 0, amount) },
            _ => Whole(account.CardPoints) is { } total ? account with { CardPoints = total } : null,
        });
        return changed is null ? Malformed : Accepted;

        // Gold and card points are 64-bit in the game, where an untested debit may take them below zero.
        long? Whole(long? known) => combine(known ?? 0, amount) is >= long.MinValue and <= long.MaxValue and var total
            ? (long)total
            : null;
    }
}
