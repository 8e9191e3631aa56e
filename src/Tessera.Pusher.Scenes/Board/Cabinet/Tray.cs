using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>Where items leave the board: won over the lit front lip, or lost down the gutters.</summary>
public static class Tray
{
    private const float Far = 60;
    private const float Aside = 12;
    private const float Overhead = 24;
    private const float Floor = Ground - 2;

    /// <summary>
    /// Two opposite corners of the space that the outlets enclose. An item in play always lies inside it, however far
    /// it was flung; beyond it, an item would never come back.
    /// </summary>
    public static (Vector3 Min, Vector3 Max) Enclosure => (new(-Aside, Floor, -Far), new(Aside, Overhead, Far));

    public static void Build(SceneObject board)
    {
        var tray = board.Child(nameof(Tray));
        const float LampRow = HalfWidth - 0.3f;
        var lamps = tray.Add(new LampChain(
            Fittings.Along(new(-LampRow, -0.45f, FrontEdge - 0.03f), new(LampRow, -0.45f, FrontEdge - 0.03f), 17)));
        var sparks = tray.Child("Sparks").Add(Flourishes.Sparks(count: 5, speed: 7));

        // It begins a little in front of the edge, so that an item that only hangs over is not yet won.
        var mouth = tray.Zone("Mouth", new(-Flank, -2.3f, FrontEdge - 0.2f), new(Flank, -1.4f, -Far));
        mouth.Add(new FetchCollect());
        mouth.Add(new ItemSensor(place =>
        {
            lamps.Cheer(0.7f);
            sparks.Transform.Position = place with { Y = -0.8f };
            sparks.Play();
        }));

        // A fast item would sail through the tray's front: it is turned back low down, or taken on top.
        const float Front = Housing.TrayFront;
        tray.Solid("Backstop", new(-Flank, Ground, Front), new(Flank, -2, Front - 3));
        AddOutlet(tray, new(-Flank, -2, Front + 0.1f), new(Flank, -1.7f, Front - 3));

        // Low enough to leave alone what lies on a raised wall, and wide enough for what hangs off the front corners.
        foreach (float side in (float[])[-1, 1])
        {
            tray.Zone("Draught", new(side * HalfWidth, -0.5f, FrontEdge - 1), new(side * Flank, 1.1f, GapStart))
                .Add(new GapDraught());
        }

        // Over the tray, only what lies half a coin out or more: whatever merely hangs over is the front's to tip.
        tray.Zone("Draught", new(-HalfWidth, -0.5f, FrontEdge - CoinModel.Radius), new(HalfWidth, 1.1f, Front))
            .Add(new GapDraught());

        // The lift goes down between these three, and the last one takes whatever gets past them all.
        AddOutlet(tray, new(-Far, Ground, -Far), new(Far, -3.3f, FrontEdge));
        AddOutlet(tray, new(-Far, Ground, FrontEdge), new(-HalfWidth, -3.3f, Far));
        AddOutlet(tray, new(HalfWidth, Ground, FrontEdge), new(Far, -3.3f, Far));
        AddOutlet(tray, new(-Far, -Far, -Far), new(Far, Floor, Far));

        // An item that is squeezed out of the pile can be flung over the cabinet's sides or high above it.
        AddOutlet(tray, new(-Far, Ground, -Far), new(-Aside, Far, Far));
        AddOutlet(tray, new(Aside, Ground, -Far), new(Far, Far, Far));
        AddOutlet(tray, new(-Far, Overhead, -Far), new(Far, Far, Far));

        // Or so far over the player that it would pass the mouth: it went over the front edge all the same.
        var beyond = tray.Zone("Beyond", new(-2 * Far, Floor, -2 * Far), new(2 * Far, 2 * Far, -Far));
        beyond.Add(new FetchCollect());
        beyond.Add(new OutletCollect());
    }

    private static void AddOutlet(SceneObject tray, Vector3 from, Vector3 to) =>
        tray.Zone("Outlet", from, to).Add(new OutletCollect());
}
