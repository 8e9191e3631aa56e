/*
 * Keeps the player's choices and applies them to the sources. Setting a switch property applies it
 * through SetSoundSwitch or SetEffectSwitch and saves it, and InitSetting loads both on enable.
 * The mute flags hold what is in force now, so new plays can follow them and ADOpenAllAudio can
 * restore them after an advert. Music and Effects divide the sources by whether their sound is the
 * current or incoming track.
 */
namespace Tessera.Pusher.Presentation.Audio;

// The player's two switches, the volumes, and the silence around adverts. "Sound" means the music.
public sealed partial class GameAudioManager
{
    public const string SoundSwitchString = "SoundSwitch";
    public const string EffectSwitchString = "EffectSwitch";

    /// <summary>
    /// Can differ from SoundSwitch: MuteAllAudio sets this flag but leaves the property and the
    /// stored value.
    /// </summary>
    public bool isSoundMute { get; private set; }

    public bool isEffectMute { get; private set; }

    public bool SoundSwitch
    {
        get;
        set
        {
            // The steps below run even when the value is unchanged. InitSetting needs that: the
            // property starts as false, and a stored false must still mute the sources.
            SetProperty(ref field, value);
            SetSoundSwitch(value);
            PlayerPrefsSetBool(SoundSwitchString, value);
        }
    }

    public bool EffectSwitch
    {
        get;
        set
        {
            SetProperty(ref field, value);
            SetEffectSwitch(value);
            PlayerPrefsSetBool(EffectSwitchString, value);
        }
    }

    public ICommand? SoundSwitchCommand { get; private set; }

    public ICommand? EffectSwitchCommand { get; private set; }

    public ICommand? BackCommand { get; private set; }

    /// <summary>
    /// Evaluated at each use, with nulls dropped, so it follows changes of track.
    /// </summary>
    private IEnumerable<AudioSource> Music => new[] { loopBgm, pendingBgm }.OfType<AudioSource>();

    /// <summary>
    /// Leaves out every source of the current and incoming tracks by name. Other background tracks
    /// among the sounds count as effects, which is why PlayOneOf and FadeBgm set mute and volume on
    /// a track they bring in.
    /// </summary>
    private IEnumerable<AudioSource> Effects => mutipleAudioDictionary
        .Where(sound => sound.Key != loopBgm?.SceneObject.Name && sound.Key != pendingBgm?.SceneObject.Name)
        .SelectMany(sound => sound.Value, (_, unit) => unit.audio);

    public static void PlayerPrefsSetBool(string key, bool value)
    {
        // Stored as 1 or 0, which PlayerPrefsGetBool reads back.
        App.Current.Preferences.SetInt(key, value ? 1 : 0);
        App.Current.Preferences.Save();
    }

    /// <summary>A missing key reads as true.</summary>
    public static bool PlayerPrefsGetBool(string key) => App.Current.Preferences.GetInt(key, 1) != 0;

    /// <summary>Applies the music switch without storing it.</summary>
    public void SetSoundSwitch(bool on) => Mute(Music, isSoundMute = !on);

    /// <summary>Applies the effect switch without storing it.</summary>
    public void SetEffectSwitch(bool on) => Mute(Effects, isEffectMute = !on);

    /// <summary>
    /// Nothing is stored, so the next InitSetting brings the player's choices back.
    /// </summary>
    public void MuteAllAudio()
    {
        SetSoundSwitch(false);
        SetEffectSwitch(false);
    }

    /// <summary>
    /// Leaves both flags untouched, as ADOpenAllAudio needs them to put each group back.
    /// </summary>
    public void ADMuteAllAudio() => Mute(Music.Concat(Effects), true);

    public void ADOpenAllAudio()
    {
        Mute(Music, isSoundMute);
        Mute(Effects, isEffectMute);
    }

    public void SetSoundVolume(float volume) => SetVolume(Music, soundVolume = volume);

    public void SetEffectVolume(float volume) => SetVolume(Effects, effectVolume = volume);

    /// <summary>Mutes the track by the stored switch, and answers whether it is now muted.</summary>
    public bool UpdateSoundSetting() => loopBgm is not null && (loopBgm.Mute = !PlayerPrefsGetBool(SoundSwitchString));

    public void ResumeAudioPlay()
    {
        // Goes by the stored switch and not by isSoundMute. Without a track UpdateSoundSetting
        // answers false, and the resume then has nothing to act on.
        if (!UpdateSoundSetting())
            loopBgm?.Resume();
    }

    /// <summary>Effects are never paused, so there is nothing to resume.</summary>
    public void ResumeAllAudio() { }

    private static void Mute(IEnumerable<AudioSource> sources, bool mute)
    {
        foreach (var source in sources)
            source.Mute = mute;
    }

    private static void SetVolume(IEnumerable<AudioSource> sources, float volume)
    {
        foreach (var source in sources)
            source.Volume = volume;
    }

    private void InitSetting()
    {
        // Assigned through the property, so the value is applied and also written back; a missing
        // key is thereby stored as 1.
        SoundSwitch = PlayerPrefsGetBool(SoundSwitchString);
        EffectSwitch = PlayerPrefsGetBool(EffectSwitchString);
    }

    private void CreateCommands()
    {
        // Toggles the property and not just the mute, so the player's choice is saved.
        SoundSwitchCommand = new RelayCommand(() => SoundSwitch = !SoundSwitch);
        EffectSwitchCommand = new RelayCommand(() => EffectSwitch = !EffectSwitch);
        BackCommand = new RelayCommand(() => MessageBoxManager.Instance?.CloseCurrentMessagebox());
    }
}
