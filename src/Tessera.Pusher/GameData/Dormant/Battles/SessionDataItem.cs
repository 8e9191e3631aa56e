/*
 * Holds a match's settings as plain data: its scene, distance and wind, and the opponent's
 * probabilities, score spans and timing. Reading a Range's RangeValue draws anew each time, so
 * code that needs one result twice must keep it.
 */
namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The conditions of a match and how its computer opponent plays.</summary>
public sealed class SessionDataItem
{
    public SessionType type;
    public int weight;
    public string templateName = "";
    public string detail = "";
    public string scene = "";
    public float distance;
    public float moveSpeed;
    public List<Range> wind = [];
    public float winProbability;
    public float loseProbability;
    public float noCheatProbability;
    public Range winScoreRange = new();
    public Range loseScoreRange = new();
    public Range noCheatScoreRange = new();
    public Range extraGameScoreRange = new();
    public List<Range> scoreRanges = [];
    public List<Range> AISightTime = [];
    public Range AIExtraGameTime = new();
}
