/*
 * Maps names to converters from two sides: the constructor creates the classes of its own assembly
 * that are marked with autoRegistration, while others, such as SpriteNameConverter, come and go
 * through Register and Unregister. The attribute keeps the sides apart, because both methods
 * refuse a converter whose class is marked as automatic.
 */
using System.Reflection;

namespace Tessera.Pusher.DataBinding.Converters;

/// <summary>The value converters by name.</summary>
public sealed class ValueConverterProvider
{
    private static readonly AppLocal<ValueConverterProvider> Local = new(() => new ValueConverterProvider());

    private readonly Dictionary<string, IValueConverter> nameDictionary = [];

    private ValueConverterProvider()
    {
        // DefaultConverter carries the attribute without the flag, so it is not picked up here and
        // is reached through its own property.
        var converterTypes = typeof(IValueConverter).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IValueConverter)) && IsAutoRegistered(type));
        // Names must differ among the automatic converters, since Add throws on a duplicate and
        // the constructor fails with it.
        foreach (var type in converterTypes)
        {
            if (type.IsAssignableTo(typeof(Component)))
                EngineLog.Warning($"Converter {type} is a component and can not be registered automatically");
            else if (Activator.CreateInstance(type) is IValueConverter converter)
                nameDictionary.Add(converter.Name, converter);
        }
    }

    public static ValueConverterProvider Instance => Local.Value;

    public IValueConverter DefaultConverter { get; } = new DefaultConverter();

    /// <summary>An empty or unknown name gives the default converter, without a warning.</summary>
    public IValueConverter GetValueConverter(string? name) =>
        string.IsNullOrEmpty(name) ? DefaultConverter : nameDictionary.GetValueOrDefault(name, DefaultConverter);

    /// <summary>
    /// The first converter under a name stays; a second one is reported and dropped, not swapped
    /// in.
    /// </summary>
    public void Register(string name, IValueConverter? converter)
    {
        if (converter is null)
            EngineLog.Warning("Converter is null");
        else if (nameDictionary.ContainsKey(name))
            EngineLog.Error($"Converter is already added, sourceName={name}, type={converter.GetType()}");
        else if (CheckManual(converter))
            nameDictionary.Add(name, converter);
    }

    public void Unregister(string name, IValueConverter? converter)
    {
        if (converter is null)
            EngineLog.Warning("Converter is null");
        else if (!nameDictionary.ContainsKey(name))
            EngineLog.Error($"Unregistered converter, sourceName={name}, type={converter.GetType()}");
        else if (CheckManual(converter))
            nameDictionary.Remove(name);
    }

    private static bool IsAutoRegistered(Type type) =>
        type.GetCustomAttribute<ValueConversionAttribute>() is { autoRegistration: true };

    /// <summary>
    /// Logs the refusal itself, so callers need no else branch.
    /// </summary>
    private static bool CheckManual(IValueConverter converter)
    {
        if (!IsAutoRegistered(converter.GetType()))
            return true;

        EngineLog.Error($"Converter {converter.GetType()} is auto registration");
        return false;
    }
}
