/*
 * Plays the tutorial through GameDriver and checks that it leads a new player to the end. Each
 * test starts at a chosen lesson by NewPlayerAt, then walks through Lesson.All in order, with
 * FollowHand doing what the current lesson asks for. Between these steps the tests look at the
 * shown lesson, the lit area and the clickable controls, or disturb the player with stray input
 * and restarts.
 */
using Tessera.Pusher.Scenes.Panels.Tutorial;

namespace Tessera.Pusher.Tests.Tutorial;

public sealed class FirstRunTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static GameDriver NewPlayerAt(Lesson lesson)
    {
        var game = new GameDriver(new() { ShowsTutorial = true });
        game.ReachLesson(lesson);
        return game;
    }

    [Fact]
    public void Following_the_hand_finishes_the_tutorial_for_good()
    {
        using var game = NewPlayerAt(Lesson.Welcome);
        Assert.Empty(new BindingCheck().Scene().Faults);
        int shots = 0;
        EventManager.Instance!.AddListener<ShootEvent>(_ => shots++);

        foreach (var lesson in Lesson.All)
        {
            Assert.Equal(lesson, game.ShownLesson);
            // While a lesson is shown, a single control may react, so the player cannot leave the
            // path.
            Assert.Single(game.Driver.ClickableControls);
            game.FollowHand();
        }

        // Exactly one lesson makes the player shoot; the shot after the tutorial raises the count
        // to 2.
        Assert.Equal(1, shots);
        Assert.True(game.Driver.CanClick("MainMenu/Shop"));
        game.ShootAt(0);
        Assert.Equal(2, shots);

        // A restart must not bring the tutorial back, which shows that its completion was saved.
        game.Restart();
        game.Run(seconds: 1);
        game.CloseDialogs();
        Assert.Null(game.ShownLesson);
        Assert.True(game.Driver.CanClick("MainMenu/Wheel"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_spotlight_frames_its_button_whole_inside_the_window()
    {
        using var game = NewPlayerAt(Lesson.Welcome);
        var layer = game.Find<TutorialGuideManager>().renderRoot.SceneObject;
        // These lessons light a button that is looked up by its name and its parent column; for
        // the others only the frame's place in the window is checked.
        var lit = new Dictionary<Lesson, (string Column, string Button)>
        {
            [Lesson.Shop] = ("Left", "Shop"),
            [Lesson.Wheel] = ("Right", "Wheel"),
        };

        foreach (var lesson in Lesson.All)
        {
            var frames = layer.GetAllInChildren<UiRect>().FindAll(rect => rect.SceneObject.Name == "Frame");
            // A rectangle equals its intersection with the window only if it lies wholly inside.
            foreach (var frame in frames)
                Assert.Equal(frame.WorldBounds, frame.WorldBounds.Intersect(game.App.Ui.WindowArea));

            if (lit.TryGetValue(lesson, out var named))
            {
                var button = game.App.Scenes.FindAll<Button>().Single(button =>
                    button.SceneObject.Name == named.Button && button.SceneObject.Parent?.Name == named.Column);
                var inside = Assert.Single(frames).WorldBounds;
                // Takes 16 off every side, so a frame 200 wide leaves 168 for the button. The
                // button must fit in there whole, clear of the frame's edge.
                inside = new Rect(inside.Min + new Vector2(16), inside.Size - new Vector2(32));
                Assert.Equal(button.UiRect.WorldBounds, button.UiRect.WorldBounds.Intersect(inside));
            }

            game.FollowHand();
        }
    }

    /// <summary>
    /// The lessons form stages starting at 0, 1, 2 and 4. Quitting at 3 leads back to 2 and
    /// quitting at 5 back to 4, so a stage is not resumed half-way.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    public void Quitting_resumes_at_the_start_of_the_stage(int quitAt, int resumesAt)
    {
        using var game = NewPlayerAt(Lesson.All[quitAt]);

        game.NextDay();
        game.Run(seconds: 1);
        game.CloseDialogs();
        game.Run(seconds: 0.5);

        Assert.Equal(Lesson.All[resumesAt], game.ShownLesson);
        game.FollowHand();
        // The resumed lesson must also lead on to the next one, not merely be displayed.
        Assert.Equal(Lesson.All[resumesAt + 1], game.ShownLesson);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_stray_click_back_key_or_pausing_dialog_traps_the_player()
    {
        using var game = NewPlayerAt(Lesson.Welcome);
        foreach (var lesson in Lesson.All)
        {
            // Two points lie near the upper corners, one above the centre and one far down;
            // tapping them must not move the lesson on.
            foreach (var stray in new Vector2[] { new(-470, 650), new(470, 650), new(0, 300), new(0, -900) })
                game.Tap(game.App.Ui.ToScreen(stray));
            game.Run(seconds: 0.5);
            Assert.Equal(lesson, game.ShownLesson);

            game.PressBack();
            game.Run(seconds: 0.6);
            // The back key opens the quit dialog, and the lesson has to make way for it so that
            // its Close button can be reached.
            Assert.Null(game.ShownLesson);
            game.ClickThrough($"{ScreenPanelsContainer.ExitGameMesaageBox}/Close");

            // A dialog opened in the middle of a lesson must close again and give back the same
            // lesson, from which the hand can still be followed.
            game.Open(ScreenPanelsContainer.LuckyPlateMessage);
            game.ClickThrough($"{ScreenPanelsContainer.LuckyPlateMessage}/Close");
            Assert.Equal(lesson, game.ShownLesson);
            game.FollowHand();
        }

        Assert.False(game.Find<TutorialGuideManager>().CheckTutorialEnabled());
        Assert.Empty(game.Errors);
    }
}
