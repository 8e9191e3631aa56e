namespace Tessera.Pusher.Scenes.Board;

/// <summary>The player's view of the board, framed to fit between the top and the bottom of the HUD.</summary>
public static class BoardCamera
{
    /// <summary>Degrees below the level.</summary>
    public const float Pitch = 44;

    // A long lens: a shot flies straight ahead, so it should land close to where the tap pointed.
    private const float Distance = 46;
    private const float FieldOfView = 32.4f;

    private static readonly Vector3 Focus = new(0, 1, 3);

    public static Camera Build(SceneObject board)
    {
        var eye = board.Child("Camera");
        eye.Transform.LocalEulerAngles = new Vector3(Pitch, 0, 0);
        eye.Transform.Position = Focus - eye.Transform.Forward * Distance;
        return eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            NearPlane = 15,
            FarPlane = 120,
            BackgroundColor = Palette.Sky,
        });
    }
}
