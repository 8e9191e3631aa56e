namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The entry terms and prizes of an arena.</summary>
public sealed class SessionItem
{
    public SessionType type;
    public string templateName = "";
    public string detail = "";
    public int requireLevel;
    public int winEmpirical;
    public int loseEmpirical;
    public string sceneIcon = "";
    public decimal gold;
    public string gachaBoxID = "";
    public float fetchGachaBoxProperity;
    public GoldIconItem goldIconItem = new();
    public float spaceExpenses;
    public bool freeBattle;
    public bool doubleRewardAd;
    public Range playerNum = new();
    public string ruleDetail = "";
}

/// <summary>The icons of an arena's stake before and after a match.</summary>
public sealed class GoldIconItem
{
    public string before = "";
    public string after = "";
}
