/*
 * Describes a native advert's position and colours, which AndroidAds.ShowNativeAd sends to Java as
 * JSON. There are two ways to place it, by anchor and margins or by corner and screen size, and
 * each constructor leaves the other way's fields at neutral values. Colours are then added through
 * chained setters.
 */
namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>Where a native advert sits and how it is coloured; the SDK reads it as JSON in this order.</summary>
public sealed class OrielNativeAdViewAttributes
{
    /// <summary>
    /// Height is declared before width, but both constructors take the width first.
    /// </summary>
    public int heightPixel;
    /// <summary>
    /// Both corner values are -1 when the advert is placed by anchor, and the screen size is then
    /// 0.
    /// </summary>
    public int upperLeftCornerX;
    public int upperLeftCornerY;
    public int widthPixel;
    public int screenWidth;
    public int screenHeight;
    /// <summary>
    /// The colours stay empty unless their setter is called, and they are still part of the object
    /// sent to Java.
    /// </summary>
    public string backgroundColorHex = "";
    public string titleTextColorHex = "";
    public string descriptionTextColorHex = "";
    public string buttonColorHex = "";
    public string buttonTextColorHex = "";
    public string buttonBorderColorHex = "";
    public string advertiserNameColorHex = "";
    public string adChoicesForegroundColorHex = "";
    /// <summary>
    /// Flags joined by OR, such as TOP | LEFT = 48 | 3 = 51; it stays 0, like the margins, when the
    /// advert is placed by its corner.
    /// </summary>
    public int anchor;
    public int leftMargin;
    public int rightMargin;
    public int topMargin;
    public int bottomMargin;

    /// <summary>Places the advert by the anchor flags of <see cref="BannerAttributes"/> and four margins.</summary>
    public OrielNativeAdViewAttributes(int anchor, int left, int right, int top, int bottom, int width, int height)
        : this(-1, -1, width, height, 0, 0)
    {
        // The two constructors differ only in their number of ints, seven here and six below, so
        // dropping an argument still compiles but changes the meaning. For example, (51, 10, 0,
        // 20, 0, 300, 250) gives a left margin of 10, a top margin of 20 and a size of 300 by 250.
        this.anchor = anchor;
        (leftMargin, rightMargin, topMargin, bottomMargin) = (left, right, top, bottom);
    }

    /// <summary>Places the advert by its upper left corner on a screen of the given size.</summary>
    public OrielNativeAdViewAttributes(int x, int y, int width, int height, int screenWidth, int screenHeight)
    {
        (upperLeftCornerX, upperLeftCornerY, widthPixel, heightPixel) = (x, y, width, height);
        (this.screenWidth, this.screenHeight) = (screenWidth, screenHeight);
    }

    /// <summary>
    /// Like the other setters, changes this object and returns it, so calls can be chained; no copy
    /// is made.
    /// </summary>
    public OrielNativeAdViewAttributes SetBackgroundColor(string hex) => Set(out backgroundColorHex, hex);

    public OrielNativeAdViewAttributes SetTitleTextColor(string hex) => Set(out titleTextColorHex, hex);

    public OrielNativeAdViewAttributes SetDescriptionTextColor(string hex) => Set(out descriptionTextColorHex, hex);

    public OrielNativeAdViewAttributes SetButtonColor(string hex) => Set(out buttonColorHex, hex);

    public OrielNativeAdViewAttributes SetButtonTextColor(string hex) => Set(out buttonTextColorHex, hex);

    public OrielNativeAdViewAttributes SetButtonBorderColor(string hex) => Set(out buttonBorderColorHex, hex);

    public OrielNativeAdViewAttributes SetAdvertiserNameColor(string hex) => Set(out advertiserNameColorHex, hex);

    public OrielNativeAdViewAttributes SetAdChoicesForegroundColor(string hex) =>
        Set(out adChoicesForegroundColorHex, hex);

    /// <summary>
    /// The out parameter refers to the caller's field itself, so one method can serve all the
    /// setters. The text is stored without a format check.
    /// </summary>
    private OrielNativeAdViewAttributes Set(out string colour, string hex)
    {
        colour = hex;
        return this;
    }
}
