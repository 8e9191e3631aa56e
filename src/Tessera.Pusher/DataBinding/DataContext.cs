/*
 * Holds one source and a list of bindings, and keeps the two in step: a write to Source goes to
 * the whole list, a binding added later is bound at once if a source is present, and one removed
 * while a source is set is unbound.
 */
namespace Tessera.Pusher.DataBinding;

/// <summary>Gives the binders on and below its object their source.</summary>
public sealed class DataContext : Component, IDataContext
{
    /// <summary>Tells the binding check the class of a source that is written by code.</summary>
    public Type? expectedType;

    private readonly List<IBinding> bindingList = [];
    private object? source;

    /// <summary>Every write unbinds and binds anew, even with the same object.</summary>
    public object? Source
    {
        get => source;
        set
        {
            if (source is not null)
            {
                // Cleared before the loop, so IsBound is already false when a binding looks at it
                // during Unbind.
                source = null;
                foreach (var binding in bindingList)
                    binding.Unbind();
            }

            source = value;
            if (value is null)
                return;

            // Bindings are bound in the order they were added. The list must not change during the
            // walk: a Bind that adds to or removes from this context makes the loop throw.
            foreach (var binding in bindingList)
                binding.Bind(value);
        }
    }

    public bool IsBound => source is not null;

    public IReadOnlyList<IBinding> BindingList => bindingList;

    public void AddBinding(IBinding? binding)
    {
        if (binding is null)
            return;
        if (bindingList.Contains(binding))
        {
            EngineLog.Warning($"Binding {binding} is already added.", this);
            return;
        }

        bindingList.Add(binding);
        if (source is not null)
            binding.Bind(source);
    }

    public void AddBinding(IEnumerable<IBinding>? bindings)
    {
        foreach (var binding in bindings ?? [])
            AddBinding(binding);
    }

    public void RemoveBinding(IBinding? binding)
    {
        if (binding is null)
            return;

        // Only a binding that was in the list is unbound; an unknown one is left untouched.
        if (!bindingList.Remove(binding))
            EngineLog.Warning($"Unknown binding {binding}.", this);
        else if (IsBound)
            binding.Unbind();
    }

    public void RemoveBinding(IEnumerable<IBinding>? bindings)
    {
        foreach (var binding in bindings ?? [])
            RemoveBinding(binding);
    }

    public override string ToString() => $"DataContext ({GetHashCode():X8})";
}
