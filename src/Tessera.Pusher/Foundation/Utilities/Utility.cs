/*
 * Draws seeds from the app's random generator, but identifiers from Guid.NewGuid, which a seeded
 * run does not repeat. Property paths are followed in two ways: FindProperty walks the declared
 * types and needs no object, while Resolve walks the actual values for the getter and setter.
 */
using System.Buffers.Binary;
using System.Reflection;

namespace Tessera.Pusher.Foundation.Utilities;

/// <summary>Seeds, identifiers and reflection by dotted property path.</summary>
public static class Utility
{
    /// <summary>A seed for another generator; taken from the app's, so that a seeded run repeats.</summary>
    public static int GenerateRandomInt32()
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        App.Current.Random.NextBytes(bytes);
        // The byte order is fixed, so the same random bytes give the same seed on every processor.
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    public static void Swap<T>(ref T lhs, ref T rhs) => MathUtility.Swap(ref lhs, ref rhs);

    public static Guid GenerateGuid() => Guid.NewGuid();

    public static string GenerateGuidString() => GenerateGuid().ToString();

    public static MethodInfo? GetMethod(Type type, string name) => type.GetMethod(name);

    public static PropertyInfo? FindProperty(Type type, string propertyName)
    {
        // Only the first dot splits: "A.B.C" gives "A" and "B.C", and the rest is searched in the
        // declared type of A. A missing step gives null.
        var steps = propertyName.Split('.', 2);
        var property = type.GetProperty(steps[0]);
        return property is null || steps.Length == 1 ? property : FindProperty(property.PropertyType, steps[1]);
    }

    public static object? GetPropertyValue(object obj, string propertyName)
    {
        var (owner, property) = Resolve(obj, propertyName);
        return property.GetValue(owner);
    }

    public static void SetPropertyValue(object obj, string propertyName, object? value)
    {
        var (owner, property) = Resolve(obj, propertyName);
        property.SetValue(owner, value);
    }

    private static (object Owner, PropertyInfo Property) Resolve(object obj, string propertyName)
    {
        var owner = obj ?? throw new ArgumentNullException(null, "obj is null");
        var steps = propertyName?.Split('.') ?? throw new ArgumentNullException(null, "propertyName is null");
        // For "A.B.C" this ends at the value of B, and C is looked up on its runtime type. A
        // single name skips the loop; a null value on the way throws like a missing property.
        foreach (var step in steps[..^1])
            owner = owner.GetType().GetProperty(step)?.GetValue(owner) ?? throw NotFound();
        return (owner, owner.GetType().GetProperty(steps[^1]) ?? throw NotFound());

        ArgumentException NotFound() => new($"Failed to find property {propertyName} in {obj}");
    }
}
