using System.Globalization;
using System.Text.Json.Nodes;

namespace Tessera.Pusher.Tests.Backend;

public sealed class StandInServerTests : IDisposable
{
    private const string Upload = "/api/player/amount/new-add";

    private readonly BackendRig rig = new();

    private string LedgerFile => Path.Combine(rig.DataFolder, "RewardServer", "Ledger.json");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_check_answers_the_last_uploaded_totals_after_a_restart_and_nothing_before_all_three()
    {
        Assert.Null(Check());
        UploadTotal(Token_Type.score, "5");
        UploadTotal(Token_Type.dollar, "12.50");
        Assert.Null(Check());

        // This completes the three totals, and a zero counts as uploaded. The score sent next
        // replaces the earlier 5, so 987 is expected and not 992.
        UploadTotal(Token_Type.amazon, "0");
        UploadTotal(Token_Type.score, "987");
        Check();
        rig.RestartServer();

        Assert.Equivalent(new UserData { id = "é<b>", score = 987, dollar = 12.5, amazon = 0 }, Check());
    }

    [Fact]
    public void A_damaged_ledger_is_set_aside_and_a_deleted_folder_comes_back()
    {
        Check();
        // The text is cut off in the middle of a string, so it cannot be parsed. It must turn up
        // unchanged in the file set aside.
        File.WriteAllText(LedgerFile, "{\"torn");
        rig.RestartServer();
        Assert.Null(Check());
        Assert.Equal("{\"torn", File.ReadAllText(LedgerFile + ".damaged"));

        // The folder goes while the server is running, so the next upload has to create it again
        // before it can write.
        Directory.Delete(Path.GetDirectoryName(LedgerFile)!, recursive: true);
        UploadTotal(Token_Type.score, "1");
        Assert.True(File.Exists(LedgerFile));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("too large")]
    public void A_ledger_in_no_regular_file_or_in_too_large_a_one_is_set_aside_unopened_and_the_stand_in_comes_up(
        string kind)
    {
        // With all three totals stored, a server that accepted this ledger would answer with
        // balances. The null expected from Check after the restart therefore shows that the ledger
        // was not used.
        UploadTotal(Token_Type.score, "5");
        UploadTotal(Token_Type.dollar, "12.50");
        UploadTotal(Token_Type.amazon, "0");
        var ledger = JsonNode.Parse(File.ReadAllText(LedgerFile))!;
        // The ledger has to go first, because a symbolic link cannot be created where a file
        // already exists.
        File.Delete(LedgerFile);
        var pipes = new UnwrittenPipes();
        switch (kind)
        {
            case "pipe":
                // Opening a pipe for reading normally blocks until a writer appears, so a server
                // that opened this one could hang at its start.
                pipes.Add(LedgerFile);
                break;
            case "link to a device":
                // This device yields zeros without end, so reading it to the end would never
                // finish.
                File.CreateSymbolicLink(LedgerFile, "/dev/zero");
                break;
            case "too large":
                // Past the ledger's limit of 16 MiB.
                ledger["é<b>"]!["country"] = new string('x', 16 << 20);
                // The filler alone is 16 × 1,048,576 = 16,777,216 bytes. The text is still valid
                // JSON, so size is the only ground for setting it aside.
                File.WriteAllText(LedgerFile, ledger.ToJsonString());
                break;
        }

        pipes.Run(() =>
        {
            rig.RestartServer();
            // The bounded wait turns a start that hangs into a failed assertion.
            Assert.True(rig.Server.Ready.Wait(TimeSpan.FromSeconds(30)), "The stand-in is not up.");
        });

        Assert.Null(Check());
        Assert.True(File.Exists(LedgerFile + ".damaged"));
        UploadTotal(Token_Type.score, "1");
        Assert.Equal(1, JsonNode.Parse(File.ReadAllText(LedgerFile))!["é<b>"]!["score"]!.GetValue<long>());
    }

    [Fact]
    public void A_bad_signature_or_body_is_refused_and_stores_nothing()
    {
        // The last two amounts lie one beyond either end of a 64-bit integer. Field type 4 is past
        // the three known balances, and "12,50" has a comma where a point is needed.
        string[] bodies =
        [
            "", "null", "[]", "{}",
            """{"player_id":null,"field_type":1,"amount":"1"}""",
            """{"player_id":"u","field_type":4,"amount":"1"}""",
            """{"player_id":"u","field_type":2,"amount":"12,50"}""",
            """{"player_id":"u","field_type":3,"amount":"9223372036854775808"}""",
            """{"player_id":"u","field_type":1,"amount":"-9223372036854775809"}""",
        ];
        Assert.All(bodies, body => Assert.Equal(400, StatusOf(body)));
        // A status of 413 and not 400 shows that the length is judged before the content.
        Assert.Equal(413, StatusOf(new string(' ', 20_000)));

        // The client now signs with a secret other than the one the server started with. The body
        // is valid, so the 401 can only come from the signature.
        GameSettings.Current.Backend.Secret = "another";
        Assert.Equal(401, StatusOf("""{"player_id":"u","field_type":1,"amount":"1"}"""));
        Assert.False(File.Exists(LedgerFile));

        long StatusOf(string body) => Assert.Throws<WebRequestError>(() => rig.Put(Upload, body)).ResponseCode;
    }

