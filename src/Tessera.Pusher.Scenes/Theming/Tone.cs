namespace Tessera.Pusher.Scenes.Theming;

/// <summary>
/// A button's colour: green goes ahead, gold pays, purple plays an advert, blue is neutral, red leaves.
/// </summary>
public enum Tone
{
    Green,
    Gold,
    Purple,
    Blue,
    Red,
    Cream,
    Grey,
}
