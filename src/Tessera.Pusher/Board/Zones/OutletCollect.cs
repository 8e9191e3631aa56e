namespace Tessera.Pusher.Board.Zones;

/// <summary>Lies under the board and gives whatever falls that far back to its pool.</summary>
public sealed class OutletCollect : ItemZone
{
    protected override void OnItemEnter(ACollect item) => item.Release();
}
