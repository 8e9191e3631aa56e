namespace Tessera.Pusher.Foundation.Behaviours.Fitting;

/// <summary>Widens the main camera's view on a narrow screen, or sets it for screens of listed shapes.</summary>
public sealed class FitScrrenScaleWithCamera : Component
{
    private const float NarrowestUnchanged = 0.56222546f;

    public List<AndroidCameraFit> androidCameraFits = [];

    protected override void OnCreate()
    {
        // The camera of the same scene is not enabled yet while the scene is being created.
        var camera = Camera.Main ?? App.Current.Scenes.FindAll<Camera>().Find(found => found.Target is null);
        if (camera is null)
            return;

        float aspect = App.Current.Screen.Aspect;
        if (aspect <= NarrowestUnchanged)
            camera.FieldOfView *= NarrowestUnchanged / aspect;
        if (androidCameraFits.FindLast(fit => MathUtility.Approximately(fit.width / fit.height, aspect)) is { } match)
            camera.FieldOfView = match.cameraFieldOfView;
    }

    /// <summary>The field of view for screens of one shape.</summary>
    public sealed record AndroidCameraFit(float width, float height, float cameraFieldOfView);
}
