using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tessera.Engine.Physics;

/// <summary>The app's bodies and colliders, stepped on the main thread so that a run repeats exactly.</summary>
public sealed class PhysicsWorld : IDisposable
{
    // With longer sub-steps or fewer iterations than these, thin coins are pressed into each other.
    private const float LongestSubstep = 0.0115f;
    private const int FewestIterations = 3;

    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> solids = [];
    private readonly List<Collider> triggers = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<RigidBody> faulted = [];
    private readonly ContactEvents events;
    private readonly ContactFinder contacts;
    private double followedUntil;

    internal PhysicsWorld()
    {
        events = new ContactEvents(Layers);
        Solver.BroadPhaseFilter = contacts = new ContactFinder(Solver, Layers, events);
        TunnelGuard = new TunnelGuard(Solver, Layers);
    }

    /// <summary>Stronger than the earth's by default, so that things a unit wide fall like small things.</summary>
    public Vector3 Gravity { get; set; } = new(0, -20, 0);

    /// <summary>Iterations for each step. Fewer than keep a pile sound are never used.</summary>
    public int SolverIterations { get; set; } = 6;

    /// <summary>Iterations after each sub-step that take out the speed gained by pushing overlaps apart.</summary>
    public int VelocityIterations { get; set; } = 1;

    public bool AllowSleep { get; set; } = true;

    public LayerMatrix Layers { get; } = new();

    /// <summary>The processor time that the bare solver has taken so far, to measure everything else against.</summary>
    public TimeSpan SolverTime { get; private set; }

    public long StepCount { get; private set; }

    // The regular mode differs from one process to the next, even on one thread, and is no faster here.
    internal World Solver { get; } = new() { SolveMode = SolveMode.Deterministic };

    internal TunnelGuard TunnelGuard { get; }

    public void Dispose() => Solver.Dispose();

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Add(Collider collider) => (collider.IsTrigger ? triggers : solids).Add(collider);

    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        body.Leave(this);
    }

    internal void Remove(Collider collider)
    {
        (collider.IsTrigger ? triggers : solids).Remove(collider);
        collider.Leave(this);
    }

    internal void AttachScenery(Solid solid)
    {
        Solver.NullBody.AddShape(solid, MassInertiaUpdateMode.Preserve);
        WakeAround(solid);
    }

    internal void Detach(Solid solid)
    {
        WakeAround(solid);
        solid.RigidBody?.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Wakes whatever may be resting on a solid that appears, jumps or goes.</summary>
    internal void WakeAround(Solid solid)
    {
        if (solid.RigidBody is null)
            return;

        Solver.DynamicTree.Query(nearby, solid.Bounds(margin: 0.05f));
        foreach (var proxy in nearby)
        {
            if (proxy is Solid { IsDynamic: true, RigidBody: { IsActive: false } sleeper })
                sleeper.SetActivationState(true);
        }

        nearby.Clear();
    }

    internal void Step(FrameClock time)
    {
        StepCount++;
        float step = time.PhysicsStep;
        float share = TakeFollowShare(time);
        if (bodies.Count == 0)
            return;

        foreach (var collider in solids)
            collider.BeginStep(this);
        foreach (var body in bodies)
        {
            if (!body.BeginStep(this, step, share))
                faulted.Add(body);
        }

        Solve(step);
        contacts.LiftSunkenBodies();
        TunnelGuard.FindSlabs(solids, step);
        foreach (var body in bodies)
        {
            if (!body.EndStep(this, step))
                faulted.Add(body);
        }

        foreach (var trigger in triggers)
            trigger.BeginStep(this);
        events.FindOverlaps(triggers, solids);
        events.Deliver();
        ReportFaults();
    }

    private void ReportFaults()
    {
        foreach (var body in faulted)
            body.ReportFault();
        faulted.Clear();
    }

    private void Solve(float step)
    {
        Solver.Gravity = Gravity;
        Solver.AllowDeactivation = AllowSleep;
        Solver.SubstepCount = (int)MathF.Ceiling(step / LongestSubstep);
        int iterations = Math.Max(FewestIterations, SolverIterations / Solver.SubstepCount);
        Solver.SolverIterations = (iterations, VelocityIterations);

        long start = Stopwatch.GetTimestamp();
        Solver.Step(step, multiThread: false);
        SolverTime += Stopwatch.GetElapsedTime(start);
    }

    // Frames move kinematic transforms, and a step may see none, one or two frames' worth of motion. So the bodies
    // replay that motion slightly late, one step's worth at a time, and a little faster when a hitch left them behind.
    private float TakeFollowShare(FrameClock time)
    {
        double backlog = time.Now - time.Delta - followedUntil;
        double pace = backlog > time.PhysicsStep + 2 * time.Delta ? 1.1 : 1;
        double taken = Math.Min(backlog, time.PhysicsStep * pace);
        followedUntil += taken;
        return backlog > 1e-6 ? (float)(taken / backlog) : 1;
    }
}
