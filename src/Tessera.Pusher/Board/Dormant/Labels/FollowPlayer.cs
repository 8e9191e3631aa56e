/*
 * Shows a count in a label, written the same way in every culture and starting at 0 on creation,
 * and lets callers switch its content object on or off.
 */
namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>The label that counts a player's followers.</summary>
public sealed class FollowPlayer : Component
{
    public required Label amountText;
    public required SceneObject content;

    public void UpdateFollowAmountUI(int amount) => amountText.Text = FormattableString.Invariant($"{amount}");

    public void EnableFollowerPlayer(bool shown) => content.SetActive(shown);

    protected override void OnCreate() => UpdateFollowAmountUI(0);
}
