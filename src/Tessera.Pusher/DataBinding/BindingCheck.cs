/*
 * Walks object trees and works on types instead of values, collecting faults as text rather than
 * throwing. Visit carries the class of the current source down the tree, lets SourceAt replace it
 * where a node has its own context, and hands the binders it meets to Check. Check resolves
 * binding paths by reflection and compares the property with the target. A list binding leads
 * through CheckItems into its item template, which is visited in turn with the item type as its
 * source. Scene and Template return the checker itself, so calls can be chained and their results
 * add up.
 */
namespace Tessera.Pusher.DataBinding;

/// <summary>
/// Proves, without starting them, that the paths of all the binders below some objects resolve against their sources
/// and fit their targets. Inactive panels and the item templates of lists are included.
/// </summary>
public sealed class BindingCheck
{
    /// <summary>The classes of named sources that are neither registered now nor a view model in the scene.</summary>
    public Dictionary<string, Type> Sources { get; } = [];

    /// <summary>One line for each fault found so far, starting with the place of its binder.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Every path seen so far, sound or not.</summary>
    public List<(Binder Binder, string Path)> Paths { get; } = [];

    /// <summary>Checks everything in the loaded scene.</summary>
    public BindingCheck Scene()
    {
        foreach (var root in Living(App.Current.Scenes.Roots))
            Visit(root, root.Name, source: null);
        return this;
    }

    /// <summary>Checks a template whose copies are given, or placed below, a source of that class.</summary>
    public BindingCheck Template(Template template, Type? source = null) =>
        Template(template, template.Name, source);

    /// <summary>
    /// The result is a copy, so objects that come or go during the walk do not disturb it.
    /// </summary>
    private static List<SceneObject> Living(IEnumerable<Transform> nodes) =>
        [.. nodes.Select(node => node.SceneObject).Where(node => !node.IsDoomed)];

    /// <summary>The spare copies of a list's template have no source to go by; the template is checked instead.</summary>
    private static bool IsSpareView(SceneObject view) =>
        view.Get<DataContext>() is { IsBound: false, expectedType: null } && view.Get<DataContextRegister>() is null &&
        (view.GetInParents<ViewPool>() is not null || view.GetInParents<ListDynamicBinder>() is not null);

