namespace Tessera.Pusher.Scenes.Theming;

/// <summary>
/// Turns its object half round whenever it would read upside down, so that a number on a turning wheel never shows
/// a 6 for a 9.
/// </summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame()
    {
        // The world y of the object's own up; mirrors on the way flip only x.
        if (Transform.WorldMatrix.M22 >= 0)
            return;

        var turn = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = turn with { Z = turn.Z + 180 };
    }
}
