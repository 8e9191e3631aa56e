/*
 * Checks that a press and release reported between two frames come out as separate touch phases,
 * one per step, before the touch disappears.
 */
namespace Tessera.Engine.Tests.Input;

public sealed class InputStateTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_still_begins_and_ends_where_it_happened()
    {
        using var game = new HeadlessApp();
        var input = game.App.Input;
        input.ReportButton(true, new Vector2(10, 20));
        input.ReportButton(false, new Vector2(10, 20));
        // This later move must not shift the position of either phase.
        input.ReportPointer(new Vector2(500, 500));

        game.Step();
        Assert.Equal((TouchPhase.Began, new Vector2(10, 20)), (input.Touch?.Phase, input.Touch?.Position));
        game.Step();
        Assert.Equal((TouchPhase.Ended, new Vector2(10, 20)), (input.Touch?.Phase, input.Touch?.Position));
        game.Step();
        Assert.Null(input.Touch);
    }
}
