/*
 * Copies values between a source property and a target property, in the directions that the mode
 * allows. The constructor finds the target property once, while Bind finds the source property
 * anew for the object it is given, subscribes to change notices and makes the first copy. After
 * that OnSourceChanged and OnTargetChanged lead to UpdateTarget and UpdateSource, until Unbind
 * removes the handlers. The source field marks the bound state: it is set when Resolve succeeds
 * and cleared at the end of Unbind.
 */
namespace Tessera.Pusher.DataBinding;

/// <summary>The direction in which a binding carries values.</summary>
public enum BindingMode
{
    OneWay,
    TwoWay,
    OneWayToSource,
}

/// <summary>Which sides a binding sets to null when it is unbound.</summary>
[Flags]
public enum ControlFlags
{
    None = 0,
    ResetSourceValue = 1,
    ResetTargetValue = 2,
}

/// <summary>Ties a property of a view model to a property of a target, both named by a dotted path.</summary>
public sealed class Binding : IBinding
{
    private readonly object? target;
    private readonly string? targetPath;
    private readonly string sourcePropertyName = "";
    private readonly PropertyAccessor? targetPropertyInfo;
    /// <summary>
    /// The object that owns the last property of the path, which for a dotted path is not the
    /// object passed to Bind.
    /// </summary>
    private object? source;
    /// <summary>
    /// A direct copy from source to target without a converter; when null, UpdateTarget goes
    /// through GetValue and SetValue.
    /// </summary>
    private Action<object, object>? copyToTarget;
    private PropertyAccessor? sourcePropertyInfo;

    public Binding(string sourcePath, object target, string targetPath, BindingMode mode = BindingMode.OneWay)
        : this(sourcePath, target, targetPath, mode, ValueConverterProvider.Instance.DefaultConverter)
    {
    }

    public Binding(string sourcePath, object target, string targetPath, IValueConverter? converter)
        : this(sourcePath, target, targetPath, BindingMode.OneWay, converter)
    {
    }

    /// <summary>A fault in the arguments is logged and leaves a binding that never binds.</summary>
    public Binding(string sourcePath, object target, string targetPath, BindingMode mode, IValueConverter? converter)
    {
        // Set before the arguments are checked, so a binding that turns out unusable still tells
        // its path, mode and converter.
        SourcePath = sourcePath;
        Mode = mode;
        Converter = converter;
        if (FindMissingArgument(sourcePath, target, targetPath) is { } missing)
        {
            EngineLog.Error($"{missing} is null", target);
            return;
        }

        sourcePropertyName = BindingUtility.GetPropertyName(sourcePath);
        // Looked up once: if an object in the middle of the target path is replaced later, the
        // binding keeps writing to the one found here.
        this.target = BindingUtility.GetBindingObject(target, targetPath);
        this.targetPath = BindingUtility.GetPropertyName(targetPath);
        if (this.target is not null)
            targetPropertyInfo = PropertyAccessor.Find(this.target.GetType(), this.targetPath);
        if (targetPropertyInfo is null)
            EngineLog.Error($"Invalid target path {targetPath}", target);
    }

    public string SourcePath { get; }

    public BindingMode Mode { get; }

    public IValueConverter? Converter { get; }

    public ControlFlags Flags { get; set; }

    /// <summary>The type of the target property; null when the binding is unusable.</summary>
    public Type? TargetType => targetPropertyInfo?.ValueType;

    public bool IsBound => source is not null;

    private bool FollowsSource => Mode is BindingMode.OneWay or BindingMode.TwoWay;

    private bool FollowsTarget => Mode is BindingMode.TwoWay or BindingMode.OneWayToSource;

