/*
 * Compares its object's rotation with the last frame's: while it changes the lamps stay cheered,
 * and the first frame without change plays the stars and punches the pointer.
 */
namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>Races the marquee's lamps while its drum turns, and greets the face on which it stops.</summary>
public sealed class DrumFanfare : Component
{
    private Quaternion lastRotation = Quaternion.Identity;
    private bool wasTurning;

    public required LampChain Lamps { get; init; }

    public required ParticleSystem Stars { get; init; }

    public required Transform Pointer { get; init; }

    protected override void OnLateFrame()
    {
        // A frame without time leaves the rotation as it was, which would pass for the drum's stop
        // and greet too early.
        if (Time.Delta == 0)
            return;

        bool isTurning = Transform.LocalRotation != lastRotation;
        if (isTurning)
        {
            Lamps.Cheer(1);
        }
        else if (wasTurning)
        {
            Stars.Play();
            Pointer.PunchScale(new Vector3(0.3f), 0.45f);
        }

        (lastRotation, wasTurning) = (Transform.LocalRotation, isTurning);
    }
}
