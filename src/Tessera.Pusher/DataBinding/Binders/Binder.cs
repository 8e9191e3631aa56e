namespace Tessera.Pusher.DataBinding.Binders;

/// <summary>
/// Attaches its bindings to the closest data context when it starts, and detaches them when it is destroyed.
/// A binder that is set up wrongly logs why and stays inert.
/// </summary>
public abstract class Binder : Component
{
    private IDataContext? dataContext;
    private bool isAttached;

    /// <summary>Made on first use, so that they can be checked before the binder has started.</summary>
    public IReadOnlyList<IBinding> Bindings => field ??= [.. CreateBindings().OfType<IBinding>()];

    /// <summary>Why the binder has no bindings, if it is set up wrongly.</summary>
    public string? Fault { get => Bindings.Count == 0 ? field : null; private set; }

    /// <summary>The binding through which the user's changes go back to the view model.</summary>
    public Binding? WriteBackBinding { get; protected set; }

    /// <summary>Where the search for the data context begins.</summary>
    public virtual Transform ContextPoint => Transform;

    /// <summary>Whether the binder has started and its first binding has a source.</summary>
    protected bool IsBound => isAttached && Bindings[0].IsBound;

    /// <summary>Describes the bindings and changes nothing else; null entries are left out.</summary>
    protected abstract IEnumerable<IBinding?> CreateBindings();

    /// <summary>Runs before the first value can arrive.</summary>
    protected virtual void Prepare() { }

    /// <summary>Runs after the first values, so that they do not count as changes by the user.</summary>
    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected override void OnStart()
    {
        if (Bindings.Count == 0)
            return;

        Prepare();
        isAttached = true;
        BindingUtility.AddBinding(Bindings, ContextPoint, out dataContext);
        Subscribe();
    }

    protected override void OnDestroy()
    {
        if (!isAttached)
            return;

        Unsubscribe();
        BindingUtility.RemoveBinding(Bindings, dataContext);
    }

    protected static Binding? Optional(string? path, object target, string targetPath) =>
        string.IsNullOrEmpty(path) ? null : new Binding(path, target, targetPath);

    /// <summary>A binding to a property of this binder that becomes null when the source goes.</summary>
    protected Binding Resetting(string path, string property) =>
        new(path, this, property) { Flags = ControlFlags.ResetTargetValue };

    protected Binding? OptionalResetting(string? path, string property) =>
        string.IsNullOrEmpty(path) ? null : Resetting(path, property);

    /// <summary>A binding through which the source holds a property of this binder while it is bound.</summary>
    protected Binding Lending(string path, string property) =>
        new(path, this, property, BindingMode.OneWayToSource) { Flags = ControlFlags.ResetSourceValue };

    /// <summary>Logs the fault and answers no bindings.</summary>
    protected IEnumerable<IBinding?> Inert(string fault)
    {
        Fault = fault;
        EngineLog.Error(fault, this);
        return [];
    }

    /// <summary>The handler for a control's change event.</summary>
    protected void WriteBack<T>(T value)
    {
        if (WriteBackBinding is { IsBound: true } binding)
            binding.UpdateSource();
    }
}

/// <summary>A binder that needs one view component on its own object.</summary>
public abstract class Binder<TView> : Binder
    where TView : class
{
    protected TView View { get; private set; } = null!;

    protected virtual string ViewName => typeof(TView).Name;

    protected abstract IEnumerable<IBinding?> BindView();

    protected virtual TView? FindView() => SceneObject.Get<TView>();

    protected sealed override IEnumerable<IBinding?> CreateBindings()
    {
        if (FindView() is not { } view)
            return Inert($"Require {ViewName} Component");

        View = view;
        return BindView();
    }
}
