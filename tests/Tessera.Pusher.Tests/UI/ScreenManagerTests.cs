/*
 * Checks how screens stack, how their panels are layered, and how the state stack, the dialogs and
 * the back key work together. The tests run on ShellRig, push and pop states by name, and compare
 * the stack or the panels after each move. Ask opens a dialog and lets its opening finish, so
 * clicks and closings start from a settled panel.
 */
namespace Tessera.Pusher.Tests.UI;

public sealed class ScreenManagerTests
{
    private static List<string> Stack => ScreenManagerEx.Instance!.GetStateMemento().stateList;

    [Fact]
    public void States_stack_without_duplicates_and_a_temporary_one_is_replaced()
    {
        using var game = new ShellRig();
        string heard = "";
        // The tag is set before "Tip" is pushed, since the next push has to find it temporary and
        // drop it.
        game.Screens.screenStates.Single(state => state.name == "Tip").tag = ScreenStateTag.Temporary;
        game.Screens.RegisterStateEvent("Shop", () => heard += "+", () => heard += "-");

        Array.ForEach(["Tip", "Shop", "Shop"], game.Screens.PushState);
        Assert.Equal(["MainMenu", "Shop"], Stack);
        // Pushing the current state again leaves and re-enters it, which gives the "-+" after the
        // first "+".
        Assert.Equal("+-+", heard);

        game.Screens.PushState("MainMenu");
        Assert.Equal(["Shop", "MainMenu"], Stack);

        // The first pop leaves "Shop". The second is refused and logged, because the last state
        // has to stay.
        game.Screens.PopState();
        game.Screens.PopState();
        Assert.Equal(["Shop"], Stack);
        Assert.Contains(game.Log, entry => entry.Text == "Invalid operation. current state stack count 1");
    }

    [Fact]
    public void Open_panels_are_layered_in_the_order_they_were_opened()
    {
        using var game = new ShellRig();
        game.Screens.PushState("Shop");
        game.Ask("B");
        game.Ask("A");

        string[] panels = ["MainMenu", "Shop", "B", "A"];
        // Screens and dialogs share one order, ten apart, with the latest on top. "Shop" lies over
        // "MainMenu", so that keeps its layer beneath.
        Assert.Equal([0, 10, 20, 30], panels.Select(name => game.Screens.GetPanel(name)!.Require<Canvas>().SortingOrder));
        Assert.False(game.Driver.CanClick("B/Yes"));
    }

    [Fact]
    public void A_closing_panel_takes_no_clicks_and_goes_when_its_animation_ends_even_in_a_pause()
    {
        using var game = new ShellRig();
        game.Ask("Pause");
        // Leaving the time scale alone keeps the game paused, so the closing animation has to run
        // on real time.
        game.Dialogs.Close("Pause", resetTimeScale: false);
        game.Step(frames: 2);
        Assert.True(game.IsActive("Pause"));
        Assert.False(game.Driver.CanClick("Pause/Yes"));

        game.Run(seconds: 0.3);
        Assert.False(game.IsActive("Pause"));
    }

    [Fact]
    public void A_panel_reopened_at_any_moment_of_its_closing_stays()
    {
        using var game = new ShellRig();
        // Tries reopening after 0 to 15 frames. A late end of the old closing would hide the panel
        // during the wait in Ask.
        for (int frames = 0; frames < 16; frames++)
        {
            game.Ask("A");
            game.Dialogs.Close("A");
            game.Step(frames);
            game.Ask("A");
            Assert.True(game.Driver.CanClick("A/Yes"), $"Reopened after {frames} frames.");
        }
    }

    [Fact]
    public void A_state_switch_closes_a_dialog_through_its_manager()
    {
        using var game = new ShellRig();
        game.Ask("Pause");
        game.Screens.PushState("Shop");

        Assert.Equal((1, ""), (Time.Scale, game.Dialogs.CurrentOpenMSG));
        // The pause is lifted and the callback hears Cancel, which shows that the dialog was
        // closed by its manager and not merely hidden.
        Assert.Equal([MessageBoxResult.Cancel], game.Results);
    }

    [Fact]
    public void The_back_key_peels_off_dialogs_then_asks_to_leave_but_never_closes_the_loading_dialog()
    {
        using var game = new ShellRig();
        game.Ask("A");
        game.Ask("B");
        game.Ask(ScreenPanelsContainer.LoadingViewModelPanel);
        game.PressBack();
        Assert.Equal(3, game.Dialogs.MsgboxNameStack.Count);

        // With isCallback off the loading dialog leaves no result, so the two No entries below
        // come from the back key alone.
        game.Dialogs.CloseCurrentMessagebox(isCallback: false);
        game.PressBack();
        game.PressBack();
        Assert.Equal([MessageBoxResult.No, MessageBoxResult.No], game.Results);
        Assert.Empty(game.Dialogs.MsgboxNameStack);

        game.PressBack();
        Assert.Equal([ScreenPanelsContainer.ExitGameMesaageBox], game.Dialogs.MsgboxNameStack);
    }
}
