namespace Tessera.Pusher.DataBinding;

/// <summary>Holds a source and keeps a list of bindings bound to it.</summary>
public interface IDataContext
{
    object? Source { get; set; }

    bool IsBound { get; }

    IReadOnlyList<IBinding> BindingList { get; }

    void AddBinding(IBinding? binding);

    void AddBinding(IEnumerable<IBinding>? bindings);

    void RemoveBinding(IBinding? binding);

    void RemoveBinding(IEnumerable<IBinding>? bindings);
}
