namespace Tessera.Pusher.DataBinding.Converters;

/// <summary>Marks a converter class, and says whether the provider is to create and register it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ValueConversionAttribute : Attribute
{
    public bool autoRegistration;
}
