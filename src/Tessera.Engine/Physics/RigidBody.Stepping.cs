using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Tessera.Engine.Physics;

// Keeping the transform and the solver's body in step. The solver's body sits at the centre of mass.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that would have to go further than this in one step jumps there instead.</summary>
    private const float LongestPush = 2;

    /// <summary>Per second, for a body that touches something; without it a coin may wobble for ever.</summary>
    private const float RollingResistance = 5;

    private const float Tolerance = 1e-5f;

    private readonly List<Solid> parts = [];
    private SimulatedBody? simulated;
    private Vector3 centreOfMass;
    private Pose previous;
    private Pose current;
    private bool isPlaced;
    private bool havePartsChanged;

    internal void AddPart(Solid part)
    {
        parts.Add(part);
        havePartsChanged = true;
    }

    internal void RemovePart(Solid part) => havePartsChanged |= parts.Remove(part);

    internal void Leave(PhysicsWorld world)
    {
        while (parts.Count > 0)
            parts[^1].Collider.Leave(world);
        if (simulated is not null)
            world.Solver.Remove(simulated);
        simulated = null;
    }

    /// <summary>The pose between the last two steps, unless the transform knows better.</summary>
    internal bool TryBlend(out Pose pose)
    {
        bool isSimulated = isPlaced && (IsKinematic ? parts.Count > 0 : Transform.IsPinned);
        pose = isSimulated ? Pose.Lerp(previous, current, App.Current.Time.PhysicsBlend) : default;
        return isSimulated;
    }

    /// <param name="world">The world that is about to step.</param>
    /// <param name="step">The step's length in seconds.</param>
    /// <param name="share">How much of the way to its transform a kinematic body goes in this step.</param>
    /// <returns>False when the body was left out of the step: what it would hand the solver is not finite.</returns>
    internal bool BeginStep(PhysicsWorld world, float step, float share)
    {
        bool isMoved = !isPlaced || (!IsKinematic && !Transform.IsPinned);
        if (!Finite.Is(velocity + angularVelocity + force + torque) ||
            ((isMoved || IsKinematic) && !Pose.Of(Transform).IsFinite))
        {
            TakeOut(world);
            return false;
        }

        var body = simulated ??= Create(world);
        if (isMoved)
            Place(world, body);
        if (havePartsChanged)
            Assemble(body);

        if (IsKinematic)
            Follow(world, body, step, share);
        else if (isDisturbed)
            Drive(body, step);

        previous = current;
        (force, torque, isDisturbed) = (default, default, false);
        return true;
    }

    /// <returns>False when the solver gave the body a pose or motion that is not finite; it was taken out.</returns>
    internal bool EndStep(PhysicsWorld world, float step)
    {
        if (simulated is not { } body)
            return true;

        if (body.Data.IsActive)
        {
            ref readonly var data = ref body.Data;
            if (!Finite.Is(data.Position + data.Velocity + data.AngularVelocity) || !Finite.Is(data.Orientation))
            {
                TakeOut(world);
                return false;
            }

            if (!IsKinematic)
                Restrain(world, body, step);
            Arrive(new Pose(body.Data.Position, body.Data.Orientation).Shifted(-centreOfMass));
        }

        (velocity, angularVelocity) = (body.Data.Velocity, body.Data.AngularVelocity);
        return true;
    }

    /// <summary>Tells the listeners beside the body that a step has taken it out.</summary>
    internal void ReportFault()
    {
        var components = SceneObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true } and IBodyFaultListener listener)
                EngineLog.Guard(static listener => listener.OnBodyFault(), listener);
        }
    }

    /// <summary>How far the body went in the last step; a teleport does not count.</summary>
    internal Vector3 LastPath() => current.Position - previous.Position;

    /// <summary>Stops the body and takes it out of the solver, which would spread the fault by contact.</summary>
    private void TakeOut(PhysicsWorld world)
    {
        Stop();
        Leave(world);
    }

    private SimulatedBody Create(PhysicsWorld world)
    {
        var body = world.Solver.CreateRigidBody();
        body.DeactivationTime = TimeSpan.FromSeconds(0.5);
        (havePartsChanged, isDisturbed) = (true, true);
        return body;
    }

    private void Place(PhysicsWorld world, SimulatedBody body)
    {
        foreach (var part in parts)
            world.WakeAround(part);

        isPlaced = true;
        Arrive(Pose.Of(Transform));
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Orientation = current.Rotation;
        body.Position = current.ToWorld(centreOfMass);
        body.SetActivationState(true);
    }

    private void Arrive(Pose pose)
    {
        current = pose;
        if (!IsKinematic)
            Transform.Pin(pose.Position, pose.Rotation);
    }

    private void Restrain(PhysicsWorld world, SimulatedBody body, float step)
    {
        foreach (var part in parts)
            world.TunnelGuard.HoldBack(part, previous.ToWorld(centreOfMass), step);
        if (body.Contacts.Count > 0)
            body.Data.AngularVelocity *= 1 / (1 + RollingResistance * step);
    }

    private void Assemble(SimulatedBody body)
    {
        havePartsChanged = false;
        (centreOfMass, var inertia) = MassDistribution.Of(parts);
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(inertia * Mass, Mass);
        body.Position = current.ToWorld(centreOfMass);
        body.SetActivationState(true);
        foreach (var part in parts)
        {
            part.CentreOn(centreOfMass);
            body.AddShape(part, MassInertiaUpdateMode.Preserve);
        }
    }

    private void Drive(SimulatedBody body, float step)
    {
        body.AffectedByGravity = UseGravity;
        body.Damping = (1 - MathF.Exp(-Damping * step), 1 - MathF.Exp(-AngularDamping * step));
        body.Velocity = velocity + force * (step / Mass);
        Vector3 spinUp = JVector.Transform(torque * step, body.Data.InverseInertiaWorld);
        body.AngularVelocity = angularVelocity + spinUp;
        body.SetActivationState(true);
    }

    private void Follow(PhysicsWorld world, SimulatedBody body, float step, float share)
    {
        var target = Pose.Of(Transform);
        if (Vector3.Distance(target.Position, current.Position) * share > LongestPush)
            Place(world, body);

        if (target.IsNear(current, Tolerance))
        {
            (body.Velocity, body.AngularVelocity) = (JVector.Zero, JVector.Zero);
            return;
        }

        var turn = target.Rotation * Quaternion.Conjugate(current.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        float sine = axis.Length();
        float anglePerSine = sine > Tolerance ? 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine : 2;
        body.Damping = (0, 0);
        body.Velocity = (target.ToWorld(centreOfMass) - current.ToWorld(centreOfMass)) * (share / step);
        body.AngularVelocity = axis * (anglePerSine * share / step);
    }
}
