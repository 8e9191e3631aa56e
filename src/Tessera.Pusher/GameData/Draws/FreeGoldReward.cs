namespace Tessera.Pusher.GameData.Draws;

/// <summary>An offer of free currency with a cool-down.</summary>
public sealed class FreeGoldReward
{
    public string id = "";
    public string name = "";
    public string icon = "";
    public int cd;
    public bool ad;
    public CurrencyType Currency;
    public int count;
}
