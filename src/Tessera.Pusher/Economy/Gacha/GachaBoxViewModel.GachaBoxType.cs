namespace Tessera.Pusher.Economy.Gacha;

public sealed partial class GachaBoxViewModel
{
    /// <summary>The look of a box on the gacha screen.</summary>
    public enum GachaBoxType
    {
        Wood,
        Iron,
        Tin,
        Gold,
        Diamond,
        Royal,
    }
}
