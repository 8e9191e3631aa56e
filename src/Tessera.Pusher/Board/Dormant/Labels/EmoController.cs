namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>What a bubble says.</summary>
public enum EmoType
{
    Help,
    Plaint,
    RewardGold,
    Tourist,
    HitHead,
    HitBody,
}

/// <summary>Holds emote bubbles over things in the world.</summary>
public sealed class EmoController : SceneSingleton<EmoController>
{
    private const string NodeName = "EmoNode";

    public required Transform parentNode;
    public required Camera threeDCamera;
    public Dictionary<EmoType, Template> templates = [];

    /// <summary>A following bubble is filed under its target, any other under itself.</summary>
    private readonly Dictionary<SceneObject, (SceneObject Bubble, Func<Vector3> Place)> bubbles = [];

    /// <summary>
    /// Shows a bubble at the target's emote node; one that destroys itself stays where it first stood.
    /// </summary>
    public void Show(Transform target, EmoType type, bool autoDestroy)
    {
        if (Utils.FindChild(target, NodeName) is { } node)
            Show(target, node, type, autoDestroy);
    }

    public void ShowSelf(Transform node, EmoType type, bool autoDestroy) => Show(node, node, type, autoDestroy);

    public void Hide(SceneObject targetOrBubble)
    {
        if (bubbles.Remove(targetOrBubble, out var entry))
            entry.Bubble.Destroy();
    }

    protected override void OnLateFrame()
    {
        foreach (var (key, (bubble, place)) in bubbles)
        {
            if (key.IsAlive)
                bubble.Transform.Position = threeDCamera.WorldToCanvas(place());
            else
                Hide(key);
        }
    }

    private void Show(Transform target, Transform node, EmoType type, bool autoDestroy)
    {
        if (bubbles.ContainsKey(target.SceneObject))
            return;

        var first = node.Position;
        var bubble = templates[type].Instantiate(threeDCamera.WorldToCanvas(first), Quaternion.Identity, parentNode);
        bubbles[autoDestroy ? bubble : target.SceneObject] = (bubble, () => autoDestroy ? first : node.Position);
    }
}
