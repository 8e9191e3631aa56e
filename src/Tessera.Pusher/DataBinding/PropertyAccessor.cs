/*
 * Finds a member by type and name, and compiles expression trees into delegates that take owners
 * as plain objects. Find goes through a static cache to Search, which climbs the base types; the
 * getter, setter and copiers are compiled on first use and kept in the accessor. Accessors come
 * only from Search, so callers share the cached instances.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Tessera.Pusher.DataBinding;

/// <summary>Reads and writes one public property or field through delegates compiled once.</summary>
public sealed class PropertyAccessor
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Misses are stored as null too, so an unknown name is searched for once per type.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Owner, string Name), PropertyAccessor?> ByName = new();

    private readonly MemberInfo member;
    /// <summary>
    /// Keyed by the target accessor itself; as Find returns the same instance for the same type and
    /// name, a pair of members finds its delegate again.
    /// </summary>
    private readonly ConcurrentDictionary<PropertyAccessor, Action<object, object>> copiers = new();
    private Func<object, object?>? getter;
    private Action<object, object?>? setter;

    private PropertyAccessor(MemberInfo member, Type valueType, bool canRead, bool canWrite)
    {
        this.member = member;
        ValueType = valueType;
        CanRead = canRead;
        CanWrite = canWrite;
    }

    public Type ValueType { get; }

    public bool CanRead { get; }

    public bool CanWrite { get; }

    /// <summary>The most derived member of exactly that name, or null.</summary>
    public static PropertyAccessor? Find(Type owner, string name) =>
        ByName.GetOrAdd((owner, name), static key => Search(key.Owner, key.Name));

    public object? GetValue(object owner)
    {
        if (CanRead)
            return (getter ??= CompileGetter())(owner);

        EngineLog.Error($"Property {member.Name} of {owner.GetType()} can not be read");
        return null;
    }

    /// <summary>Writes the value; null stores the default of a value type.</summary>
    public void SetValue(object owner, object? value)
    {
        if (CanWrite)
            (setter ??= CompileSetter())(owner, value);
        else
            EngineLog.Error($"Property {member.Name} of {owner.GetType()} can not be written");
    }

    /// <summary>
    /// Copies this member of one owner into that member of another without boxing it; null unless both hold the same
    /// value type.
    /// </summary>
    internal Action<object, object>? FindCopier(PropertyAccessor target) =>
        ValueType.IsValueType && ValueType == target.ValueType && CanRead && target.CanWrite
            ? copiers.GetOrAdd(target, CompileCopier)
            : null;

    /// <summary>
    /// Looks at one level only, property before field, then asks Find for the next level, so each
    /// level gets its own cache entry and an inherited member shares one accessor with its base
    /// type.
    /// </summary>
    private static PropertyAccessor? Search(Type owner, string name)
    {
        // DeclaredOnly keeps a property hidden by a derived one of another type from making the
        // lookup ambiguous. Indexers are passed over because they need arguments.
        if (owner.GetProperty(name, Declared) is { } property && property.GetIndexParameters().Length == 0)
        {
            // Both calls return public accessors only, so a property with a private setter is
            // readable but not writable.
            return new(
                property, property.PropertyType, property.GetGetMethod() != null, property.GetSetMethod() != null);
        }

        if (owner.GetField(name, Declared) is { } field)
            return new(field, field.FieldType, canRead: true, canWrite: !field.IsInitOnly);

        // Only object and interfaces have no base type. An interface goes on to those it inherits;
        // object has none, which ends the climb.
        var bases = owner.BaseType is { } baseType ? [baseType] : owner.GetInterfaces();
        return bases.Select(type => Find(type, name)).FirstOrDefault(found => found is not null);
    }

    private Func<object, object?> CompileGetter()
    {
        var owner = Expression.Parameter(typeof(object));
        var read = Expression.Convert(Access(owner), typeof(object));
        return Expression.Lambda<Func<object, object?>>(read, owner).Compile();
    }

    private Action<object, object?> CompileSetter()
    {
        var owner = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(object));
        // Unboxing null into a value type would throw, so null becomes the default: 0 for an int.
        // The cast does not convert numbers: a boxed long for an int member throws, so callers
        // convert first.
        var typed = Expression.Condition(
            Expression.ReferenceEqual(value, Expression.Constant(null)),
            Expression.Default(ValueType),
            Expression.Convert(value, ValueType));
        var write = Expression.Assign(Access(owner), typed);
        return Expression.Lambda<Action<object, object?>>(write, owner, value).Compile();
    }

    private Action<object, object> CompileCopier(PropertyAccessor target)
    {
        // The source owner is the first argument and the target owner the second. No cast is
        // needed between the members, as FindCopier has checked that their types are equal.
        var (from, to) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var copy = Expression.Assign(target.Access(to), Access(from));
        return Expression.Lambda<Action<object, object>>(copy, from, to).Compile();
    }

    private MemberExpression Access(Expression owner) =>
        Expression.MakeMemberAccess(Expression.Convert(owner, member.DeclaringType!), member);
}
