/*
 * Checks the audio manager by what a listener would hear. A fake output collects the voices that
 * the game plays and lists the clip names of those that are running with a gain above zero, in the
 * order they were started. Tests call the manager, advance the game's time where a fade or a
 * takeover needs it, and compare that list. The manager comes from the sound bank template and is
 * built anew after a restart.
 */
using Tessera.Pusher.Scenes.Effects;

namespace Tessera.Pusher.Tests.Presentation;

public sealed class GameAudioManagerTests : IDisposable
{
    private readonly Speaker speaker = new();
    private readonly HeadlessApp game;
    /// <summary>
    /// Not readonly, because a test that restarts the game has to replace the manager with a new
    /// one.
    /// </summary>
    private GameAudioManager audio;

    public GameAudioManagerTests()
    {
        game = new HeadlessApp(configure: host => host with { Audio = speaker });
        audio = NewManager();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_silence_their_own_sounds_and_are_remembered()
    {
        audio.PlaySingleAudio(AudioName.Superslot);
        Assert.Equal("BGM superslot", speaker.Heard);

        audio.EffectSwitchCommand!.Execute();
        Assert.Equal("BGM", speaker.Heard);

        audio.SoundSwitchCommand!.Execute();
        audio.EffectSwitchCommand.Execute();
        // Before the restart the music is off and the effects, switched twice, are on again. The
        // new manager plays "box" without the music, so both states were stored.
        game.Restart();
        audio = NewManager();
        audio.PlaySingleAudio(AudioName.Box);
        audio.PlaySingleAudio("no such sound");
        audio.PlayMultipleAudio(AudioName.FlyGold);
        Assert.Equal("box", speaker.Heard);

        // The music comes back at once and stands before "box", so its voice had been started
        // silently. The FlyGold play asked for while the music was off does not join in.
        audio.SoundSwitch = true;
        Assert.Equal("BGM box", speaker.Heard);
    }

    [Fact]
    public void Overlapping_plays_are_capped_stopped_by_owner_and_reuse_their_sources()
    {
        // The first 3 plays belong to this test and 9 have no owner. The cap keeps 10 of the 12;
        // stopping the owned 3 leaves 7, and one more play makes 8.
        for (int i = 0; i < 12; i++)
            audio.PlayMultipleAudio(AudioName.FlyGold, i < 3 ? this : null);
        Assert.Equal(10, speaker.Count(AudioName.FlyGold));

        audio.StopMultipleAudio(AudioName.FlyGold, this);
        Assert.Equal(7, speaker.Count(AudioName.FlyGold));

        audio.PlayMultipleAudio(AudioName.FlyGold);
        Assert.Equal(8, speaker.Count(AudioName.FlyGold));
    }

    [Fact]
    public void Sources_cloned_during_an_advert_are_as_silent_as_the_rest()
    {
        // Muting comes before the plays, so sources made for them must take over the mute. They
        // are heard after ADOpenAllAudio, which shows that they were started and not dropped.
        audio.ADMuteAllAudio();
        audio.PlayMultipleAudio(AudioName.FlyGold);
        audio.PlayMultipleAudio(AudioName.FlyGold);
        Assert.Equal("", speaker.Heard);

        audio.ADOpenAllAudio();
        Assert.Equal("BGM FlyGold FlyGold", speaker.Heard);
    }

    [Fact]
    public void The_bonus_loop_takes_over_from_the_music_until_its_player_is_disabled()
    {
        var player = new SceneObject("Bonus").Add(new AudioAutoPlayer { audioName = AudioName.Bonus });
        // Without force the stop leaves the loop running, since its player is still enabled; 30
        // seconds later it is the only sound.
        audio.StopSingleLoopAudio(AudioName.Bonus, force: false);
        game.Run(30);
        Assert.Equal("bonus", speaker.Heard);

        player.Enabled = false;
        game.Run(1);
        Assert.Equal("BGM", speaker.Heard);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_new_track_replaces_the_old_one_and_obeys_the_music_switch(bool isDrawn, bool isMusicOn)
    {
        audio.PlayShopBgm();
        audio.shopSounds.Add(audio.Transform.Find(AudioName.Bonus)!.SceneObject.Require<AudioSource>());
        // With this link cleared the music no longer gives way to the bonus loop, so both can be
        // heard during the crossfade.
        audio.loopBgm!.YieldsTo = null;
        audio.SetSoundSwitch(isMusicOn);
        // Time stands still for the game, so the fade has to advance in real time.
        Time.Scale = 0;

        if (isDrawn)
            audio.PlayShopBgm();
        else
            audio.FadeBgm(3, AudioName.Bonus);
        game.Run(1.5);
        Assert.Equal(isMusicOn ? "BGM bonus" : "", speaker.Heard);

        // This makes 3.5 seconds in all, past the fade of 3, so only the new track is left to
        // follow the switch.
        game.Run(2);
        audio.SetEffectSwitch(true);
        audio.SetSoundSwitch(true);
        Assert.Equal("bonus", speaker.Heard);
        audio.SetSoundSwitch(false);
        Assert.Equal("", speaker.Heard);
    }

    [Fact]
    public void A_dip_holds_at_its_floor_and_comes_back()
    {
        // One second down, one at the floor and one up: 1.5 seconds falls in the hold, and 3.5 is
        // past the end.
        audio.FadeOutInAudio(inDuration: 1, outDuration: 1, waitTime: 1, minVolume: 0.1f, AudioName.BGM);

        game.Run(1.5);
        Assert.Equal(0.1f, audio.loopBgm!.Volume);
        game.Run(2);
        Assert.Equal(audio.effectVolume, audio.loopBgm.Volume);
    }

    [Fact]
    public void A_button_clicks()
    {
        var button = new SceneObject("Ui").Add<Canvas>().UiRect.Child("Ok");
        button.Add(new Button());
        button.Add(new AudioPlayer());
        game.Step();

        game.Click("Ok");

        Assert.Equal("BGM click", speaker.Heard);
    }

    private GameAudioManager NewManager()
    {
        // The step after instantiating gives the manager a frame to start before a test uses it.
        var manager = SoundBank.Template.Instantiate().Require<GameAudioManager>();
        game.Step();
        return manager;
    }

    private sealed class Speaker : IAudioOutput
    {
        private readonly List<AudioVoice> voices = [];

        public bool Paused { get; set; }

        public string Heard => string.Join(' ', Audible);

        /// <summary>
        /// Voices stay in the list for good, so one that was muted is heard again as soon as its
        /// gain rises.
        /// </summary>
        private IEnumerable<string> Audible =>
            voices.Where(voice => voice is { IsStopped: false, Gain: > 0 }).Select(voice => voice.Clip.Name);

        public int Count(string name) => Audible.Count(heard => heard == name);

        public void Prepare(AudioClip clip) { }

        public void Play(AudioVoice voice) => voices.Add(voice);
    }
}
