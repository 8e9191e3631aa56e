/*
 * Checks the dialog manager and the toasts on the small ShellRig scene, without the full game. The
 * tests open and close dialogs by name and then read the name stack, the callback results and
 * Time.Scale. Each test builds its own rig, whose singletons replace a full boot, and disposes of
 * it at the end.
 */
namespace Tessera.Pusher.Tests.UI;

public sealed class MessageBoxManagerTests
{
    [Fact]
    public void The_name_stack_holds_exactly_the_open_dialogs()
    {
        using var game = new ShellRig();
        Array.ForEach(["A", "B", "A", "Pause"], name => game.Dialogs.Open(name));
        // Opening "A" a second time moves it above "B" and does not add a second entry.
        Assert.Equal(["B", "A", "Pause"], game.Dialogs.MsgboxNameStack);

        // "A" is in the middle here, so closing by name must leave the top dialog alone.
        game.Dialogs.Close("A");
        Assert.Equal("Pause", game.Dialogs.CurrentOpenMSG);
        game.Dialogs.CloseCurrentMessagebox();
        Assert.Equal("B", game.Dialogs.CurrentOpenMSG);
        game.Dialogs.CloseCurrentMessagebox();
        Assert.Equal("", game.Dialogs.CurrentOpenMSG);
    }

    [Fact]
    public void Yes_needs_its_condition_and_a_callback_which_hears_it_once()
    {
        using var game = new ShellRig();
        bool isAllowed = false;
        game.Ask("Pause", () => isAllowed);
        Assert.False(game.Driver.CanClick("Pause/Yes"));

        isAllowed = true;
        // The button takes up the changed condition only with a frame, so one is stepped before
        // the click.
        game.Step();
        game.Click("Pause/Yes");
        Assert.Equal((1, false), (Time.Scale, game.Dialogs.IsOpen("Pause")));

        // Opened without arguments, the dialog has no callback, so Yes leaves it open and the game
        // paused.
        game.Dialogs.Open("Pause");
        game.Run(seconds: 0.6);
        game.Click("Pause/Yes");
        Assert.Equal((0, true), (Time.Scale, game.Dialogs.IsOpen("Pause")));
        Assert.Equal([MessageBoxResult.Yes], game.Results);
    }

    [Fact]
    public void A_callback_may_close_its_own_dialog()
    {
        using var game = new ShellRig();
        int calls = 0;
        game.Dialogs.Open("A", new MessageBoxArgs
        {
            resultCallback = _ =>
            {
                calls++;
                // This closes the dialog again from inside its own closing, which must not call
                // back a second time.
                game.Dialogs.Close("A");
            },
        });
        game.Dialogs.Close("A");

        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_queue_goes_by_priority_then_by_arrival_and_stalls_on_a_plain_close()
    {
        using var game = new ShellRig();
        game.Dialogs.PendingOpen("Pause", null, priority: 5);
        game.Dialogs.PendingOpen("B", null);
        game.Dialogs.PendingOpen("A", null);
        game.Step();
        // "Pause" arrived first but has priority 5, so the two with the default priority go before
        // it, "B" ahead of "A".
        Assert.Equal(["B"], game.Dialogs.MsgboxNameStack);

        game.Dialogs.CloseCurrentMessagebox();
        game.Step();
        Assert.Equal(["A"], game.Dialogs.MsgboxNameStack);

        // Close removes the dialog but does not advance the queue. ClosePending gets it moving
        // again, even though "A" is already shut.
        game.Dialogs.Close("A");
        game.Step(frames: 3);
        Assert.Empty(game.Dialogs.MsgboxNameStack);

        game.Dialogs.ClosePending("A");
        game.Step();
        Assert.Equal(["Pause"], game.Dialogs.MsgboxNameStack);
    }

    [Fact]
    public void Toasts_last_two_real_seconds_and_do_not_take_clicks()
    {
        using var game = new ShellRig();
        // This dialog stops game time, so the toasts can run out only in real time.
        game.Ask("Pause");
        // The empty message must not produce a toast.
        Array.ForEach(["one", "", "two"], ToastController.Instance!.Show);
        game.Run(seconds: 1.9);
        Assert.Equal(["one", "two"], game.VisibleTexts);
        Assert.True(game.Driver.CanClick("Pause/Close"));

        game.Run(seconds: 0.2);
        Assert.Empty(game.VisibleTexts);
    }

    [Fact]
    public void A_second_message_replaces_the_toast_dialog_s_first_and_restarts_its_wait()
    {
        using var game = new ShellRig();
        ToastViewModel.Instance!.ShowText("one");
        game.Run(seconds: 1);
        ToastViewModel.Instance!.ShowText("two");
        // "two" is 1.9 seconds old here and 2.9 seconds have passed since "one", so the wait must
        // have started afresh.
        game.Run(seconds: 1.9);
        Assert.Equal(["two"], game.VisibleTexts);

        game.Run(seconds: 0.5);
        Assert.Empty(game.VisibleTexts);
        Assert.Empty(game.Dialogs.MsgboxNameStack);
    }
}
