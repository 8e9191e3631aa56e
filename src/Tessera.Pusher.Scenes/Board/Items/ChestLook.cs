namespace Tessera.Pusher.Scenes.Board.Items;

/// <summary>Shows the chest of a box's id, which the box is told only after it has left its pool.</summary>
public sealed class ChestLook(BoxItem box, MeshRenderer model) : Component
{
    protected override void OnLateFrame() => model.Mesh = ChestModels.For(box.boxID);
}
