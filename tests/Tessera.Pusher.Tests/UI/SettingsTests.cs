/*
 * Checks the settings dialog of the booted game: its switches, its pages, the throttling of
 * vibration and the clearing of saved data. Changes are made by clicking or on the view model, and
 * their effect is read from the preferences, the audio manager, the haptics counter or the data
 * folder. Settings looks the view model up on each use, so it is also right after a restart.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.UI;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = new();

    private GameSettingViewModel Settings => game.Find<GameSettingViewModel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Switches_start_on_reach_the_audio_and_survive_a_restart()
    {
        string[] keys = ["SettingConfig", "SoundSwitch", "EffectSwitch", "VibrationSwitch"];
        Assert.Equal([1, 1, 1, 1], keys.Select(key => game.App.Preferences.GetInt(key)));

        game.Open(SettingPanel);
        game.Click("Music/Switch");
        game.Click("Vibration/Switch");
        Assert.True(game.Find<GameAudioManager>().isSoundMute);

        game.Restart();
        // The effects switch was left alone, so it shows that just the two changed ones were saved
        // as off.
        Assert.Equal((false, true, false), (Settings.SoundSwitch, Settings.EffectSwitch, Settings.VibrationSwitch));
        Assert.True(game.Find<GameAudioManager>().isSoundMute);
    }

    [Fact]
    public void Vibration_is_throttled_in_real_time_and_obeys_its_switch()
    {
        var haptics = (CountingHaptics)game.App.Host.Haptics;
        Time.Scale = 0;
        for (int i = 0; i < 50; i++)
            Utils.Vibrate();
        // All fifty calls fall into one frame, so the throttle lets a single impact through.
        Assert.Equal(1, haptics.Impacts);

        game.Run(seconds: 0.06);
        Utils.Vibrate();
        Settings.VibrationSwitch = false;
        game.Run(seconds: 0.06);
        Utils.Vibrate();
        Utils.LongVibrate();
        // The second impact comes from the call made 0.06 seconds later. The switch then holds
        // back both kinds, although the throttle has run out again.
        Assert.Equal((2, 0), (haptics.Impacts, haptics.Vibrations));
    }

    [Fact]
    public void The_dialog_reopens_on_its_main_page_and_gives_way_to_the_sign_in()
    {
        game.Open(SettingPanel);
        game.Click("Entries/Redeem");
        Assert.Equal(SettingState.Redeem, Settings.CurSettingState);
        game.CloseDialogs();

        game.Open(SettingPanel);
        // This click also proves that the dialog is back on its main page, where the entries are.
        game.Click("Entries/SignIn");
        Assert.False(game.IsOpen(SettingPanel));
        Assert.Equal(MainMenu, game.Screens.GetPeekStateName());
    }

    [Fact]
    public void Clearing_asks_first_then_quits_and_leaves_only_what_the_game_did_not_write()
    {
        // A file the game knows nothing about, which clearing must spare.
        File.WriteAllText(Path.Combine(game.DataFolder, "notes.txt"), "mine");
        game.Open(SettingPanel);
        Answer("No");
        Assert.False(game.App.IsQuitRequested);

        Answer("Yes");
        Assert.True(game.App.IsQuitRequested);
        // The folder is listed after the app is disposed, so anything written on shutdown would be
        // caught as well.
        game.App.Dispose();
        Assert.Equal(["notes.txt"], Directory.GetFileSystemEntries(game.DataFolder).Select(Path.GetFileName));

        void Answer(string button)
        {
            // The waits let the dialogs settle, including after the first answer, before the next
            // button is clicked.
            game.Run(seconds: 0.6);
            game.Click("ClearData");
            game.Run(seconds: 0.3);
            game.Click($"{YesNoMessageBox}/{button}");
        }
    }
}
