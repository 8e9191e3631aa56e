/*
 * Covers unrelated helpers: text encryption and hashing, mail addresses, logging, JSON and BSON,
 * colours, a Bezier curve and child search. Most tests call one static helper and compare with a
 * fixed result or a round trip. The headless app supplies what some of them write to, namely the
 * log and a URL opener that records addresses instead of opening them.
 */
using Newtonsoft.Json;
using Tessera.Pusher.Desktop.Services;

namespace Tessera.Pusher.Tests.Foundation;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessApp game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_text_cipher_matches_an_independent_implementation_and_fails_to_the_empty_text()
    {
        // A fixed cipher text is compared, not only a round trip, since a change made to both
        // directions alike would still round-trip but could no longer read stored texts.
        Assert.Equal("VNMG+XTTFbuxAaXiRFwktA==", Utils.EncryptString("Grove 金币", "pass phrase"));
        Assert.Equal("Grove 金币", Utils.DecryptString("VNMG+XTTFbuxAaXiRFwktA==", "pass phrase"));

        // Unreadable input gives an empty text and one logged error instead of an exception.
        Assert.Equal("", Utils.DecryptString("not Base64!", "pass phrase"));
        Assert.StartsWith("DecryptString failed. return empty string.", Assert.Single(game.Errors).Text);
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Utils.GetMD5Hash("abc"));
    }

    /// <summary>
    /// The second address holds characters that mean something in a mailto link. Its percent sign
    /// is escaped as well, so %41 becomes %2541 and is not later decoded to the letter A.
    /// </summary>
    [Theory]
    [InlineData("help@example.com", "mailto:help@example.com")]
    [InlineData("a,b%41#c?cc=x&attach=y@example.com", "mailto:a%2Cb%2541%23c%3Fcc%3Dx%26attach%3Dy@example.com")]
    public void Neither_the_address_nor_the_subject_can_add_fields_to_a_mail(string email, string to)
    {
        Utils.OpenEmail(email, "1.0&bcc=x#y", "a+b/c=");

        string address = Assert.Single(((RecordingUrlOpener)game.App.Host.UrlOpener).Opened);
        // An unescaped question mark in the address would shift this split, so the first part is
        // the whole recipient only if escaping worked.
        string[] parts = address.Split("?subject=");
        Assert.Equal(to, parts[0]);
        Assert.Equal(email, Uri.UnescapeDataString(parts[0]["mailto:".Length..]));
        // The raw subject may hold none of these characters; the next check shows that unescaping
        // brings them all back.
        Assert.DoesNotMatch("[ &#+/=]", parts[1]);
        Assert.EndsWith(
            "version:1.0&bcc=x#y, platform:Android, machine:Desktop, info:a+b/c=", Uri.UnescapeDataString(parts[1]));

        // The system's opener gets the address whole, as one argument that no shell splits or reads.
        var start = SystemUrlOpener.StartInfo(address);
        Assert.Equal((false, ""), (start.UseShellExecute, start.Arguments));
        Assert.Equal([address], start.ArgumentList);
    }

    [Fact]
    public void An_address_whose_domain_is_no_host_opens_no_mail()
    {
        // Whichever @ is taken as the separator, the text after it is no plain host name, so the
        // address is refused outright instead of being escaped.
        Utils.OpenEmail("help@example.com?cc=x@evil.example&attach=/etc/passwd", "1.0", "id");

        Assert.Empty(((RecordingUrlOpener)game.App.Host.UrlOpener).Opened);
    }

    [Fact]
    public void A_logger_writes_only_what_passes_its_level_and_filter()
    {
        var logger = new EngineLogger(typeof(EventManager));
        logger.Warn("too quiet");
        logger.Error("lost {0}", 1.5);
        // Set after the logger was built and still effective, so the filter is consulted at each
        // call; even a Fatal entry is held back.
        EngineLogger.typeFilter = "eventmanager";
        logger.Fatal("filtered");

        Assert.Equal($"Error|{typeof(EventManager).FullName}|lost 1.5", Assert.Single(game.Log).Text);
    }

    [Fact]
    public void Json_refuses_trailing_text_and_the_names_of_foreign_types()
    {
        var trailing = Assert.ThrowsAny<JsonException>(() => "{} {}".FromJson<ShootEvent>());
        Assert.Contains("Additional text", trailing.Message);

        IGameEvent[] events = [new BonusEvent { end = true }];
        // The array is typed by its interface, so only the written type name can bring back a
        // BonusEvent.
        var read = events.ToJsonWithTypeName().FromJsonWithTypeName<IGameEvent[]>()!;
        Assert.True(Assert.IsType<BonusEvent>(read[0]).end);
        // Type names in the text are limited: even a plain System.Object is refused, although
        // object is what the caller asked for.
        Assert.ThrowsAny<JsonException>(() => """{"$type":"System.Object, mscorlib"}""".FromJsonWithTypeName<object>());
    }

    [Fact]
    public void Bson_carries_objects_lists_and_dictionaries()
    {
        Assert.True(new BonusEvent { end = true }.ToBson().FromBson<BonusEvent>()!.end);
        // A BSON document does not say whether its root is an object or an array, so lists have a
        // reading method of their own.
        Assert.Equal([1, 2], new List<int> { 1, 2 }.ToBson().FromBsonCollection<List<int>>());
        Assert.Equal(2, new Dictionary<int, int> { [1] = 2 }.ToBsonDictionary().FromBsonDictionary<int, int>()![1]);
    }

    /// <summary>
    /// The string value holds an escaped quote, a comma and a brace. A printer that took the
    /// escaped quote for the end of the text would break the line and indent there.
    /// </summary>
    [Fact]
    public void Pretty_printing_leaves_quoted_text_alone() => Assert.Equal(
        "{\n    \"a\":\"x\\\", {\",\n    \"b\":[\n        1\n    ]\n}",
        JsonFormatter.PrettyPrint("""{"a":"x\", {", "b":[1]}"""));

    [Fact]
    public void A_colour_survives_its_text_and_number_forms()
    {
        // Lower-case digits are accepted, and what follows the first eight is ignored.
        var color = Hex2ColorHelp.HexToColor("6fDCF180 and more");

        Assert.Equal(Color.FromBytes(0x6F, 0xDC, 0xF1, 0x80), color);
        Assert.Equal("6FDCF180", Hex2ColorHelp.ColorToHex(color));
        Assert.Equal(color, Hex2ColorHelp.ToColor(Hex2ColorHelp.ToInt(color)));
    }

    // The first control point is the first argument, the start the second and the end the third.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5, 1, 1.5)]
    [InlineData(1, 2, 0)]
    public void A_cubic_curve_runs_from_its_second_argument_to_its_third(float t, float x, float y)
    {
        // At t = 0.5 the ends weigh 1/8 each and the control points 3/8 each: x = 2/8 + 6/8 = 1
        // and y = 6/8 + 6/8 = 1.5.
        var point = BezierCurvy.Bezier(new(0, 2, 0), start: Vector3.Zero, end: new(2, 0, 0), new(2, 2, 0), t);

        Assert.Equal(new Vector3(x, y, 0), point);
    }

    [Fact]
    public void A_child_is_searched_depth_first_from_the_node_itself()
    {
        var root = new SceneObject("Root");
        var deep = root.Child("Branch").Child("Leaf");
        // A second Leaf nearer the root but added later; a breadth-first search would return this
        // one instead of the deep one.
        root.Child("Leaf");

        Assert.Same(deep.Transform, Utils.FindChild(root.Transform, "Leaf"));
        Assert.Same(root.Transform, Utils.FindChild(root.Transform, "Root"));
        Assert.Null(Utils.FindChild(root.Transform, "Fruit"));
    }
}
