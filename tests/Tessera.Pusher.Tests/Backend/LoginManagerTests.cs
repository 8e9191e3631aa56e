using System.Globalization;

namespace Tessera.Pusher.Tests.Backend;

public sealed class LoginManagerTests : IDisposable
{
    private const string Upload = "/api/player/amount/new-add";

    private readonly BackendRig rig = new();
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public LoginManagerTests()
    {
        // With a comma as separator, an amount formatted by the current culture would go out as
        // "12,50" and miss the expected "12.50".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var player = PlayerCharacter.Instance.PlayerMsg;
        (player.UserID, player.Gold, player.Doller, player.AmazeCard) = ("u1", 987, 12.5, 3);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        rig.Dispose();
    }

    [Fact]
    public void Every_operation_sends_exactly_what_the_backend_speaks_in_any_culture()
    {
        // The expected body of DailyMoneyApply holds the device id inside the player id, so it is
        // read here from the same source.
        string device = SdkManager.getInstance().GetDeviceId();
        var prize = new PrizeItem { prize_id = "card-for-gold", token_id = Token_Type.score };
        (Func<Task> Send, string Path, string Body)[] operations =
        [
            (() => LoginManager.GetUserData(1, 1, 1), "/api/player/check",
                """{"player_id":"u1","country_code":"US","dollar":"1","score":1,"amazon":1}"""),
            (LoginManager.GetMaxValue, "/api/player/max", """{"user_id":"u1"}"""),
            (LoginManager.GetPrizeList, "/api/prize/list", "{'key':'value'}"),
            (() => LoginManager.StartRedeem(prize), "/api/redeem/apply",
                """{"player_id":"u1","prize_id":"card-for-gold","type":1,"email":"a@b.example"}"""),
            (() => LoginManager.GetRedeemHistory(1, 5), "/api/redeem/history",
                """{"player_id":"u1","page":1,"size":5}"""),
            (LoginManager.GetDailyMoneyData, "/api/redeem/auto_card/config", "{'key':'value'}"),
            (() => LoginManager.DailyMoneyApply(2), "/api/redeem/auto_card/apply",
                $$"""{"player_id":"u1__{{device}}____","condition_id":2}"""),
            (() => LoginManager.UploadWathingAds(LoadAdType.rewardVideo), "/api/ads/review",
                """{"player_id":"u1","ad_type":1}"""),
            (() => LoginManager.UploadClickRv(LoadAdType.inter), "/api/ads/click",
                """{"player_id":"u1","ad_type":2}"""),
            (() => LoginManager.UserSyncCount(Token_Type.score), Upload,
                """{"player_id":"u1","field_type":1,"amount":"987"}"""),
            (() => LoginManager.UserSyncCount(Token_Type.dollar), Upload,
                """{"player_id":"u1","field_type":2,"amount":"12.50"}"""),
            (() => LoginManager.UserAddCountSimple(Token_Type.dollar, -0.5f), "/api/player/amount/add",
                """{"player_id":"u1","field_type":2,"amount":"-0.5"}"""),
        ];

        // The table holds delegates, so nothing is sent while it is built. Each request is awaited
        // before the next goes out, which makes the last one in the queue the one just sent.
        foreach (var (send, path, body) in operations)
        {
            rig.Await(send());
            Assert.Equal((path, body), rig.Requests.Last());
        }
    }

    [Fact]
    public void A_prize_of_each_kind_is_offered_and_the_history_pages_through_them_newest_first()
    {
        var prizes = Read<PrizeItemLoad>(LoginManager.GetPrizeList()).data;
        // Four distinct pairs of token and prize type are wanted. The history total of 4, after
        // one redemption of each prize, then shows that no pair occurs twice.
        Assert.Equal(4, prizes.DistinctBy(prize => (prize.token_id, prize.prize_type)).Count());

        foreach (var prize in prizes)
            rig.Await(LoginManager.StartRedeem(prize));

        // The restart comes between redeeming and reading, so the history has to come from what
        // was stored and not from the server's memory.
        rig.RestartServer();
        var history = Read<RedeemHistoryDownLoad>(LoginManager.GetRedeemHistory(1, 1));
        var coupon = Assert.Single(history.data);
        Assert.Equal((4, RecordState.success, 20f), (history.total, coupon.status, coupon.amount));
        Assert.StartsWith("DEMO-", coupon.code);
        Assert.True(rig.Await(rig.App.Http.Send(new(HttpMethod.Get, coupon.store_link))).IsSuccess);
        // Page 2 at size 3 starts at the fourth of four records. Newest comes first, so the one
        // left is the oldest, with id 1.
        Assert.Equal("1", Assert.Single(Read<RedeemHistoryDownLoad>(LoginManager.GetRedeemHistory(2, 3)).data).id);
    }

    [Theory]
    [InlineData("Common/RemoteConfigData")]
    [InlineData("Common/RemoteConfigDataLow")]
    public void The_challenges_are_for_the_shipped_group_and_the_players_country(string table)
    {
        string? group = DataManager.Instance.Load<RemoteConfigContainer>(table)!.remoteConfigsItems![0]!.ab_group;
        // The later request for challenges carries neither player nor country, so this check must
        // come first to make the country known. It is sent as "pt" and expected back as "PT".
        rig.Post("/api/player/check", """{"player_id":"u1","country_code":"pt"}""");

        var reply = Read<LevelDailyMoneyRewards>(LoginManager.GetDailyMoneyData());

        Assert.False(reply.flag);
        Assert.NotEmpty(reply.data);
        Assert.All(reply.data, item => Assert.True(item.name == group && item.country.Contains("PT")));
        Assert.All(reply.data, item => Assert.InRange(item.duration, 60, 3599));
    }

    [Fact]
    public void The_maxima_leave_room_for_the_gift_card_exchange()
    {
        var maxima = Read<GetMaxValueData>(LoginManager.GetMaxValue()).data;

        Assert.True(maxima.amazon >= GlobalStaticVariable.amazeExchangeNeed);
        Assert.Equal(GlobalStaticVariable.maxDollarLimit, maxima.dollar);
    }

    [Theory]
    [InlineData(406, true)]
    [InlineData(500, false)]
    public void Only_a_406_on_an_upload_sets_the_cheater_flag(int status, bool isCheater)
    {
        rig.Server.Refuse(Upload, status);
        // The check is refused with 406 in both cases, to show that this status sets the flag on
        // an upload but not on a check.
        rig.Server.Refuse("/api/player/check", 406);

        Assert.Throws<WebRequestError>(() => rig.Await(LoginManager.GetUserData(1, 1, 1)));
        var error = Assert.Throws<WebRequestError>(() => rig.Await(LoginManager.UserSyncCount(Token_Type.amazon)));

        Assert.Equal(status, error.ResponseCode);
        Assert.Equal(isCheater ? ["SetPlayerIsCheater True"] : [], rig.LocalCalls);
        // Two requests fail but one error is logged. In the 500 case its code can only be the
        // upload's, since the check fails with 406.
        Assert.EndsWith($"_code:{status}", Assert.Single(rig.Errors).Text);

        // Once the refusal is lifted the same upload succeeds, so an earlier 406 does not keep the
        // client from sending.
        rig.Server.Accept(Upload);
        Assert.Equal(200, rig.Await(LoginManager.UserSyncCount(Token_Type.amazon)));
    }

    private T Read<T>(Task<string> reply) => rig.Await(reply).FromJson<T>()!;
}
