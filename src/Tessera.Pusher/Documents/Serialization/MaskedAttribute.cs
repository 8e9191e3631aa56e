namespace Tessera.Pusher.Documents.Serialization;

/// <summary>Gives a property of a <see cref="MessageRecord"/> its bit: it travels only while that bit is set.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class MaskedAttribute(int bit) : Attribute
{
    public int Bit => bit;
}
