/*
 * Keeps two pairs of dictionaries, one for sources and one for data contexts, each readable by
 * name and by object. AddSource and AddDataContext each look for the other side already present,
 * so the order of arrival does not matter. Supply passes a source, or null, to the contexts
 * waiting under a name. The pairs must change together, because removal starts from the object and
 * uses the name found there to clear the other dictionary.
 */
namespace Tessera.Pusher.DataBinding;

/// <summary>Joins named sources with the data contexts that ask for them, in whichever order they appear.</summary>
public sealed class BindingManager
{
    private static readonly AppLocal<BindingManager> Local = new(() => new BindingManager());

    public bool enableDebug;

    /// <summary>
    /// A name has an entry only while at least one context is registered under it.
    /// </summary>
    private readonly Dictionary<string, List<IDataContext>> dataContextDictionary = [];
    private readonly Dictionary<IDataContext, string> dataContextNameDictionary = [];
    private readonly Dictionary<string, object> sourceDictionary = [];
    /// <summary>
    /// Compares by reference, so two sources that are equal by value can still be registered under
    /// different names.
    /// </summary>
    private readonly Dictionary<object, string> sourceNameDictionary = new(ReferenceEqualityComparer.Instance);

    private BindingManager()
    {
    }

    public static BindingManager Instance => Local.Value;

    public void AddSource(object source, string name)
    {
        Require(name, nameof(name));
        Require(source, nameof(source));
        Trace($"AddSource, sourceName={name}, source={source}");
        // The first source of a name stays until it is removed; a later one is refused, not
        // swapped in.
        if (sourceDictionary.ContainsKey(name))
        {
            EngineLog.Warning($"Source {name} is already added.");
            return;
        }

        // Throws if the object already has another name, and does so before the new name is taken
        // or a context is touched.
        sourceNameDictionary.Add(source, name);
        sourceDictionary.Add(name, source);
        Supply(name, source);
    }

    public void RemoveSource(object source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Trace($"RemoveSource, source={source}");
        if (!sourceNameDictionary.Remove(source, out var name))
            return;

        sourceDictionary.Remove(name);
        Supply(name, null);
    }

    public object? GetSource(string name)
    {
        Require(name, nameof(name));
        return sourceDictionary.GetValueOrDefault(name);
    }

    /// <summary>Makes every binding of the source read its value again.</summary>
    public void RefreshSource(object source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Trace($"RefreshSource, source={source}");
        if (!sourceNameDictionary.TryGetValue(source, out var name))
            return;

        // Passing null in between makes even a context that ignores an unchanged source bind
        // again.
        Supply(name, null);
        Supply(name, source);
    }

    public void AddDataContext(IDataContext dataContext, string sourceName)
    {
        Require(dataContext, nameof(dataContext));
        Require(sourceName, nameof(sourceName));
        Trace($"AddDataContext: {dataContext}, require source: {sourceName}");
        if (!dataContextNameDictionary.TryAdd(dataContext, sourceName))
        {
            EngineLog.Error($"DataContext {dataContext} is already registered.");
            return;
        }

        if (!dataContextDictionary.TryGetValue(sourceName, out var contexts))
            dataContextDictionary[sourceName] = contexts = [];
        contexts.Add(dataContext);
        // If the source is not there yet, the context stays listed and AddSource supplies it
        // later.
        if (sourceDictionary.TryGetValue(sourceName, out var source))
            dataContext.Source = source;
    }

    public void RemoveDataContext(IDataContext? dataContext)
    {
        if (dataContext is null)
            return;

        Trace($"RemoveDataContext: {dataContext}");
        if (!dataContextNameDictionary.Remove(dataContext, out var name))
        {
            EngineLog.Error($"DataContext {dataContext} is unregistered.");
            return;
        }

        var contexts = dataContextDictionary[name];
        contexts.Remove(dataContext);
        if (contexts.Count == 0)
            dataContextDictionary.Remove(name);
        dataContext.Source = null;
    }

    public void Clear()
    {
        // The keys are copied because setting a context's source can add or remove names during
        // the loop.
        foreach (var name in dataContextDictionary.Keys.ToList())
            Supply(name, null);

        dataContextDictionary.Clear();
        dataContextNameDictionary.Clear();
        sourceDictionary.Clear();
        sourceNameDictionary.Clear();
    }

    private static void Require(object? argument, string name) =>
        _ = argument ?? throw new ArgumentNullException(null, $"{name} is null");

    /// <summary>
    /// AddSource and RemoveSource update the dictionaries before calling this, so a context that
    /// joins during the loop gets the current source from AddDataContext. The Contains test runs
    /// just before each assignment and so skips a context that has left meanwhile.
    /// </summary>
    private void Supply(string name, object? source)
    {
        Trace((source is null ? "UnbindSource: " : "BindSource: ") + name);
        if (!dataContextDictionary.TryGetValue(name, out var contexts))
            return;

        // A copy: binding can activate objects whose contexts then join or leave this name.
        foreach (var context in contexts.ToArray().Where(contexts.Contains))
            context.Source = source;
    }

    private void Trace(string line)
    {
        if (enableDebug)
            EngineLog.Info(line);
    }
}
