/*
 * Boots the game on a device that reports no vibration motor and checks that the settings dialog
 * still offers its other switches and its close button.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.UI;

public sealed class MotorlessSettingsTests
{
    [Fact]
    public void A_machine_without_a_motor_is_offered_no_vibration_switch()
    {
        using var game = new GameDriver(new() { Device = new DeviceInfo { CanVibrate = false } });
        game.Open(SettingPanel);
        Assert.True(game.Driver.CanClick("Music/Switch") && game.Driver.CanClick("Effects/Switch"));
        Assert.False(game.Driver.CanClick("Vibration/Switch"));
        Assert.True(game.Driver.CanClick($"{SettingPanel}/Close"));
    }
}
