namespace Tessera.Pusher.Documents.Serialization;

/// <summary>Marks a sub-record or collection that follows a record's masked fields in every message.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TrailingAttribute(int order) : Attribute
{
    public int Order => order;
}