    /// <summary>Watches the owner of the path's last property as it is now; earlier steps are not watched.</summary>
    public void Bind(object source)
    {
        _ = source ?? throw new ArgumentNullException(null, "source is null");
        // Detaches the handlers from the previous source first; without this, a second Bind would
        // leave the old source still driving the target. The reset flags take effect here too.
        Unbind();
        if (targetPropertyInfo is null || !Resolve(source))
            return;

        // Countdowns are announced every frame, and must not leave a boxed number behind each time.
        bool isPlainCopy = FollowsSource && Converter is null or DefaultConverter;
        // Chosen again at each Bind, because another source may have a different class and so a
        // different property accessor.
        copyToTarget = isPlainCopy ? sourcePropertyInfo!.FindCopier(targetPropertyInfo) : null;

        // The handlers are attached before the first copy. In TwoWay mode a target that announces
        // the copied value therefore sends it straight back through UpdateSource; a setter that
        // ignores equal values, as BindingEvent.SetProperty does, ends the round trip.
        if (FollowsSource && this.source is INotifyPropertyChanged notifyingSource)
            notifyingSource.PropertyChanged += OnSourceChanged;
        if (FollowsTarget && target is INotifyPropertyChanged notifyingTarget)
            notifyingTarget.PropertyChanged += OnTargetChanged;

        // TwoWay takes this first branch, so the source's value wins at the start and overwrites
        // what the target held.
        if (FollowsSource)
            UpdateTarget();
        else if (FollowsTarget)
            UpdateSource();
        else
            EngineLog.Error($"Invalid mode {Mode}");
    }

    public void Unbind()
    {
        if (source is null)
            return;

        // The handlers go before the resets below, so a null written to one side is not carried
        // over to the other by this binding.
        if (FollowsSource && source is INotifyPropertyChanged notifyingSource)
            notifyingSource.PropertyChanged -= OnSourceChanged;
        if (FollowsTarget && target is INotifyPropertyChanged notifyingTarget)
            notifyingTarget.PropertyChanged -= OnTargetChanged;

        // A side is reset only if the mode lets values flow to it: OneWay ignores
        // ResetSourceValue, and OneWayToSource ignores ResetTargetValue.
        if (FollowsSource && Flags.HasFlag(ControlFlags.ResetTargetValue))
            targetPropertyInfo!.SetValue(target!, null);
        if (FollowsTarget && Flags.HasFlag(ControlFlags.ResetSourceValue))
            sourcePropertyInfo!.SetValue(source, null);
        if (!FollowsSource && !FollowsTarget)
            EngineLog.Error($"Invalid mode {Mode}");

        // Cleared last, as the steps above still need both fields. copyToTarget may stay:
        // CheckBound keeps it from being used until Bind has replaced it.
        source = null;
        sourcePropertyInfo = null;
    }

    public void UpdateTarget()
    {
        if (!CheckBound())
            return;

        if (copyToTarget is not null)
        {
            copyToTarget(source!, target!);
            return;
        }

        var value = sourcePropertyInfo!.GetValue(source!);
        if (Converter is not null)
            value = Converter.Convert(value, targetPropertyInfo!.ValueType);
        targetPropertyInfo!.SetValue(target!, value);
    }

    public void UpdateSource()
    {
        if (!CheckBound())
            return;

        // The copier serves the other direction only, so this one reads, converts back to the
        // source property's type, and writes.
        var value = targetPropertyInfo!.GetValue(target!);
        if (Converter is not null)
            value = Converter.ConvertBack(value, sourcePropertyInfo!.ValueType);
        sourcePropertyInfo!.SetValue(source!, value);
    }

    public override string ToString() => $"Binding ({GetHashCode():X8})";

    private static string? FindMissingArgument(string sourcePath, object target, string targetPath) =>
        target is null ? nameof(target)
        : string.IsNullOrEmpty(sourcePath) ? nameof(sourcePath)
        : string.IsNullOrEmpty(targetPath) ? nameof(targetPath)
        : null;

    private bool Resolve(object root)
    {
        if (BindingUtility.GetBindingObject(root, SourcePath) is not { } owner)
        {
            EngineLog.Error("bindingSource is null", target);
            return false;
        }

        // The owner becomes the source only once its property is found, so IsBound doubles as the
        // result, and a failed Bind leaves the binding unbound with no handlers attached.
        sourcePropertyInfo = PropertyAccessor.Find(owner.GetType(), sourcePropertyName);
        if (sourcePropertyInfo is null)
            EngineLog.Error($"Invalid source path {SourcePath}", target);
        else
            source = owner;
        return IsBound;
    }

    private bool CheckBound()
    {
        if (!IsBound)
            EngineLog.Warning("Unbound");
        return IsBound;
    }

    private void OnSourceChanged(object sender, string? propertyName)
    {
        if (BindingUtility.Concerns(sender, propertyName, source, sourcePropertyName))
            UpdateTarget();
    }

    private void OnTargetChanged(object sender, string? propertyName)
    {
        if (BindingUtility.Concerns(sender, propertyName, target, targetPath))
            UpdateSource();
    }
}
