/*
 * Raises events on the settings view model's R3 subjects and leaves the response to their
 * subscribers. The two vibration calls need the switch to be on, and without a view model every
 * call does nothing.
 */
using R3;

namespace Tessera.Pusher.Foundation.Utilities;

// Vibration and the collect sound, which the settings switch and throttle.
public static partial class Utils
{
    public static void Vibrate()
    {
        if (GameSettingViewModel.Instance is { VibrationSwitch: true } settings)
            settings.rigidVibrateEvent.OnNext(Unit.Default);
    }

    public static void LongVibrate()
    {
        if (GameSettingViewModel.Instance is { VibrationSwitch: true } settings)
            settings.longVibrateEvent.OnNext(Unit.Default);
    }

    public static void PlayCollectSound() => GameSettingViewModel.Instance?.collectSoundEvent.OnNext(Unit.Default);
}
