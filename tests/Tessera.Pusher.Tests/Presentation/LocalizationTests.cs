/*
 * Covers texts, number formats, sprites and the stored language choice. Each test starts its own
 * headless game, adds labels, images or managers to scene objects, changes the language and reads
 * what they show. The localization instance is shared by the whole game, so a language set on it
 * reaches the components that are already in the scene. Asset tests count loader calls to see
 * whether a cached object was kept.
 */
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Tests.Presentation;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("de", "Gutscheine gibt es ab 2,5 Dollar.")]
    [InlineData("zh", "Coupons unlock once you have 2.5 dollars.")]
    public void The_system_language_decides_the_texts_and_the_numbers(string system, string expected)
    {
        using var game = new HeadlessApp(configure: host => host with { Device = new() { Language = system } });

        Assert.Equal(expected, Localization.Instance.Format(TranslationID.Game_ExchangeCouponWhenOver, 2.5));
        Assert.Null(Localization.Instance.Get("No_Such_Key"));
    }

    [Fact]
    public void Labels_follow_the_language_chosen_in_the_debug_window()
    {
        using var game = new HeadlessApp();
        var style = new TextStyle(
            new TextStyle.Group(LanguageFlag.CHS | LanguageFlag.ENU, new() { fontSize = 30 }),
            new TextStyle.Group(LanguageFlag.JPN, new() { fontSize = 50 }));
        var label = NewLabel(new TextLocalize { key = "Menu_Yes", textStyle = style });
        // A key without a text leaves the label at "before" and is logged, but not as an error.
        var unknown = NewLabel(new RichTextLocalize { key = "No_Such_Key" });
        new SceneObject("Debug").Add<LocalizationDebug>();
        game.Step(2);
        Assert.Equal(("Yes", 30), (label.Text, label.FontSize));

        game.Click("JPN");

        Assert.Equal(("はい", 50, "before"), (label.Text, label.FontSize, unknown.Text));
        Assert.Contains(game.Log, entry => entry.Text == "Invalid key No_Such_Key");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Sprites_come_from_the_Chinese_or_the_English_tables_and_are_none_without_a_container()
    {
        using var game = new HeadlessApp();
        var texts = Localization.Instance;
        // While the first lookup gives null, the second runs too. The error list below holds the
        // container message once before the table message, so repeating the lookup does not repeat
        // the error.
        Assert.Null(texts.GetSprite("coin") ?? texts.GetSprite("coin"));

        Sprite japanese = new(new Texture("coin-JPN", 1, 1)), chinese = new(new Texture("coin-CHT", 1, 1));
        game.App.Assets.Add("Icons.ENU", new SpriteTable(japanese));
        game.App.Assets.Add("Icons.CHT", new SpriteTable(chinese));
        var holder = new SceneObject("Coin");
        // A table name gets the language as its suffix, as in "Missing.ENU". The absent table and
        // the repeated name must not keep the sprite in Icons from being found.
        holder.Add(new LocalizedSpriteContainer { fileNames = ["Missing", "Icons", "Icons"] });
        holder.Add(new ImageLocalize { spriteName = "coin" });
        var image = holder.Add<Image>();
        game.Step();

        Sprite? ShownIn(Language language)
        {
            // The image is read without a frame in between, so the setter has to update it at
            // once.
            texts.Language = language;
            return image.Sprite;
        }

        Assert.Equal(
            [japanese, chinese, chinese],
            [ShownIn(Language.JPN), ShownIn(Language.CHT), ShownIn(Language.FRA)]);
        Assert.Equal(
            ["Sprite container is null", "Failed to load sprite table Missing.ENU"],
            game.Errors.Take(2).Select(error => error.Text));
    }

    [Fact]
    public void A_language_change_lets_go_of_pictures_that_nothing_holds()
    {
        using var game = new HeadlessApp();
        int made = 0;
        game.App.Assets.AddLoader(path => $"{path} {++made}");
        string? held = game.App.Assets.Load<string>("Held");
        LoadAndRelease("Idle");

        // The change comes before the collection because it makes the cache let go; the collector
        // then takes what nobody else holds. "Held" was load 1 and "Idle" load 2, so "Idle 3"
        // proves a fresh load.
        Localization.Instance.Language = Language.JPN;
        GC.Collect();

        Assert.Same(held, game.App.Assets.Load<string>("Held"));
        Assert.Equal("Idle 3", game.App.Assets.Load<string>("Idle"));
    }

    [Fact]
    public void The_language_manager_starts_in_Chinese_and_remembers_a_switch()
    {
        using var game = new HeadlessApp();
        var manager = new SceneObject("Languages").Add<GameLanguageManager>();
        var cycle = manager.SceneObject.Add(
            new LanguageController { languages = [Language.CHS, Language.FRA, Language.POR] });
        game.Step();
        // One step back from CHS, the first in the list, wraps round to POR, the last.
        Assert.Equal(("简体中文", Language.POR), (manager.currentName, cycle.GetNextLanguage(-1)));

        manager.NextLanguage(Language.CHS);
        manager.NextLanguage(Language.JPN);
        game.Restart();

        // The second switch ends with ENU stored, and reading it after the restart shows that it
        // was saved.
        Assert.Equal(Language.ENU, GameLanguageManager.GetLanguagePrefs());
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the loaded string when the collector
    /// runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndRelease(string path) => App.Current.Assets.Load<string>(path);

    private static Label NewLabel(LocalizeComponent localize) =>
        new SceneObject("Text").Add(localize).SceneObject.Add(new Label { Text = "before" });
}
