/*
 * Tests the binders of controls that the player operates: buttons, sliders, dropdowns, input
 * fields and page views. A test fills the model, adds a control with its binder to a slot and
 * steps the game so that the binding takes hold. It then clicks, drags or types and reads the
 * model, or changes the model and reads the control.
 */
namespace Tessera.Pusher.Tests.DataBinding;

public sealed class ControlBinderTests : BinderFixture
{
    [Theory]
    [InlineData(0.3, 1)]
    [InlineData(0.6, 2)]
    public void A_button_drops_clicks_for_half_a_second_of_real_time(double pause, int runs)
    {
        // Number counts the runs of the command.
        Model.Anything = new RelayCommand(() => Model.Number++);
        Slot("Go").Add(new Button()).BindCommand(nameof(Model.Anything));
        // With game time stopped, the second click after 0.6 s can pass only if the lock runs on
        // real time.
        Time.Scale = 0;
        Game.Step();

        Game.Click("Go");
        Game.Run(pause);
        Game.Click("Go");

        Assert.Equal(runs, Model.Number);
    }

    [Fact]
    public void A_button_follows_its_commands_availability_and_lets_go_of_it_with_the_source()
    {
        int changes = 0;
        Model.Anything = new RelayCommand(() => { }, () => Model.Flag);
        var button = Slot().Add(new CustomButton());
        var binder = button.UiRect.Add(new ButtonBinder { path = nameof(Model.Anything), pressInput = true });
        binder.interactableEvent += () => changes++;

        // Flag is false, so the button goes dead; further steps must not raise the event again.
        Game.Step(3);
        Assert.Equal((false, 1), (button.Interactable, changes));
        // Dropping the source must also release the command.
        Context.Source = null;
        Assert.Null(binder.Command);
    }

    [Fact]
    public void The_click_that_ends_a_drag_is_dropped_and_the_next_one_passes_the_rectangle()
    {
        List<UiRect?> received = [];
        Model.Anything = new RelayRectTransformCommand(received.Add);
        var slot = Slot("Go");
        slot.Add(new DraggableWindow());
        slot.Add(new Button()).BindRectCommand(nameof(Model.Anything));
        Game.Step();

        // The window moves along with the pointer, so the release still lies over the button and
        // would otherwise count as a click.
        Game.Driver.Drag(PointIn(slot), PointIn(slot) - new Vector2(0, 200));
        Assert.Empty(received);
        Game.Click("Go");
        Assert.Equal([slot], received);
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 80)]
    public void A_slider_gets_its_range_before_its_value_and_writes_back_only_on_request(bool writesBack, float share)
    {
        (Model.Number, Model.Share) = (100, 80);
        // The value 80 can stand only once the maximum is 100, so the range has to arrive first.
        var slider = Slot().Add(new Slider());
        slider.UiRect.Add(new SliderBinder { valuePath = "Share", maxValuePath = "Number", updateSource = writesBack });
        Game.Step();
        Assert.Equal(80, slider.value);

        // A tap at a quarter of the width sets 0.25 * 100 = 25, which reaches the model only with
        // updateSource; otherwise 80 stays.
        Game.Tap(PointIn(slider.UiRect, 0.25f));
        Assert.Equal(share, Model.Share, tolerance: 0.01f);
    }

    [Fact]
    public void A_dropdown_gets_its_options_before_its_choice_and_writes_the_choice_back()
    {
        (Model.Anything, Model.Number) = (new List<string> { "Oak", "Elm" }, 1);
        var slot = Slot("Tree");
        var option = ItemTemplate.Create("Option", new(400, 100), row => row.Add(new Toggle()));
        var dropdown = slot.Add(new Dropdown { Caption = slot.Add(new Label()), OptionTemplate = option })
            .BindValue(nameof(Model.Number), nameof(Model.Anything));
        Game.Step();
        // Choice 1 means the second option, which can be shown only if the options came first.
        Assert.Equal("Elm", dropdown.Caption.Text);

        Game.Click("Tree");
        // Picking Oak writes index 0 to Number. Taking the options away afterwards empties the
        // dropdown and leaves the choice at 0.
        Game.Click("Oak");
        Model.Anything = null;
        Assert.Equal((0, 0), (Model.Number, dropdown.Options.Count));
    }

    [Fact]
    public void An_input_field_validates_and_can_hold_its_text_back_until_editing_ends()
    {
        // The delegate returns the character to insert in place of the typed one, so "elm" becomes
        // "ELM".
        Model.Anything = (Func<string, int, char, char>)((_, _, typed) => char.ToUpperInvariant(typed));
        var slot = Slot("Name");
        slot.Add(new InputField { Label = slot.Child("Text").Add(new Label()) });
        slot.Add(new InputFieldBinder
        {
            textPath = nameof(Model.Word),
            validateInputPath = nameof(Model.Anything),
            updateSourceTrigger = UpdateSourceTrigger.EditEnd,
        });
        Game.Step();

        Game.Click("Name");
        Game.Driver.Type("elm");
        // The trigger is EditEnd, so the model hears nothing until Enter ends the editing.
        Assert.Null(Model.Word);
        Game.Driver.Strike(Keys.Enter);
        Assert.Equal("ELM", Model.Word);
    }

    [Fact]
    public void A_page_view_glides_to_its_first_page_jumps_to_later_ones_and_reports_where_it_rests()
    {
        Model.Number = 1;
        var slot = Slot();
        var pages = slot.Add(new PageView { Content = slot.Child("Pages") });
        Array.ForEach(["A", "B", "C"], name => pages.Content.Child(name));
        // Number says which page to go to; Share receives the page where the view comes to rest.
        slot.Add(new HorizontalScrollSnapBinder { sourcePath = "Share", changeSourcePath = "Number" });

        Game.Step();
        // Page 1 lies at offset 400, the width of the slot, so a value in between proves that the
        // view is still gliding.
        Assert.InRange(pages.Offset.X, 1, 399);
        Game.Run(1);
        Assert.Equal(1, Model.Share);

        Model.Number = 2;
        // No step runs in between: the jump to 2 * 400 happens within the assignment.
        Assert.Equal(800, pages.Offset.X);
    }

    [Fact]
    public void A_binder_without_its_component_says_which_one_and_stays_inert()
    {
        Binder[] binders =
        [
            new ToggleBinder { path = "Flag" },
            new HorizontalScrollSnapBinder { sourcePath = "Number" },
            new CultureTextBinder { textSourcePath = "Number" },
            new MaskFillBinder { fillAmountSourcePath = "Share" },
            new CameraColorBinder { path = "Tint" },
            new AnimatorEventBinder { name = "Hop", commandPath = "Anything" },
        ];
        // Each binder is added without the component it needs. The second step shows that the
        // complaint comes once and not every frame.
        Array.ForEach(binders, binder => Root.SceneObject.Child("Bare").Add(binder));
        Game.Step(2);

        string[] missing = ["Toggle", "PageView", "Text", "UiRect", "Camera", "Animator"];
        // The errors are expected in the order in which the binders were added.
        Assert.Equal(missing.Select(name => $"Require {name} Component"), Game.Errors.Select(error => error.Text));
        Assert.Empty(Context.BindingList);
    }
}
