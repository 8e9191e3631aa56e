namespace Tessera.Pusher.UI.Dormant.Previews;

/// <summary>Keeps a piece of the interface over the head of the character that it sits on.</summary>
public sealed class UIFollow : Component
{
    public required Camera mainCamera;
    public Transform? target;

    /// <summary>In canvas units.</summary>
    public Vector3 worldOffset = new(0, 0.5f, 0);

    private Transform? head;

    protected override void OnCreate() => head = Utils.FindChild(Transform, "Character1_Head");

    protected override void OnLateFrame()
    {
        if (target is null || head is null)
            return;

        var point = App.Current.Ui.ToCanvas(mainCamera.WorldToScreen(head.Position).AsVector2());
        target.Position = new Vector3(point + worldOffset.AsVector2(), target.Position.Z);
    }
}
