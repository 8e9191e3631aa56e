using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tessera.Pusher.Server.Saves;

/// <summary>Finds what keeps a document that was read whole from being played from.</summary>
/// <remarks>
/// A matching tag only proves that a file is as it was written, and anyone can write one. The game itself never
/// saves a null where the type allows none, a collection larger than a message carries, or a number that is not
/// finite. Only what the serializer writes is looked at, as the serializer sees it.
/// </remarks>
internal static class PlayableCheck
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    /// <summary>What is wrong with the document, in a few words; none when it can be played from.</summary>
    public static string? FaultOf(object document) => FaultIn(document, document.GetType().Name, new());

    private static string? FaultIn(object record, string path, NullabilityInfoContext nullability)
    {
        if (Contracts.ResolveContract(record.GetType()) is not JsonObjectContract contract)
            return null;

        foreach (var member in contract.Properties.Where(member => !member.Ignored && member.Readable))
        {
            string at = $"{path}.{member.PropertyName}";
            var declared = DeclaredNullability(member, nullability);
            object? value;
            try
            {
                value = member.ValueProvider!.GetValue(record);
            }
            catch (JsonSerializationException failure)
            {
                // A getter that throws is a fault of the game, not of the file, and must not cost the player the save.
                EngineLog.Error($"{at} cannot be read, so it is not checked: {failure.InnerException?.Message}");
                continue;
            }

            if (FaultInValue(value, declared, at, nullability) is { } fault)
                return fault;
        }

        return null;
    }

    /// <param name="declared">What the type of the member or element says; none when it does not.</param>
    private static string? FaultInValue(
        object? value, NullabilityInfo? declared, string at, NullabilityInfoContext nullability) => value switch
        {
            null when declared?.ReadState == NullabilityState.Nullable => null,
            null => $"{at} is missing",
            double number when !double.IsFinite(number) => $"{at} is {number}",
            float number when !float.IsFinite(number) => $"{at} is {number}",
            IDictionary entries => FaultInElements(entries.Count, entries.Values, ElementOf(declared), at, nullability),
            ICollection elements => FaultInElements(elements.Count, elements, ElementOf(declared), at, nullability),
            MarkableObject record => FaultIn(record, at, nullability),
            _ => null,
        };

    private static string? FaultInElements(
        int count, IEnumerable elements, NullabilityInfo? declared, string at, NullabilityInfoContext nullability)
    {
        if (count > NetBufferExtension.MaxCount)
            return $"{at} holds {count} entries, more than the {NetBufferExtension.MaxCount} that a message carries";

        int index = 0;
        foreach (object? element in elements)
        {
            string place = $"{at}[{index++}]";
            if (FaultInValue(element, declared, place, nullability) is { } fault)
                return fault;
        }

        return null;
    }

    /// <summary>The declared element of an array, a list or a set, or the value of a dictionary.</summary>
    /// <remarks>None when the type does not say, and then an element may not be null.</remarks>
    private static NullabilityInfo? ElementOf(NullabilityInfo? collection) =>
        collection?.ElementType ?? collection?.GenericTypeArguments.LastOrDefault();

    private static NullabilityInfo DeclaredNullability(JsonProperty member, NullabilityInfoContext nullability)
    {
        var owner = member.DeclaringType!;
        string name = member.UnderlyingName!;
        return owner.GetProperty(name, Declared) is { } property
            ? nullability.Create(property)
            : nullability.Create(owner.GetField(name, Declared)!);
    }
}
