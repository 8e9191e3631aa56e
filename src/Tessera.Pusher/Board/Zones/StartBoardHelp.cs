namespace Tessera.Pusher.Board.Zones;

/// <summary>Makes the items below it, which no pool handed out, known to the board.</summary>
public sealed class StartBoardHelp : Component
{
    protected override void OnStart()
    {
        foreach (var item in SceneObject.GetAllInChildren<ACollect>())
            item.JoinBoard();
    }
}
