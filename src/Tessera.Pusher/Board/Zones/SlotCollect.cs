namespace Tessera.Pusher.Board.Zones;

/// <summary>The slot hole: an item wins one spin as it passes, and falls on into the outlet.</summary>
public sealed class SlotCollect : ItemZone
{
    protected override void OnItemEnter(ACollect item)
    {
        if (!item.TryPass(BoardExit.SlotHole))
            return;

        GameSceneManager.Instance?.AddSlot();
        GameAudioManager.Instance?.PlayMultipleAudio(AudioName.IntoHole);
    }
}
