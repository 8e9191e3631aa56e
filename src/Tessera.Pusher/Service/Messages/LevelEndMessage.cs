namespace Tessera.Pusher.Service.Messages;

/// <summary>What the player achieved in a level that has ended.</summary>
public sealed class LevelEndMessage
{
    public LevelStarNumber starNumber;
    public GachaboxType gachaboxGrade;
    public Dictionary<KPIType, int> valueDictionary = [];
}
