namespace Tessera.Pusher.Scenes.Board;
public static class BoardScene
{
    public static void Build()
    {
        var board = new SceneObject("Board");
        Outdoors.Build(board, BoardCamera.Build(board));
        Housing.Build(board); Field.Build(board); PusherPlate.Build(board); Marquee.Build(board);
    }
}
