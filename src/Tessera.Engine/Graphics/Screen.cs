namespace Tessera.Engine.Graphics;

/// <summary>The window's drawing area in pixels, with (0, 0) at its bottom left.</summary>
public sealed class Screen
{
    /// <summary>The portrait area that the game is laid out for.</summary>
    public static Vector2 DesignSize => new(1080, 1920);

    public Vector2 Size { get; set; } = DesignSize;

    /// <summary>The width over the height.</summary>
    public float Aspect => Size.X / Size.Y;

    /// <summary>Asks the host to keep the display from dimming, where it can.</summary>
    public bool StaysAwake { get; set; }

    /// <summary>The screenshots that the host is to save when it next draws, each at a multiple of this size.</summary>
    public Queue<(string PngFile, int Magnification)> RequestedCaptures { get; } = new();

    /// <summary>Dots per inch; 0 when the host does not know.</summary>
    public float Dpi { get; set; }

    /// <summary>Pixels for each design unit, when the design area is fitted into the window.</summary>
    public float Scale => MathF.Min(Size.X / DesignSize.X, Size.Y / DesignSize.Y);

    /// <summary>The fitted and centred design area, in pixels.</summary>
    public Rect DesignArea => DesignAreaAt(new Vector2(0.5f));

    /// <summary>
    /// The fitted design area moved to a point of the window: (0, 0) is the bottom left, (1, 1) the top right.
    /// </summary>
    public Rect DesignAreaAt(Vector2 point) => new((Size - DesignSize * Scale) * point, DesignSize * Scale);
}
