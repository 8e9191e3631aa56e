/*
 * Tests the binders that only show the model: selectors, style setters, texts, bars, camera
 * colours and animators. A test adds the binder under Root, steps the game so that it binds, then
 * changes the model and reads the component. Several cases check the very first value, which must
 * take effect even though no change is announced.
 */
namespace Tessera.Pusher.Tests.DataBinding;

public sealed class DisplayBinderTests : BinderFixture
{
    [Theory]
    [InlineData(TestFunction.Greater, "3")]
    [InlineData(TestFunction.LessEqual, "1 2")]
    [InlineData(TestFunction.NotEqual, "1 3")]
    public void A_number_selector_tests_each_config_against_the_bound_value(TestFunction test, string shown)
    {
        // The config stands on the left of the test: with 2 bound, Greater shows 3 because 3 > 2,
        // and LessEqual shows 1 and 2.
        Model.Number = 2;
        Root.Add(new IntSelector
        {
            path = nameof(Model.Number),
            testFunction = test,
            configs = [.. Enumerable.Range(1, 3).Select(value => new IntSelector.Config(value, Caption($"{value}")))],
        });
        Game.Step();

        Assert.Equal(shown, string.Join(' ', Game.VisibleTexts));
    }

    [Fact]
    public void A_selector_switches_more_targets_than_one_word_holds()
    {
        // Forty targets exceed the 32 bits of an int. Number 34 is in both arrays, so it has to be
        // active for either value of the flag.
        var targets = Enumerable.Range(0, 40).Select(index => Caption($"{index}")).ToArray();
        Root.Add(new BoolSelector { path = "Flag", targets = targets[..35], inverseTargets = targets[34..] });
        Game.Step();
        Assert.Equal(targets[34..], targets.Where(target => target.ActiveSelf));

        Model.Flag = true;
        Assert.Equal(targets[..35], targets.Where(target => target.ActiveSelf));
    }

    [Fact]
    public void Text_selectors_match_enumerations_by_name_and_hide_everything_for_a_stranger()
    {
        var ready = Caption("Ready").BindVisibleWhen(nameof(Model.Anything), GameState.Ready, GameState.Level);
        var faded = Caption("Faded");
        Root.Add(new UIStringSelector { path = nameof(Model.Anything), configs = [new("Level", faded)] });
        // Anything is still null and matches no config. The first caption is deactivated, while
        // the faded one stays active and is hidden through its CanvasGroup.
        Game.Step();
        var group = faded.Require<CanvasGroup>();
        Assert.Equal((false, true, 0, false), (ready.ActiveSelf, faded.ActiveSelf, group.Alpha, group.BlocksPointer));

        // The enumeration value is compared by its name, so it meets the config "Level".
        Model.Anything = GameState.Level;
        Assert.Equal((true, 1, true), (ready.ActiveSelf, group.Alpha, group.BlocksPointer));
    }

    [Fact]
    public void A_faulty_style_setter_does_not_stop_the_others()
    {
        Model.Word = "big";
        var label = Slot().Add(new Label());
        // The setter with the unknown property comes first, so the font size shows that the rest
        // of the style is still applied.
        var big = new Style(new("Colour", Color.Black), new(nameof(label.FontSize), 90f));
        Root.Add(new CustomizedSetter { path = nameof(Model.Word), target = label, configs = [new("big", big)] });
        Game.Step();

        Assert.Equal(90, label.FontSize);
        Assert.StartsWith("Invalid propery Colour", Assert.Single(Game.Errors).Text);
    }

    [Fact]
    public void A_text_keeps_its_last_value_for_null_and_breaks_its_lines()
    {
        // The verbatim string holds a backslash and an n, which the binder turns into a real line
        // break.
        Model.Word = @"one\ntwo";
        var label = Slot().Add(new Label()).BindText(nameof(Model.Word), "x{0}");
        Game.Step();
        // Null is skipped rather than formatted, which would leave a bare "x".
        Model.Word = null;

        Assert.Equal("xone\ntwo", label.Text);
    }

