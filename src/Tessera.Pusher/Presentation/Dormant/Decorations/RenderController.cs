/*
 * Enabling the component switches the bend on, each frame then has the bend controller update its
 * shader, and disabling switches it off. The direction takes a separate path, as an integer
 * parameter of an optional animator.
 */
namespace Tessera.Pusher.Presentation.Dormant.Decorations;

/// <summary>The way in which the world curves.</summary>
public enum BendDirection
{
    Down,
    Up,
    Left,
    Right,
    Center,
}

/// <summary>Keeps the world bent for as long as it is enabled.</summary>
public sealed class RenderController : SceneSingleton<RenderController>
{
    public required BendController bendController;
    public Animator? bendAnimator;

    public void SetEnable(bool on)
    {
        if (on)
            bendController.EnableBend();
        else
            bendController.DisableBend();
    }

    /// <summary>
    /// Left sends -1 and Right 1; Down, Up and Center all send 0. Without an animator the call does
    /// nothing.
    /// </summary>
    public void SetBendDirection(BendDirection direction) => bendAnimator?.SetInt("Horizontal", direction switch
    {
        BendDirection.Left => -1,
        BendDirection.Right => 1,
        _ => 0,
    });

    public void Update() => bendController.UpdateShader();

    protected override void OnEnable() => SetEnable(true);

    protected override void OnFrame() => Update();

    protected override void OnDisable() => SetEnable(false);
}
