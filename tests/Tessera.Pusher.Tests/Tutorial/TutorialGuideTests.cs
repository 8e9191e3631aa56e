/*
 * Drives the tutorial manager of a booted game with small made-up stages and checks which step is
 * live, what the mask does and where views sit in the scene. Begin installs a configuration with
 * one stage and runs Init, then Item attaches a binder that reports progress for one step of it,
 * so Begin has to come first. Both helpers then step several frames, because the tests read the
 * manager's state only after it has had frames to react. Tests push progress through CurrentValue
 * and read the results from the guide and the scene tree. Each test gets its own game, which
 * Dispose shuts down.
 */
using static Tessera.Pusher.Tutorial.GuideStepType;

namespace Tessera.Pusher.Tests.Tutorial;

/// <summary>Runs stages of the tests' own on the game's manager and server.</summary>
public sealed class TutorialGuideTests : IDisposable
{
    private const GuideStageType First = GuideStageType.NewPlayerGetAvatar;
    /// <summary>
    /// Two separate bits, so a combined save of both is 1 | 4 = 5 and a save that overwrote the
    /// other would lose one of them.
    /// </summary>
    private const ConditionTutorialStage BitOne = (ConditionTutorialStage)1, BitFour = (ConditionTutorialStage)4;

    private readonly GameDriver game = new();
    private readonly TutorialGuideManager guide;
    /// <summary>
    /// Field initializers run in the order they are written, so the game exists before this scene
    /// object is made.
    /// </summary>
    private readonly UiRect screen = new SceneObject("Screen").Add<Canvas>().UiRect;

    public TutorialGuideTests() => guide = game.Find<TutorialGuideManager>();

    private bool IsMasked => guide.mask.SceneObject.ActiveSelf;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stage_whose_steps_are_found_satisfied_is_saved()
    {
        // The second step never gets a binder, yet the stage has to end: binding the first item
        // alone must move the guide on to Battle.
        Begin(new() { stepType = FirstShoote, autoSkipCount = 9 }, Step(WindShoote));
        Item(new() { step = FirstShoote });

        Assert.Equal(GuideStageType.Battle, guide.GetGuideStageType());
    }

    [Fact]
    public void A_stage_that_ends_before_a_low_step_takes_its_mask_down()
    {
        // The low step is bound but its value stays below its target of 1. Completing the first
        // step must therefore be enough to end the stage.
        Begin(Step(FirstShoote), new() { stepType = WindShoote, targetValue = 1, stepImportance = StepImportance.Low });
        var (first, low) = (Item(new() { step = FirstShoote }), Item(new() { step = WindShoote }));

        first.CurrentValue = 1;
        Assert.True(low.EnableTutorial);
        game.Step(frames: 3);

        Assert.Equal((GuideStageType.Battle, false), (guide.GetGuideStageType(), IsMasked));
        // The low item was live when the stage ended, so it has to be handed back to its own
        // parent too.
        Assert.Equal(screen.Transform, low.Transform.Parent);
    }

    [Fact]
    public void A_closed_screen_gets_its_view_back_and_its_step_again_when_it_reopens()
    {
        // The second step has the same type but its own extraValue, which keeps the stage going
        // past the first step.
        Begin(Step(FirstShoote), new() { stepType = FirstShoote, targetValue = 1, extraValue = 7 });
        var view = screen.Child("View").Transform;
        var item = Item(new() { step = FirstShoote, targetView = view });
        // View was created before Item, so its home is sibling 0 under the screen. While its step
        // is live it sits at sibling 1 under renderRoot instead.
        Assert.Equal((guide.renderRoot, 1, true), (view.Parent, view.SiblingIndex, IsMasked));

        item.SceneObject.SetActive(false);
        Assert.Equal((screen.Transform, 0, false), (view.Parent, view.SiblingIndex, IsMasked));

        item.SceneObject.SetActive(true);
        Assert.True(IsMasked);
    }

    [Fact]
    public void An_item_without_a_tutorial_view_stays_where_it_is()
    {
        Begin(Step(FirstShoote));
        var item = Item(new() { step = FirstShoote, disableTutorialView = true });

        Assert.Equal((true, screen.Transform, false), (item.EnableTutorial, item.Transform.Parent, IsMasked));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_satisfied_condition_step_is_passed_and_two_saves_in_a_frame_keep_both_bits()
    {
        // The step is held in a variable so that its IsCompleted can be read once the manager has
        // been initialised again.
        var saved = new ConditionTutorialStepItem
        {
            stepType = WindShoote,
            targetValue = 1,
            savePoint = true,
            ralateConditionStage = BitOne,
        };
        guide.conditionTutorialConfig =
            [new() { stage = BitOne, stepList = [new() { stepType = FirstShoote }, saved] }];
        // An empty forced stage leaves just the condition tutorial to play.
        Begin();
        Item(new() { step = FirstShoote, isConditionTutorial = true, conditionStage = BitOne });
        // The first condition step has no targetValue, so binding its item is expected to pass it
        // and make this second one live.
        var item = Item(new() { step = WindShoote, isConditionTutorial = true, conditionStage = BitOne });
        Assert.True(item.EnableTutorial);

        item.CurrentValue = 1;
        // No frame passes between the save point reached by CurrentValue and this save, so both
        // fall into the same frame.
        guide.SaveConditonTutorialState(BitFour);
        Begin();

        Assert.True(saved.IsCompleted);
        Assert.True(guide.CheckConditionStageStateComplete(BitFour));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_feature_is_locked_while_tutorials_are_on_until_its_unlocking_is_played(bool isOff)
    {
        guide.disableForceTutorial = isOff;
        var feature = screen.Child("Feature").SceneObject;
        var unlocker = screen.Child("Entry").Add(new SystemUnlocker
        {
            trueTargets = [feature],
            highLightItem = true,
            Condition = BitFour,
            actionList = [new() { triggerPoint = 0.2f, enableTarget = true }],
        });
        // With disableForceTutorial set the feature must stay visible. Otherwise the unlocker has
        // to hide it until PlayUnlock.
        game.Step(frames: 2);
        Assert.Equal(isOff, feature.ActiveSelf);

        unlocker.PlayUnlock();
        game.Step();
        Assert.Equal((guide.renderRoot, true), (unlocker.Transform.Parent, IsMasked));
        game.Run(seconds: 0.4);

        Assert.Equal((true, screen.Transform, false), (feature.ActiveSelf, unlocker.Transform.Parent, IsMasked));
        Assert.True(guide.CheckConditionStageStateComplete(BitFour));
    }

    private static TutorialGuideStepItem Step(GuideStepType type) => new() { stepType = type, targetValue = 1 };

    private void Begin(params TutorialGuideStepItem[] steps)
    {
        guide.disableForceTutorial = false;
        guide.tutorialConfigData = [new() { stage = First, stepList = [.. steps] }];
        guide.Init();
        game.Step(frames: 3);
    }

    private TutorialItemBinder Item(TutorialItemBinder binder)
    {
        // The stage is set before the binder joins the scene, so it is already there when the
        // binder is attached.
        binder.stage = First;
        screen.Child("Item").Add(binder);
        game.Step(frames: 4);
        return binder;
    }
}
