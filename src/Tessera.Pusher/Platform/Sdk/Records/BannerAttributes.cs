namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>Where a banner sits, in pixels; the SDK reads it as JSON in this order.</summary>
public sealed class BannerAttributes
{
    public const int TOP = 48;
    public const int BOTTOM = 80;
    public const int LEFT = 3;
    public const int RIGHT = 5;
    public const int CENTER_HORIZONTAL = 1;
    public const int CENTER_VERTICAL = 16;
    public const int FILL = 119;

    /// <summary>The constants above, combined.</summary>
    public int anchor;

    public int leftMargin;
    public int rightMargin;
    public int topMargin;
    public int bottomMargin;
    public int widthPixel;
    public int heightPixel;
}
