namespace Tessera.Pusher.Documents.Serialization;

/// <summary>Holds an object that travels together with the name of its type.</summary>
public sealed class ObjectWrapper(object? obj)
{
    public object? obj = obj;

    public override string ToString() => $"[object={obj}, type={obj?.GetType().Name ?? "Null"}]";
}
