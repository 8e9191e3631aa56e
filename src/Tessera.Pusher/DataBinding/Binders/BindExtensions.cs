using System.Globalization;

namespace Tessera.Pusher.DataBinding.Binders;

/// <summary>One line for each usual binding. Every method adds a binder and answers what it was called on.</summary>
public static class BindExtensions
{
    /// <summary>Makes the source of that name the one that the binders on and below the object read.</summary>
    public static SceneObject BindSource(this SceneObject view, string sourceName) =>
        view.Add<DataContext>().With(new DataContextRegister { requiredSource = sourceName }).SceneObject;

    /// <summary>Shows the object only while the flag is set. Build it active, with only one such binding.</summary>
    public static SceneObject BindVisible(this SceneObject view, string path, bool inverse = false) =>
        view.Add(Shows(view, path, inverse)).SceneObject;

    /// <summary>The same while the value is one of these texts, numbers or enumeration values.</summary>
    public static SceneObject BindVisibleWhen(this SceneObject view, string path, params object[] values) =>
        view.Add(ShowsWhen(view, path, values)).SceneObject;

    /// <summary>The format takes the value, already a text, as {0}.</summary>
    public static Label BindText(this Label label, string path, string? format = null) =>
        label.With(new TextBinder { path = path, formatString = format });

    /// <summary>Shows the translation of <paramref name="key"/> with the value as its {0}.</summary>
    public static Label BindLocalized(this Label label, string path, string key) =>
        label.With(new TextLocalizeBinder { path = path, key = key });

    /// <summary>Shows the translation of the language key that the path leads to.</summary>
    public static Label BindKey(this Label label, string path) => label.With(new TranslationBinder { path = path });

    /// <summary>Formats a number or a date by the rules of the current language.</summary>
    public static Label BindNumber(this Label label, string path, string format = "{0:N0}") =>
        label.With(new CultureTextBinder { textSourcePath = path, textFormatString = format });

    /// <summary>For whole seconds that are announced every frame.</summary>
    public static Label BindCountdown(this Label label, string path, bool asClock = false) =>
        label.With(new CountdownBinder { path = path, asClock = asClock });

    public static Image BindSprite(this Image image, string path, string? converterName = null) =>
        image.With(new ImageBinder { path = path, converterName = converterName });

    public static Image BindFill(this Image image, string path) => image.With(new FillAmountBinder { path = path });

    public static CircleFill BindPercent(this CircleFill ring, string path) =>
        ring.With(new UICircleBinder { valuePath = path });

    /// <summary>Makes a bar that a share from 0 to 1 widens, away from its pivot, up to its built width.</summary>
    public static UiRect BindWidth(this UiRect bar, string path, float emptyWidth = 0) =>
        bar.With(new MaskFillBinder { fillAmountSourcePath = path, isHorizontal = true, offset = emptyWidth });

    public static T BindColor<T>(this T graphic, string path)
        where T : Graphic => graphic.With(new ColorBinder { path = path });

    public static Button BindCommand(this Button button, string path) => button.With(new ButtonBinder { path = path });

    public static Button BindRectCommand(this Button button, string path) =>
        button.With(new ButtonRectTransformBinder { path = path });

    public static T BindInteractable<T>(this T control, string path)
        where T : Control => control.With(new InteractableBinder { path = path, targets = [control] });

    public static Toggle BindValue(this Toggle toggle, string path) => toggle.With(new ToggleBinder { path = path });

    public static Slider BindValue(this Slider slider, string path, bool writesBack = true) =>
        slider.With(new SliderBinder { valuePath = path, updateSource = writesBack });

    public static Dropdown BindValue(this Dropdown dropdown, string path, string? optionsPath = null) =>
        dropdown.With(new DropdownBinder { valuePath = path, stringOptionsPath = optionsPath });

    public static InputField BindValue(this InputField input, string path) =>
        input.With(new InputFieldBinder { textPath = path });

    /// <summary>Shows the list in the view's content, making views for only the slots in sight.</summary>
    public static ScrollView BindLongList(this ScrollView view, string path, Template item, float itemSize) =>
        view.With(new ListDynamicBinder
        {
            path = path,
            itemTemplate = item,
            itemSize = itemSize,
            viewType = view.Axes == Axes.Horizontal
                ? ListDynamicBinder.ScrollViewType.Horizontal
                : ListDynamicBinder.ScrollViewType.Vertical,
        });

    /// <summary>Sets the animator's trigger whenever the bound <see cref="AnimatorTrigger"/> is set.</summary>
    public static Animator BindTrigger(this Animator animator, string path, string trigger) =>
        animator.BindParameter(path, trigger, AnimatorBinder.ParameterType.Trigger);

    public static Animator BindParameter(
        this Animator animator,
        string path,
        string parameter,
        AnimatorBinder.ParameterType type = AnimatorBinder.ParameterType.Bool) =>
        animator.With(new AnimatorBinder { path = path, parameterName = parameter, parameterType = type });

    extension<T>(T view)
        where T : Component
    {
        /// <inheritdoc cref="BindSource(SceneObject, string)"/>
        public T BindSource(string sourceName) =>
            view.With(new DataContext()).With(new DataContextRegister { requiredSource = sourceName });

        /// <inheritdoc cref="BindVisible(SceneObject, string, bool)"/>
        public T BindVisible(string path, bool inverse = false) => view.With(Shows(view.SceneObject, path, inverse));

        /// <inheritdoc cref="BindVisibleWhen(SceneObject, string, object[])"/>
        public T BindVisibleWhen(string path, params object[] values) =>
            view.With(ShowsWhen(view.SceneObject, path, values));

        /// <summary>Keeps a child of this object, which should have no others, for each item of the sequence.</summary>
        public T BindList(string path, Template item) =>
            view.With(new CollectionBinder { collectionPath = path, viewTemplate = item });

        /// <summary>Binds any public property of this component.</summary>
        public T Bind(string path, string targetProperty) =>
            view.With(new CustomizedBinder { target = view, configs = [new(path, targetProperty)] });

        /// <summary>Lends this component to a property of the view model.</summary>
        public T LendTo(string path) => view.With(new ComponentGetter { path = path, target = view });

        private T With(Component companion)
        {
            view.SceneObject.Add(companion);
            return view;
        }
    }

    private static BoolSelector Shows(SceneObject view, string path, bool inverse) =>
        new() { path = path, targets = [view], inverse = inverse };

    private static StringSelector ShowsWhen(SceneObject view, string path, object[] values) => new()
    {
        path = path,
        configs = Array.ConvertAll(
            values, value => new StringSelector.Config(Convert.ToString(value, CultureInfo.InvariantCulture), view)),
    };
}