    /// <summary>
    /// The type itself is appended because GetInterfaces leaves it out, which matters when a
    /// property is declared as IEnumerable&lt;T&gt;. List&lt;int&gt; gives int, string gives char,
    /// and a sequence without a generic interface gives null.
    /// </summary>
    private static Type? ItemTypeOf(Type sequence) => sequence.GetInterfaces().Append(sequence)
        .FirstOrDefault(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IEnumerable<>))
        ?.GenericTypeArguments[0];

    /// <summary>Bindings look at an object's actual class, so a property of a derived class counts.</summary>
    private static PropertyAccessor? FindInFamily(Type type, string name) =>
        PropertyAccessor.Find(type, name) ?? (type.IsSealed ? [] : type.Assembly.GetTypes())
            .Where(type.IsAssignableFrom)
            .Select(derived => PropertyAccessor.Find(derived, name))
            .FirstOrDefault(found => found is not null);

    /// <summary>
    /// Judges by type alone, and leniently. Assignability counts in both directions, since a
    /// property declared as object may hold a string at run time. Two IConvertible types also fit,
    /// so int? to string passes after the nullable is unwrapped, while int to TimeSpan does not.
    /// </summary>
    private static bool Converts(Type from, Type to)
    {
        (from, to) = (Nullable.GetUnderlyingType(from) ?? from, Nullable.GetUnderlyingType(to) ?? to);
        return to.IsAssignableFrom(from) || from.IsAssignableFrom(to) ||
            (from.IsAssignableTo(typeof(IConvertible)) && to.IsAssignableTo(typeof(IConvertible)));
    }

    private static string? FindMismatch(Binder binder, Binding binding, PropertyAccessor property)
    {
        // A binder's write-back binding counts as writing even when its mode is OneWay, so its
        // property must be both readable and writable.
        bool writes = binding.Mode != BindingMode.OneWay || binding == binder.WriteBackBinding;
        if (writes && !property.CanWrite)
            return "can not be written";
        if (binding.Mode != BindingMode.OneWayToSource && !property.CanRead)
            return "can not be read";

        // Types are compared only without a custom converter, as such a converter may turn the
        // value into something else.
        return binding is { Converter: null or DefaultConverter, TargetType: { } target } &&
            !Converts(property.ValueType, target)
                ? $"is a {property.ValueType.Name}, which does not fit a {target.Name}"
                : null;
    }

    private BindingCheck Template(Template template, string place, Type? source) =>
        ViewSupply.Inspect(template, view =>
        {
            // Marks the root as given its source, so a context there without a source or expected
            // class of its own takes the item type.
            Visit(view, place, source, isGivenSource: true);
            return this;
        });

    private void Visit(SceneObject node, string place, Type? source, bool isGivenSource = false)
    {
        source = SourceAt(node, place, source, isGivenSource);
        foreach (var binder in node.Components.OfType<Binder>())
        {
            // A binder may take its context from another object. That object's context is then
            // consulted, with this node's source as the fallback if it has none.
            var point = binder.ContextPoint.SceneObject;
            Check(binder, $"{place} ({binder.GetType().Name})", point == node ? source : SourceAt(point, place, source));
        }

        foreach (var child in Living(node.Transform.Children).Where(child => !IsSpareView(child)))
            Visit(child, $"{place}/{child.Name}", source);
    }

    /// <summary>
    /// A register's name comes first, then the class of the live source, then the expected class. A
    /// context with neither hides the outer source and gives null, except at the root of a
    /// template; a node without a context passes the outer source on.
    /// </summary>
    private Type? SourceAt(SceneObject node, string place, Type? outer, bool isGivenSource = false)
    {
        if (node.Get<DataContextRegister>() is { } register)
            return FindSource(register.requiredSource, place);

        return node.Get<DataContext>() is { } context
            ? context.Source?.GetType() ?? context.expectedType ?? (isGivenSource ? outer : null)
            : outer;
    }

    private Type? FindSource(string name, string place)
    {
        // A class declared in Sources wins over the registered source, and that over a view model
        // found in the scene.
        var type = Sources.GetValueOrDefault(name) ?? (BindingManager.Instance.GetSource(name) ??
            App.Current.Scenes.FindAll<ViewModel>(includeInactive: true).Find(model => model.SourceName == name))
            ?.GetType();
        if (type is null)
            Faults.Add($"{place}: nothing is the source \"{name}\"");
        return type;
    }

    private void Check(Binder binder, string place, Type? source)
    {
        if (binder is TextLocalizeBinder { key: var key } && string.IsNullOrEmpty(Localization.Instance.Get(key)))
            Faults.Add($"{place}: there is no text \"{key}\"");

        // A binder's own fault or a missing source ends its check here, so one cause does not
        // produce a fault for each binding.
        if (binder.Fault is { } fault)
            Faults.Add($"{place}: {fault}");
        else if (source is null)
            Faults.Add($"{place}: has no data context with a known source");
        else
            binder.Bindings.ToList().ForEach(binding => Check(binder, binding, place, source));
    }

    private void Check(Binder binder, IBinding binding, string place, Type source)
    {
        switch (binding, binder)
        {
            case (CollectionBinding list, CollectionBinder owner):
                CheckItems(Resolve(binder, list.SourcePath, place, source)?.ValueType, owner.viewTemplate, place);
                break;
            case (ListDynamicBinding list, ListDynamicBinder owner):
                // A list binding without a path uses the source itself as its sequence.
                var type = list.SourcePath is { } path ? Resolve(binder, path, place, source)?.ValueType : source;
                CheckItems(type, owner.itemTemplate, place);
                break;
            case (Binding { TargetType: null }, _):
                Faults.Add($"{place}: a binding has an empty path or no target property");
                break;
            // The guard does part of the work: Resolve records the path and reports a missing
            // property itself, so no further case is needed when it gives null. The case above
            // must come first, as FindMismatch passes over a binding without a target type.
            case (Binding value, _) when Resolve(binder, value.SourcePath, place, source) is { } property:
                if (FindMismatch(binder, value, property) is { } mismatch)
                    Faults.Add($"{place}: {source.Name}.{value.SourcePath} {mismatch}");
                break;
        }
    }

    private void CheckItems(Type? sequence, Template template, string place)
    {
        // Nothing to add here: Resolve has already reported the path that gave no type.
        if (sequence is null)
            return;

        if (ItemTypeOf(sequence) is { } item)
            Template(template, $"{place}/{template.Name}", item);
        else
            Faults.Add($"{place}: {sequence.Name} is not a typed sequence");
    }

    private PropertyAccessor? Resolve(Binder binder, string path, string place, Type source)
    {
        Paths.Add((binder, path));
        string[] segments = path.Split(BindingUtility.PathSeperatorChar);
        // For "player.name", "player" is sought in the source's class and "name" in the type of
        // the property found. Once a step fails, null is carried through the rest, so a broken
        // path yields one fault.
        var property = FindInFamily(source, segments[0]);
        foreach (string segment in segments.Skip(1))
            property = property is null ? null : FindInFamily(property.ValueType, segment);

        if (property is null)
            Faults.Add($"{place}: {source.Name} has no {path}");
        return property;
    }
}
