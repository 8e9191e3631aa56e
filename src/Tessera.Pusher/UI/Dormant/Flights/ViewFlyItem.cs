namespace Tessera.Pusher.UI.Dormant.Flights;

/// <summary>An item that flies along a curve at once, without a tumble.</summary>
public sealed class ViewFlyItem : Component
{
    public float duration;
    public Vector2 handleInRange = new(-1, 1);
    public bool disableRandom;
    public float constValue;
    public float zValue;

    /// <summary>Takes the item back after its flight; without one it is destroyed.</summary>
    public ViewPool? instanceContainer;

    /// <summary>Only hides the item, <see cref="delayDisable"/> seconds after its flight.</summary>
    public bool onlyDisable;

    public float delayDisable;

    private Tween? flight;

    public void StartFlying(Vector3 start, Vector3 end, Action? onArrival = null)
    {
        float sideways = disableRandom ? 0 : Utils.RangeWithVet2(handleInRange);
        var path = new FlightPath(start, end, new Vector3(sideways, constValue, zValue));
        Transform.Position = start;
        flight?.Kill();
        flight = Tween.Value(0, 1, duration, share => Transform.Position = path.At(share))
            .During(WhileActive).OnComplete(onArrival).OnComplete(Leave);
    }

    private void Leave()
    {
        if (onlyDisable)
            flight = Tween.Delay(delayDisable, () => SceneObject.SetActive(false)).During(WhileActive);
        else if (instanceContainer is not null)
            instanceContainer.ReleaseViewItem(SceneObject);
        else
            SceneObject.Destroy();
    }
}