    [Fact]
    public void Localized_texts_and_numbers_follow_the_language()
    {
        Model.Number = 1234;
        string key = ((TranslationID)113).ToString();
        var text = Slot().Add(new Label()).BindLocalized(nameof(Model.Number), key);
        var number = Slot().Add(new Label()).BindNumber(nameof(Model.Number));
        Game.Step();
        Assert.Equal("1,234", number.Text);

        // The language changes without a change of the model, yet both texts must be renewed.
        // BindNumber groups the digits by language, while the localized text takes the plain 1234.
        Localization.Instance.Language = Language.DEU;
        Assert.Equal("1.234", number.Text);
        Assert.Equal(Localization.Instance.Get(key)!.Replace("{0}", "1234"), text.Text);
    }

    [Fact]
    public void A_bar_bound_first_to_zero_is_empty()
    {
        // Zero is also the default of Share, so a binder that waits for a change would leave the
        // bar at its full 400.
        var bar = Slot().BindWidth(nameof(Model.Share), emptyWidth: 20);
        Game.Step();
        Assert.Equal(new Vector2(20, 100), bar.Size);

        // A share above 1 is held at the full width.
        Model.Share = 1.5f;
        Assert.Equal(new Vector2(400, 100), bar.Size);
    }

    [Fact]
    public void A_second_camera_colour_stops_the_fade_to_the_first()
    {
        var camera = Slot().Add(new Camera());
        camera.SceneObject.Add(new CameraColorBinder { path = nameof(Model.Tint) });
        Model.Tint = Color.White;
        Game.Run(0.3);
        // Black arrives while the fade to white may still be running. After 0.25 s the new fade is
        // under way, and 0.3 s later it has to rest on black, with nothing pulling it back.
        Model.Tint = Color.Black;
        Game.Run(0.25);
        Assert.InRange(camera.BackgroundColor.R, 0.2f, 0.4f);

        Game.Run(0.3);
        Assert.Equal(Color.Black, camera.BackgroundColor);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_trigger_fired_at_an_inactive_animator_keeps_for_one_frame(int frames, bool isSet)
    {
        var trigger = new AnimatorTrigger();
        (Model.Anything, Model.Flag) = (trigger, true);
        var animator = Slot().Add(new Animator()).BindTrigger("Anything", "Pop").BindParameter("Flag", "Lit");
        Game.Step();

        // A trigger fired now cannot be played. It is kept for one step and dropped by the second,
        // whereas the bound flag is applied however long the animator slept.
        animator.SceneObject.SetActive(false);
        trigger.SetTrigger();
        Game.Step(frames);
        animator.SceneObject.SetActive(true);

        Assert.Equal((isSet, true), (animator.GetBool("Pop"), animator.GetBool("Lit")));
    }

    [Fact]
    public void Animators_that_share_a_clip_each_run_the_command_once_a_play()
    {
        Model.Anything = new RelayCommand(() => Model.Number++);
        // The three animators share this one clip object. If a binder's event reached the other
        // animators too, the two Hop binders would run the command 4 times and not 2.
        var hop = new AnimationClip("Hop").Lasting(0.2f);
        foreach (string clip in (string[])["Hop", "Hop", "Skip"])
        {
            // The time of 5 lies past the end of the 0.2 s clip, and the command still runs once.
            Slot().Add(new Animator().State(hop)).SceneObject
                .Add(new AnimatorEventBinder { name = clip, time = 5, commandPath = nameof(Model.Anything) });
        }

        Game.Run(1);

        Assert.Equal(2, Model.Number);
        Assert.Equal("Require clip Skip", Assert.Single(Game.Errors).Text);
    }

    /// <summary>
    /// The text is also the name of the object.
    /// </summary>
    private SceneObject Caption(string text) => Root.Child(text).Add(new Label { Text = text }).SceneObject;
}
