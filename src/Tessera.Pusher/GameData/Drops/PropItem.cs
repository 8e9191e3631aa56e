namespace Tessera.Pusher.GameData.Drops;

/// <summary>A prop with its texts and duration.</summary>
public sealed class PropItem
{
    public string id = "";
    public PropType propType;
    public string name = "";
    public string detail = "";
    public string icon = "";

    /// <summary>The pool that provides the prop's token.</summary>
    public string templateName = "";

    /// <summary>Seconds.</summary>
    public float time;
}

/// <summary>The table "Common/PropData".</summary>
public sealed class PropContainer
{
    public List<PropItem> propItems = [];
}
