namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>Lays labels over things in the world.</summary>
public static class CameraExtensions
{
    /// <summary>The canvas position over which the camera shows a world point.</summary>
    public static Vector3 WorldToCanvas(this Camera camera, Vector3 world) =>
        new(App.Current.Ui.ToCanvas(camera.WorldToScreen(world).AsVector2()), 0);
}
