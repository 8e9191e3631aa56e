namespace Tessera.Pusher.Playtest.Rig;

/// <summary>What a run of the <see cref="PusherRig"/> came to.</summary>
/// <param name="Shots">Coins shot back in.</param>
/// <param name="Falls">Coins that went over the edge.</param>
/// <param name="TrayEntries">Trigger entries that those falls raised.</param>
/// <param name="Escaped">Coins that were ever beyond the walls.</param>
/// <param name="Sunken">Coins that were ever in the floor or under the pusher.</param>
/// <param name="Restless">Coins still awake some seconds after the pusher stopped.</param>
/// <param name="Fingerprint">A digest of where all the coins ended up.</param>
internal sealed record RigReport(
    int Shots, int Falls, int TrayEntries, int Escaped, int Sunken, int Restless, uint Fingerprint)
{
    private const double SettleSeconds = 10;

    public bool IsSound => Falls > 0 && TrayEntries == Falls && Escaped + Sunken + Restless == 0;

    /// <summary>Runs a fresh rig, checking every coin in every frame, then lets it settle.</summary>
    public static RigReport Run(int coins, double seconds, int seed, float physicsStep = 0.02f)
    {
        using var game = new HeadlessApp(seed);
        Time.PhysicsStep = physicsStep;
        var rig = PusherRig.Build(coins);
        HashSet<RigidBody> escaped = [], sunken = [];
        while (Time.Now < seconds + SettleSeconds)
        {
            rig.IsRunning = Time.Now < seconds;
            game.Step();
            escaped.UnionWith(InPlay(rig).Where(coin => rig.IsOutside(coin.Transform.Position)));
            sunken.UnionWith(InPlay(rig).Where(coin => rig.IsSunken(coin.Transform.Position)));
        }

        int restless = InPlay(rig).Count(coin => !coin.IsSleeping);
        return new RigReport(rig.Shots, rig.Falls, rig.TrayEntries, escaped.Count, sunken.Count, restless, Digest(rig));
    }

    private static IEnumerable<RigidBody> InPlay(PusherRig rig) => rig.Coins.Where(coin => coin.IsActiveAndEnabled);

    private static uint Digest(PusherRig rig) => rig.Coins
        .Select(coin => BitConverter.SingleToUInt32Bits(Vector3.Sum(coin.Transform.Position)))
        .Aggregate(0u, (digest, bits) => digest * 31 + bits);
}
