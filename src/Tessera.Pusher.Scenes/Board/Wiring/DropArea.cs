namespace Tessera.Pusher.Scenes.Board.Wiring;

/// <summary>The corners of the space above the board from which won items fall.</summary>
public sealed record DropArea(Transform RightTop, Transform LeftDown, Transform Up)
{
    /// <summary>It is clear of the basket behind it and of the lift's shaft in front.</summary>
    public static DropArea Build(SceneObject board)
    {
        const float Side = BoardLayout.HalfWidth - 1.3f;
        const float Height = 6.4f;
        var area = board.Child(nameof(DropArea));
        return new DropArea(
            area.Child(nameof(RightTop), new Vector3(Side, Height, 1.9f)).Transform,
            area.Child(nameof(LeftDown), new Vector3(-Side, Height, -0.2f)).Transform,
            area.Child(nameof(Up), new Vector3(0, Height + 3, 0)).Transform);
    }
}
