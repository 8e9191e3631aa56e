namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Switches its targets by one bound value; a target listed twice is on when either entry is chosen.</summary>
public abstract class Selector<TTarget> : Binder
    where TTarget : notnull
{
    public required string path;

    private readonly OrderedDictionary<TTarget, int> targetDictionary = [];
    private BitArraySlim state = null!;
    private bool isChoosing;

    protected abstract string ValueProperty { get; }

    protected abstract IEnumerable<TTarget> AllTargets { get; }

    protected abstract void Switch(TTarget target, bool on);

    protected override IEnumerable<IBinding?> CreateBindings() => [new Binding(path, this, ValueProperty)];

    protected override void Prepare()
    {
        foreach (var target in AllTargets)
            targetDictionary.TryAdd(target, targetDictionary.Count);
        state = new BitArraySlim(targetDictionary.Count);
    }

    /// <summary>Adds targets to those that the next <see cref="Apply"/> switches on.</summary>
    protected void Choose(ReadOnlySpan<TTarget> targets)
    {
        BeginChoosing();
        foreach (var target in targets)
        {
            if (targetDictionary.TryGetValue(target, out int bit))
                state[bit] = true;
        }
    }

    protected void Apply()
    {
        BeginChoosing();
        isChoosing = false;
        foreach (var (target, bit) in targetDictionary)
            Switch(target, state[bit]);
    }

    // Cleared before a choice, not after it: switching a target may set the bound value again.
    private void BeginChoosing()
    {
        if (!isChoosing)
            state.SetAll(false);
        isChoosing = true;
    }
}
