namespace Tessera.Pusher.Scenes.Board;

/// <summary>The player's view of the board, framed to fit between the top and the bottom of the HUD.</summary>
public static class BoardCamera
{
    /// <summary>Degrees below the level.</summary>
    public const float Pitch = 44;

    // A long lens: a shot flies straight ahead, so it should land close to where the tap pointed.
    private const float Distance = 46;
    private const float FieldOfView = 32.4f;

    /// <summary>
    /// Where the board and the HUD around it sit in a window taller than the design: at the top, under the
    /// window's edge, with the grass before the cabinet filling the room below instead of empty sky above.
    /// </summary>
    public static readonly Vector2 Framing = Anchor.Top;

    private static readonly Vector3 Focus = new(0, 1, 3);

    public static Camera Build(SceneObject board)
    {
        var eye = board.Child("Camera");
        eye.Transform.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        eye.Transform.Position = Focus - eye.Transform.Forward * Distance;
        return eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Framing = Framing,
            NearPlane = 15,
            FarPlane = 120,
            BackgroundColor = Palette.Sky,
        });
    }
}
