namespace Tessera.Pusher.Platform.Sdk.Dormant;

/// <summary>The layout of a native advert, and the keys by which the SDK knows its pieces.</summary>
public sealed class OrielNativeView(OrielNativeConfig config)
{
    public const string Parent = "parent";
    public const string AppIcon = "appIcon";
    public const string MainImage = "mainImage";
    public const string Title = "title";
    public const string Description = "desc";
    public const string AdLogo = "adLogo";
    public const string CallToAction = "cta";

    public string ToJson() => new Dictionary<string, string> { [Parent] = config.parentProperty.ToJson() }.ToJson();
}

/// <summary>The pieces of a native advert that the game places itself.</summary>
public sealed record OrielNativeConfig(OrielNativeItemProperty parentProperty);

/// <summary>The frame and the colours of one piece of a native advert.</summary>
public sealed record OrielNativeItemProperty(
    int x, int y, int width, int height, bool usesPixel, string backgroundColor, string textColor, int textSize);
