namespace Tessera.Pusher.Board.Zones;

/// <summary>The front edge: an item pays as it passes, and falls on into the outlet.</summary>
public sealed class FetchCollect : ItemZone
{
    protected override void OnItemEnter(ACollect item)
    {
        if (!item.TryPass(BoardExit.FrontEdge))
            return;

        item.Collect();
        Utils.Vibrate();
    }
}
