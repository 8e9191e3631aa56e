/*
 * Tests bindings without any controls. Most cases join two models through a Binding, change one
 * side and read the other; the later ones cover value conversion and the meeting of named sources
 * with data contexts. The HeadlessApp has to live through a test because it collects the logged
 * errors and steps the scene objects.
 */
namespace Tessera.Pusher.Tests.DataBinding;

public sealed class BindingTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly Model source = new() { Number = 42 };
    private readonly Model target = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_handler_that_removes_itself_makes_the_next_one_miss_that_notice()
    {
        int heard = 0;
        source.PropertyChanged += Leave;
        source.PropertyChanged += (_, _) => heard++;

        // The first notice reaches only Leave, whose removal makes the counter miss it. The second
        // is counted. The third assignment repeats the value and raises none, so one is heard.
        source.Number = 1;
        source.Number = 2;
        source.Number = 2;

        Assert.Equal(1, heard);
        void Leave(object sender, string? name) => source.PropertyChanged -= Leave;
    }

    [Fact]
    public void A_one_way_binding_follows_its_own_property_and_the_notice_for_all()
    {
        var binding = new Binding(nameof(Model.Number), target, nameof(Model.Word));
        binding.Bind(source);
        Assert.Equal("42", target.Word);

        target.Word = "stale";
        // A notice for another property must not refresh the target, so "stale" survives until the
        // notice for all.
        source.Word = "unrelated";
        Assert.Equal("stale", target.Word);
        source.NotifyAllPropertiesChanged();
        Assert.Equal("42", target.Word);

        // Without reset flags, unbinding leaves the last value in the target.
        binding.Unbind();
        source.Number = 7;
        Assert.Equal("42", target.Word);
    }

    [Fact]
    public void A_two_way_binding_converts_both_ways_and_resets_what_its_flags_name()
    {
        var binding = new Binding(nameof(Model.Number), target, nameof(Model.Word), BindingMode.TwoWay)
        {
            Flags = ControlFlags.ResetSourceValue | ControlFlags.ResetTargetValue,
        };
        // Binding first copies 42 to the target as "42"; only then does the typed "7" travel back
        // as a number.
        binding.Bind(source);
        target.Word = "7";
        Assert.Equal(7, source.Number);

        // The two flags put both ends back to their defaults, 0 and null.
        binding.Unbind();
        Assert.Equal((0, null), (source.Number, target.Word));
    }

    [Fact]
    public void A_dotted_path_watches_the_owner_that_it_found_when_it_was_bound()
    {
        var first = source.Inner = new Model();
        new Binding("Inner.Number", target, nameof(Model.Number)).Bind(source);

        // The binding listens to the first Inner only. Swapping the owner goes unnoticed, while a
        // change on the old one still arrives, hence 2 and not 1.
        source.Inner = new Model { Number = 1 };
        first.Number = 2;

        Assert.Equal(2, target.Number);
        Assert.Throws<ArgumentException>(() => BindingUtility.GetPropertyName("Inner.X"));
    }

    [Theory]
    [InlineData("Inner.Inner.Number", "Number", "bindingSource is null")]
    [InlineData("number", "Number", "Invalid source path number")]
    [InlineData("Number", "Missing", "Invalid target path Missing")]
    [InlineData("", "Number", "sourcePath is null")]
    public void A_faulty_binding_is_logged_and_does_not_stop_the_others(string path, string targetPath, string error)
    {
        var context = new DataContext();
        var faulty = new Binding(path, target, targetPath);
        // The faulty binding stands first, so the "42" in Word shows that the loop went on after
        // the error.
        context.AddBinding([faulty, new Binding(nameof(Model.Number), target, nameof(Model.Word))]);

        context.Source = source;

        Assert.Equal(error, Assert.Single(game.Errors).Text);
        Assert.Equal((false, 0, "42"), (faulty.IsBound, target.Number, target.Word));
    }

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. An unknown converter name
    /// yields the default converter.
    /// </summary>
    [Theory]
    [InlineData(2.5, typeof(int), 2)]
    [InlineData(3.5, typeof(int), 4)]
    [InlineData(1.5f, typeof(string), "1.5")]
    [InlineData(GameState.Fail, typeof(int), 2)]
    [InlineData(GameState.Fail, typeof(string), "Fail")]
    [InlineData(2, typeof(GameState), GameState.Fail)]
    public void The_default_converter_changes_between_primitive_values(object value, Type type, object expected) =>
        Assert.Equal(expected, ValueConverterProvider.Instance.GetValueConverter("unknown").Convert(value, type));

    [Fact]
    public void Sources_and_contexts_meet_by_name_in_either_order()
    {
        // Registered before its source exists, this context has to wait; the late one finds the
        // source present.
        var early = AddContext("Shop");
        var model = new SceneObject("Model").Add<Shop>();
        Assert.False(early.IsBound);

        game.Step();
        var late = AddContext("Shop");
        // The name is taken, so the newcomer is refused with a log entry and both contexts keep
        // the model.
        BindingManager.Instance.AddSource(source, "Shop");
        Assert.All([early, late], context => Assert.Same(model, context.Source));
        Assert.Equal("Source Shop is already added.", Assert.Single(game.Log).Text);

        // The source's destruction unbinds the late context and frees the name for another source.
        model.SceneObject.Destroy();
        early.SceneObject.Destroy();
        game.Step();
        Assert.False(late.IsBound);

        // Only the living context takes the new source; the destroyed one stays at null.
        BindUtility.AddSource(source, "Shop");
        Assert.Equal((null, source), (early.Source, late.Source));
    }

    private static DataContext AddContext(string name)
    {
        var context = new SceneObject("View").Add<DataContext>();
        context.SceneObject.Add(new DataContextRegister { requiredSource = name });
        return context;
    }

    private sealed class Shop() : SingletonViewModel<Shop>("Shop");

    private sealed class Model : BindableObject
    {
        public int Number { get; set => SetProperty(ref field, value); }

        public string? Word { get; set => SetProperty(ref field, value); }

        public Model? Inner { get; set => SetProperty(ref field, value); }
    }
}
