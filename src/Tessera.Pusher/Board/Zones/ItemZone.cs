/*
 * Filters trigger contacts down to board items: ACollect.Of turns the collider into an item, and
 * only a non-null result reaches the hook that a derived zone overrides.
 */
namespace Tessera.Pusher.Board.Zones;

/// <summary>A trigger that answers board items and nothing else.</summary>
public abstract class ItemZone : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (ACollect.Of(other) is { } item)
            OnItemEnter(item);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ACollect.Of(other) is { } item)
            OnItemExit(item);
    }

    protected abstract void OnItemEnter(ACollect item);

    protected virtual void OnItemExit(ACollect item) { }
}
