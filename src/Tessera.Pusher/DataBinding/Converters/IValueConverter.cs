namespace Tessera.Pusher.DataBinding.Converters;

/// <summary>Adapts a value to the type of the property that is to receive it.</summary>
public interface IValueConverter
{
    string Name { get; }

    object? Convert(object? value, Type targetType);

    object? ConvertBack(object? value, Type targetType);
}
