/*
 * Builds the settings dialog as two pages in one frame, of which CurSettingState shows one.
 * Switches and Entries first decide what is offered on this device and with the configured links;
 * Build then derives the rows and the frame's height from what is left. The redeem page shares the
 * frame, so it gets the height worked out for the main page. Its button for opening the redeem
 * page is bound to the main menu's model, the other controls to a new GameSettingViewModel.
 */
namespace Tessera.Pusher.Scenes.Panels;

/// <summary>The switches and further entries on a main page, and a page that leads to redeeming.</summary>
public static class SettingsPanel
{
    private const float Width = 780;
    private const float SwitchStep = 120;

    /// <summary>
    /// Two of these and a gap of 24 make up the width of 780.
    /// </summary>
    private static readonly Vector2 EntrySize = new(378, 112);

    public static void Build(Panel panel)
    {
        var entries = Entries();
        var switches = Switches();
        // The integer division rounds up to whole rows of two: seven or eight entries give 4 rows,
        // and 4 * (112 + 20) = 528.
        float entriesHeight = (entries.Length + 1) / 2 * (EntrySize.Y + 20);
        float switchesHeight = switches.Length * SwitchStep + 30;
        var model = new GameSettingViewModel();
        // Three switches take 3 * 120 + 30 = 390, so with eight entries the frame is 390 + 528 +
        // 330 = 1248 high.
        var frame = panel.Frame(
            model, "Menu_Setting", nameof(model.CloseCommand), 900, switchesHeight + entriesHeight + 330);

        var main = frame.Body.Child("Main").BindVisibleWhen(nameof(model.CurSettingState), SettingState.Main);
        var plate = main.Plate("Switches", "inset", Width, switchesHeight).At(Anchor.Top, 0, -switchesHeight / 2);
        for (int i = 0; i < switches.Length; i++)
        {
            var (name, icon, path) = switches[i];
            // Centres the rows on the plate, the first on top: three switches stand at 120, 0 and
            // -120, two at 60 and -60.
            Switch(plate.UiRect, name, icon, ((switches.Length - 1) / 2f - i) * SwitchStep, path);
        }

        var list = main.Column("Entries", Width, entriesHeight, spacing: 20)
            .At(Anchor.Top, 0, -switchesHeight - 24 - entriesHeight / 2);
        // With an odd number of entries the last chunk holds one, which gets a row of its own.
        foreach (var pair in entries.Chunk(2))
        {
            var row = list.Row("Pair", Width, EntrySize.Y);
            foreach (var (name, tone, icon, key, command, _) in pair)
                row.Button(name, tone, EntrySize.X, EntrySize.Y, icon).Captioned(key, command);
        }

        // Must follow the loop, as it concerns the captions of all the rows made there.
        list.EvenCaptions();

        frame.Body.Text("Notice", TextLook.Note, Width - 100, 84).At(Anchor.Bottom, 0, 42)
            .Localized("Menu_GoogleTip");
        BuildRedeemPage(
            frame.Body.Child("RedeemPage").BindVisibleWhen(nameof(model.CurSettingState), SettingState.Redeem));
    }

    // A switch that nothing obeys is not shown: a computer has no motor to vibrate.
    private static (string Name, string Icon, string Path)[] Switches()
    {
        (string, string, string)[] all =
        [
            ("Music", "music", nameof(GameSettingViewModel.SoundSwitch)),
            ("Effects", "sound", nameof(GameSettingViewModel.EffectSwitch)),
            ("Vibration", "vibration", nameof(GameSettingViewModel.VibrationSwitch)),
        ];
        // The last item is cut off, so Vibration must stay at the end of the list.
        return App.Current.Host.Device.CanVibrate ? all : all[..^1];
    }

    private static Entry[] Entries()
    {
        // Terms and Rules share one link, and so come and go together.
        var links = GameSettings.Current.Links;
        Entry[] all =
        [
            new("SignIn", Tone.Green, "calendar", "Hud_Gifts", nameof(GameSettingViewModel.SignCommand)),
            new("Redeem", Tone.Gold, "ticket", "Menu_Redeem", nameof(GameSettingViewModel.RedeemCommand)),
            new("Rate", Tone.Blue, "star", "Menu_Rate", nameof(GameSettingViewModel.RateCommand), links.StorePage),
            new("Contact", Tone.Blue, "mail", "Menu_ContactUs",
                nameof(GameSettingViewModel.ContactUsCommand), links.SupportEmail),
            new("Terms", Tone.Blue, "document", "Menu_TermsOfUse",
                nameof(GameSettingViewModel.TermsOfUseCommand), links.Terms),
            new("Rules", Tone.Blue, "copy", "Menu_OfficialRules",
                nameof(GameSettingViewModel.OfficialRulesCommand), links.Terms),
            new("Privacy", Tone.Blue, "shield", "Menu_Privacy",
                nameof(GameSettingViewModel.PricacyCommand), links.Privacy),
            new("ClearData", Tone.Red, "trash", "Menu_ClearData", nameof(GameSettingViewModel.AskClearDataCommand)),
        ];
        // Null, the default, marks an entry that needs no link and passes this test, so SignIn,
        // Redeem and ClearData are always kept.
        return Array.FindAll(all, entry => entry.Link != "");
    }

    /// <summary>
    /// The name serves twice, for the row and for its text key, as in Settings_Music; a new switch
    /// needs such a text too.
    /// </summary>
    private static void Switch(UiRect parent, string name, string icon, float y, string path)
    {
        var row = parent.Box(name, Width - 60, 110).At(0, y);
        row.Icon(icon, 84).At(Anchor.Left, 48, 0);
        row.Text("Name", TextLook.Body, 400, 100).At(Anchor.Left, 320, 0).Aligned(Anchor.Left)
            .Localized($"Settings_{name}");
        row.Switch("Switch").At(Anchor.Right, -92, 0).BindValue(path);
    }

    private static void BuildRedeemPage(UiRect page)
    {
        var picture = page.Box("Picture", 400, 400).At(0, 220);
        picture.Sunburst(400);
        picture.Icon("ticket", 220).Rocking();
        page.Text("Detail", TextLook.Body, Width - 40, 150).At(0, -30).Localized("Menu_RedeemDetail");

        var buttons = page.Row("Buttons", Width, EntrySize.Y).At(0, -200);
        buttons.Button("Back", Tone.Blue, EntrySize.X, EntrySize.Y, "back")
            .Captioned("Settings_Back", nameof(GameSettingViewModel.BackMainStateCommand));
        // The source is set before the command, because reddemCommand is a member of
        // MainMenuViewModel and not of the settings model.
        buttons.Button("OpenPage", Tone.Gold, EntrySize.X, EntrySize.Y, "ticket")
            .BindSource(MainMenuViewModel.BindingName)
            .Captioned("Menu_REDEEMEx", nameof(MainMenuViewModel.reddemCommand));
        buttons.EvenCaptions();
    }

    /// <summary>A caption too long for its line takes two, at the size that the others of its group share.</summary>
    private static void Captioned(this CaptionedButton button, string key, string command)
    {
        button.BindCommand(command);
        button.Caption.Localized(key);
    }

    /// <summary>A button of the main page; one that leads to a link is left out while that link is empty.</summary>
    private sealed record Entry(string Name, Tone Tone, string Icon, string Key, string Command, string? Link = null);
}
