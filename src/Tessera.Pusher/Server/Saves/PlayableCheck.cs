using System.Collections;
using System.Reflection;

namespace Tessera.Pusher.Server.Saves;

/// <summary>Finds what keeps a document that was read whole from being played from.</summary>
/// <remarks>
/// A matching tag only proves that a file is as it was written, and anyone can write one. The game itself never
/// saves a null where the type allows none, a collection larger than a message carries, or a number that is not
/// finite.
/// </remarks>
internal static class PlayableCheck
{
    /// <summary>What is wrong with the document, in a few words; none when it can be played from.</summary>
    public static string? FaultOf(object document) => FaultIn(document, document.GetType().Name, new());

    private static string? FaultIn(object record, string path, NullabilityInfoContext nullability)
    {
        foreach (var property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0)
                continue;

            string at = $"{path}.{property.Name}";
            string? fault = property.GetValue(record) switch
            {
                null when nullability.Create(property).ReadState == NullabilityState.Nullable => null,
                null => $"{at} is missing",
                var value => FaultInValue(value, at, nullability),
            };
            if (fault is not null)
                return fault;
        }

        return null;
    }

    private static string? FaultInValue(object value, string at, NullabilityInfoContext nullability) => value switch
    {
        double number when !double.IsFinite(number) => $"{at} is {number}",
        float number when !float.IsFinite(number) => $"{at} is {number}",
        IDictionary entries => FaultInElements(entries.Count, entries.Values, at, nullability),
        ICollection elements => FaultInElements(elements.Count, elements, at, nullability),
        MarkableObject record => FaultIn(record, at, nullability),
        _ => null,
    };

    private static string? FaultInElements(
        int count, IEnumerable elements, string at, NullabilityInfoContext nullability)
    {
        if (count > NetBufferExtension.MaxCount)
            return $"{at} holds {count} entries, more than the {NetBufferExtension.MaxCount} that a message carries";

        int index = 0;
        foreach (object? element in elements)
        {
            string place = $"{at}[{index++}]";
            if ((element is null ? $"{place} is missing" : FaultInValue(element, place, nullability)) is { } fault)
                return fault;
        }

        return null;
    }
}
