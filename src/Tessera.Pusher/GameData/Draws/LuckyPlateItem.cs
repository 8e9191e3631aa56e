namespace Tessera.Pusher.GameData.Draws;

/// <summary>One segment of the lucky wheel.</summary>
public sealed class LuckyPlateItem
{
    public int index;
    public string detail = "";
    public LuckyPlateControlType controlType;
    public int weight;
    public CurrencyType currencyType;
    public float count;
}

/// <summary>The group of a wheel segment, which decides the spins that can land on it.</summary>
public enum LuckyPlateControlType
{
    Normal,
    Rv,
    Server,
}

/// <summary>The table "Common/LuckyPlateData".</summary>
public sealed class LuckyPlateContainer
{
    public List<LuckyPlateItem> items = [];
}
