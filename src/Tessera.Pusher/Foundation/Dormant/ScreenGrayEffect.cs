namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>Drains the colour from the picture of the camera on its object.</summary>
public sealed class ScreenGrayEffect : Component
{
    /// <summary>From 0, which leaves the picture alone, to 1.</summary>
    public float blend;

    private Camera? camera;
    private bool isCircle;

    /// <summary>Selects the circular effect; without a camera the component disables itself.</summary>
    public void Init()
    {
        camera = SceneObject.Get<Camera>();
        isCircle = true;
        if (camera is null)
            Enabled = false;
    }

    /// <summary>Greys the whole picture evenly.</summary>
    public void ChangeToGray() => (isCircle, Enabled) = (false, true);

    /// <summary>Lets the colour come back in a circle that widens from the middle as the blend falls.</summary>
    public void ResumeColor() => isCircle = true;

    protected override void OnLateFrame()
    {
        camera?.Greyness = blend;
        camera?.GreysFromRim = isCircle;
    }

    protected override void OnDisable() => camera?.Greyness = 0;
}
