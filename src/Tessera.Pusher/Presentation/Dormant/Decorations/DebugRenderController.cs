namespace Tessera.Pusher.Presentation.Dormant.Decorations;

/// <summary>Drives a <see cref="RenderController"/> from another object, to try the bend out.</summary>
public sealed class DebugRenderController : Component
{
    public RenderController? controller;

    protected override void OnEnable() => controller?.SetEnable(true);

    protected override void OnFrame() => controller?.Update();

    protected override void OnDisable() => controller?.SetEnable(false);
}
