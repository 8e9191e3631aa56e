/*
 * Finds the data context above a node and hands bindings to it; the caller keeps the context it
 * gets back and passes it to RemoveBinding, so removal needs no second search.
 */
namespace Tessera.Pusher.DataBinding;

// Attaching bindings to the closest data context.
public static partial class BindingUtility
{
    public static IDataContext? FindDataContext(Transform node) => node.SceneObject.GetInParents<IDataContext>();

    public static void AddBinding(IBinding binding, Transform node, out IDataContext? dataContext) =>
        AddBinding([binding], node, out dataContext);

    public static void AddBinding(IEnumerable<IBinding> bindings, Transform node, out IDataContext? dataContext)
    {
        dataContext = FindDataContext(node);
        // With no context the bindings are not attached, dataContext comes back null, and a later
        // RemoveBinding with that null does nothing.
        if (dataContext is null)
            EngineLog.Error("Failed to find DataContext", node.SceneObject);
        else
            dataContext.AddBinding(bindings);
    }

    public static void RemoveBinding(IBinding? binding, IDataContext? dataContext) =>
        dataContext?.RemoveBinding(binding);

    public static void RemoveBinding(IEnumerable<IBinding>? bindings, IDataContext? dataContext) =>
        dataContext?.RemoveBinding(bindings);
}
