/*
 * Keeps one pooled label per racer name and passes steps and the lead on to it. Labels can be
 * added at any time, but the group's alpha is raised only when the game state changes to Run.
 */
namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>The racers' name labels, which appear when the race starts.</summary>
public sealed class PlayerNameControl : Component
{
    public required string poolName;
    public required CanvasGroup canvasGroup;

    private readonly Dictionary<string, NameItem> items = [];

    /// <summary>The label of that name, drawn from the pool if there is none yet.</summary>
    public NameItem? AddName(string name, bool isPlayer)
    {
        // A known name keeps its label as it is, without a new Init. If the pool gives no view,
        // nothing is stored and the result is null.
        if (!items.ContainsKey(name) && ViewPoolManager.Instance?.GetViewItem(poolName) is { } view)
        {
            view.Transform.SetParent(Transform, keepWorldPose: false);
            (items[name] = view.Require<NameItem>()).Init(name, isPlayer);
        }

        return items.GetValueOrDefault(name);
    }

    public void RemoveName(string name)
    {
        if (items.Remove(name, out var item))
            ViewPoolManager.Instance?.RelaseViewItem(poolName, item.SceneObject, delayRelease: false);
    }

    public void SetFirst(string leader)
    {
        // Goes through all labels so that the former leader loses the badge; a name without a
        // label clears every badge.
        foreach (var (name, item) in items)
            item.firstBadge.SetActive(name == leader);
    }

    public void SetStep(string name, int step) => items.GetValueOrDefault(name)?.SetStep(step);

    protected override void OnCreate() => this.Listen<GameStateChange>(change =>
    {
        if (change.gameState == GameState.Run)
            canvasGroup.Alpha = 1;
    });
}
