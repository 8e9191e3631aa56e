namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Keeps some nodes turning about their own axes.</summary>
public sealed class ChapterIconRotator : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 rotateSpeed;

    public Transform[] rotateItems = [];

    protected override void OnFrame()
    {
        var turn = Angles.ToRotation(rotateSpeed * Time.Delta);
        foreach (var item in rotateItems)
            item.LocalRotation = Quaternion.Normalize(item.LocalRotation * turn);
    }
}
