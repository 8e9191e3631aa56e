namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>One property of a style's target, and its value; the value is not converted.</summary>
public sealed record StyleSetter(string targetPath, UnionObject value);

/// <summary>A list of property values that are written together.</summary>
public sealed record Style(params StyleSetter[] setters)
{
    /// <summary>A faulty setter is logged and does not stop the others.</summary>
    public void Apply(object target)
    {
        var type = target.GetType();
        foreach (var (name, value) in setters)
        {
            if (PropertyAccessor.Find(type, name) is not { } property)
                EngineLog.Error($"Invalid propery {name}, targetType={type}", target);
            else if (value.valueType == UnionObject.ValueType.None)
                EngineLog.Error($"Invalid value type {value.valueType}, targetType={type}", target);
            else
                property.SetValue(target, value.GetBoxedValue());
        }
    }
}
