namespace Tessera.Engine.Particles;

/// <summary>
/// Shows the particle system of its object on a canvas, in design units and in the canvas's own order.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    private ParticleSystem system = null!;
    private bool showsParticles;

    public ParticleGraphic() => BlocksPointer = false;

    protected override void OnCreate()
    {
        system = SceneObject.Require<ParticleSystem>();
        system.IsOnCanvas = true;
    }

    protected override void OnLateFrame()
    {
        if (system.IsPlaying || showsParticles)
            Invalidate();
    }

    protected override void Build(Mesh2D mesh)
    {
        showsParticles = system.Count > 0;
        system.AppendTo(mesh, color);
    }
}
