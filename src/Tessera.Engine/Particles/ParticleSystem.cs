namespace Tessera.Engine.Particles;

/// <summary>
/// Emits and moves particles. An effect of several kinds of particle is a system with more systems below it, and
/// playing, stopping, clearing or simulating a system does the same to those.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] particles = [];
    private float elapsed;
    private float owed;
    private bool isBurstDue;
    private Vector3? lastOrigin;
    private int simulatedFrame = -1;

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public void Play() => ForEach(static (system, _) => system.Begin());

    /// <summary>Stops emitting; the live particles fade out in their own time.</summary>
    public void Stop() => ForEach(static (system, _) => system.IsEmitting = false);

    public void Clear() => ForEach(static (system, _) => system.Count = 0);

    /// <summary>Advances by the given time, in place of this frame's own step.</summary>
    public void Simulate(float seconds) => ForEach(static (system, step) => system.Advance(step), seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Count, IsEmitting) = (0, false);
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying && simulatedFrame != Time.FrameCount)
            Advance(RealTime ? Time.RealDelta : Time.Delta);
    }

    private static void ForEach(Transform branch, Action<ParticleSystem, float> act, float argument)
    {
        var components = branch.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system)
                act(system, argument);
        }

        for (int i = 0; i < branch.Children.Count; i++)
            ForEach(branch.Children[i], act, argument);
    }

    private void ForEach(Action<ParticleSystem, float> act, float argument = 0) => ForEach(Transform, act, argument);

    // Nothing is emitted yet: whoever spawned the effect may still move it in this frame.
    private void Begin() => (IsEmitting, isBurstDue, elapsed, owed, lastOrigin) = (true, true, -Delay, 0, null);

    private void Advance(float seconds)
    {
        simulatedFrame = Time.FrameCount;
        if (seconds <= 0)
            return;

        Move(seconds);
        if (IsEmitting && (elapsed += seconds) > 0)
            Emit(seconds);
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    private void Emit(float seconds)
    {
        var origin = Transform.RenderMatrix.Translation;
        var from = lastOrigin ?? origin;
        lastOrigin = origin;

        for (int i = 0; isBurstDue && i < Burst; i++)
            Spawn(origin);

        // Spread along the way the emitter came, so that a fast trail has no gaps.
        owed += Rate * seconds + RatePerUnit * Vector3.Distance(from, origin);
        int due = (int)MathF.Min(owed, Capacity);
        owed %= 1;
        for (int i = 1; i <= due; i++)
            Spawn(Vector3.Lerp(from, origin, (float)i / due));

        isBurstDue = elapsed >= Duration;
        if (isBurstDue)
            (elapsed, IsEmitting) = (0, Loops);
    }

    private void Spawn(Vector3 origin)
    {
        if (Count >= Capacity)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(2 * Count, 16));

        var random = App.Current.Random;
        var heading = DrawHeading(random);
        var offset = random.Between(-Area / 2, Area / 2) + heading * Radius;
        particles[Count++] = new Particle
        {
            Position = FollowsEmitter ? offset : origin + Vector3.Transform(offset, Transform.Rotation),
            Velocity = (FollowsEmitter ? heading : Vector3.Transform(heading, Transform.Rotation)) * Speed.Draw(random),
            Color = random.Pick(Colors),
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Lifetime = Life.Draw(random),
        };
    }

    /// <summary>A uniform direction within the cone, or within the fan of a flat system.</summary>
    private Vector3 DrawHeading(Random random)
    {
        var axis = Vector3.Normalize(Direction);
        if (IsFlat)
            return Vector3.Transform(axis, Angles.ToRotation(new Vector3(0, 0, random.Between(-Cone, Cone))));

        float along = random.Between(float.CosPi(Cone / 180), 1);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        across = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(axis, random.Between(0, MathF.Tau)));
        return axis * along + across * MathF.Sqrt(1 - along * along);
    }
}
