namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>How a character grade is shown.</summary>
public sealed class CharacterGradeItemData
{
    public CharacterGrade Grade;
    public string ItemName = "";
    public string ItemBgName = "";
}

/// <summary>The rarity of a character.</summary>
public enum CharacterGrade
{
    A,
    B,
    C,
    S,
}