    [Fact]
    public void A_total_below_zero_is_stored_and_sent_as_it_stands()
    {
        UploadTotal(Token_Type.score, "5");
        // This path adds to the balance where the upload path replaces it: 5 - 12 = -7.
        rig.Put("/api/player/amount/add", new LoadAddData("é<b>", Token_Type.score, "-12").ToJson());
        UploadTotal(Token_Type.dollar, "-0.01");
        UploadTotal(Token_Type.amazon, "-2147483648");
        rig.RestartServer();

        Assert.Equivalent(new UserData { id = "é<b>", score = -7, dollar = -0.01, amazon = int.MinValue }, Check());
    }

    /// <summary>
    /// The two scores lie one past either end of a 32-bit integer, and 3000000000 is also above its
    /// maximum of 2147483647. The value is written straight into the file, so no check on uploads
    /// sees it.
    /// </summary>
    [Theory]
    [InlineData("score", "2147483648")]
    [InlineData("score", "-2147483649")]
    [InlineData("card_points", "3000000000")]
    public void A_hand_edited_balance_that_the_reply_cannot_carry_is_an_error_and_stays_in_the_ledger(
        string field, string value)
    {
        UploadTotal(Token_Type.score, "5");
        UploadTotal(Token_Type.dollar, "12.50");
        UploadTotal(Token_Type.amazon, "0");
        Check();
        var ledger = JsonNode.Parse(File.ReadAllText(LedgerFile))!;
        ledger["é<b>"]![field] = JsonNode.Parse(value);
        File.WriteAllText(LedgerFile, ledger.ToJsonString());
        string edited = File.ReadAllText(LedgerFile);
        rig.RestartServer();

        var refusal = Assert.Throws<WebRequestError>(() => Check());

        Assert.Equal(500, refusal.ResponseCode);
        // An unchanged file shows that neither the restart nor the failed check trimmed, reset or
        // set aside the edited balance.
        Assert.Equal(edited, File.ReadAllText(LedgerFile));
    }

    [Fact]
    public void A_replayed_request_is_refused_once_its_time_stamp_is_more_than_five_minutes_off()
    {
        const string body = """{"user_id":"u"}""";
        long signed = Now();
        Assert.Equal(200, Replay(signed));

        // A stamp exactly 300 seconds old still passes and one of 301 is refused. A stamp 301
        // seconds ahead is refused too, so the limit holds in both directions. The normal post at
        // the end shows that requests with a current stamp still get through.
        rig.Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(200, Replay(signed));
        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(401, Replay(signed));
        Assert.Equal(401, Replay(Now() + 301));
        Assert.Contains("score", rig.Post("/api/player/max", body));

        long Now() => rig.Clock.GetUtcNow().ToUnixTimeSeconds();

        // The request is built by hand because the stamp has to be chosen by the test. The token
        // is made from the same stamp and body, so the signature is right and only the age can
        // lead to a refusal.
        int Replay(long stamp)
        {
            string text = stamp.ToString(CultureInfo.InvariantCulture);
            var request = new HttpRequestMessage(HttpMethod.Post, rig.Server.Url + "/api/player/max")
            {
                Content = new StringContent(body),
                Headers = { { "Sign-Token", LoginManager.CreateToken(body, text) }, { "Sign-Timestamp", text } },
            };
            return rig.Await(rig.App.Http.Send(request)).StatusCode;
        }
    }

    [Fact]
    public void The_redeem_page_shows_escaped_balances_and_history_to_a_signed_link_only()
    {
        // The balance is uploaded under the bare id, while the link and the applications use the
        // id with a device suffix. The page must still find the 12.50.
        const string user = "é<b>__device____";
        UploadTotal(Token_Type.dollar, "12.50");
        // The same condition is applied for twice, yet the page must show one code, so the repeat
        // earns no second coupon.
        for (int repeat = 0; repeat < 2; repeat++)
            rig.Post("/api/redeem/auto_card/apply", $$"""{"player_id":"{{user}}","condition_id":1}""");

        var server = rig.Server;
        // The signed text joins the values without separators. Its tail "usa,b801" is country
        // "us", sub_types "a,b", upper_limit "80" and limit_type "1", so changing any of them in
        // the link calls for a new signature.
        string signature = HashUtility.GetMD5Hash($"{server.AppId}{server.Salt}{user}usa,b801");
        string link = $"{server.RedeemPageUrl}?app_id={server.AppId}&user_id={user}&country=us&secret={signature}"
            + "&upper_limit=80&limit_type=1&sub_types=a,b#/history";

        string page = Get(link).Text;
        Assert.Contains("12.50", page);
        Assert.Contains("prizes are not real", page);
        Assert.Equal(1, page.AsSpan().Count("DEMO-"));
        Assert.DoesNotContain("<b>", page);

        // Only the limit is changed and the old signature is kept, so the two no longer match.
        var forged = Get(link.Replace("upper_limit=80", "upper_limit=90"));
        Assert.Equal(403, forged.StatusCode);
        Assert.DoesNotContain("DEMO-", forged.Text);
    }

    private HttpReply Get(string address) => rig.Await(rig.App.Http.Send(new(HttpMethod.Get, address)));

    /// <summary>
    /// A null result means that the reply came but held no data, as before all three totals are
    /// known. A refused request throws instead.
    /// </summary>
    private UserData? Check() =>
        rig.Post("/api/player/check", new LoginData("é<b>", "US", "1", 1, 1).ToJson()).FromJson<GetUserData>()!.data;

    private void UploadTotal(Token_Type balance, string amount) =>
        rig.Put(Upload, new LoadAddData("é<b>", balance, amount).ToJson());
}
