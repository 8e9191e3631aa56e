namespace Tessera.Pusher.DataBinding;

// Showing and hiding.
public static partial class BindingUtility
{
    /// <summary>Every true also restarts the object's particle system, even when it was active already.</summary>
    public static void SetSceneObjectActive(SceneObject target, bool active)
    {
        if (target.ActiveSelf != active)
            target.SetActive(active);
        if (!active || target.Get<ParticleSystem>() is not { } particles)
            return;

        ParticlePlayer.StopFx(particles);
        ParticlePlayer.PlayFx(particles);
    }

    /// <summary>Leaves the flags alone too when the group has that alpha already.</summary>
    public static void SetCanvasGroupActive(CanvasGroup group, float alpha, bool active)
    {
        if (!MathUtility.Approximately(group.Alpha, alpha))
            (group.Alpha, group.Interactable, group.BlocksPointer) = (alpha, active, active);
    }

    /// <summary>Visible is an alpha of 255, which draws as opaque.</summary>
    public static void SetGraphicAlpha(Graphic graphic, bool visible) =>
        graphic.color = graphic.color.WithAlpha(visible ? 255 : 0);
}
