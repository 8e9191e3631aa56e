namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>Marks each shot with a ring and a streak, or the gold coin would be lost against the pile.</summary>
public sealed class ShotFlash : Component
{
    protected override void OnCreate()
    {
        var ring = SceneObject.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Duration = 0,
            Burst = 1,
            Life = 0.28f,
            Size = 0.7f,
            EndScale = 3.2f,
            FadeOut = 0.7f,
            Shape = ParticleShape.Ring,
        });

        // Thrown the way the coin flies, but all slower, so that they string out behind it.
        SceneObject.Child("Streak").Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Duration = 0,
            Burst = 26,
            Direction = new(0, 1, 5),
            Cone = 0.6f,
            Speed = (13, 24),
            Gravity = 16,
            Life = (0.3f, 0.5f),
            Size = (0.7f, 1.05f),
            EndScale = 0.4f,
            FadeOut = 0.6f,
            Colors = [Color.White, Color.Hex(0xD8FAFF)],
        });

        this.Listen<ShootEvent>(shot =>
        {
            Transform.Position = shot.shootPos;
            ring.Play();
        });
    }
}
