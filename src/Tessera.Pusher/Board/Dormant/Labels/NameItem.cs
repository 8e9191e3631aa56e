/*
 * Fills one racer's label with a name, a step count and the marks for the player and the leader.
 */
namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>A racer's name label.</summary>
public sealed class NameItem : Component
{
    private const string PlayerColor = "FFDB1EFF";

    public required Label nameText;
    public required Label stepText;
    public required SceneObject playerMark;
    public required SceneObject firstBadge;

    /// <summary>
    /// Sets all that an earlier use may have left behind, since PlayerNameControl takes these
    /// labels from a pool and gives them back.
    /// </summary>
    public void Init(string name, bool isPlayer)
    {
        (nameText.Text, nameText.color) = (name, isPlayer ? Hex2ColorHelp.HexToColor(PlayerColor) : Color.White);
        playerMark.SetActive(isPlayer);
        firstBadge.SetActive(false);
        SetStep(0);
    }

    public void SetStep(int step) => stepText.Text = FormattableString.Invariant($"{step}");
}
