namespace Tessera.Pusher.Board.Effects;

/// <summary>The effect of one slot type.</summary>
public abstract class AEffect : BindableComponent, IEffect
{
    public required SlotType slotType;

    public abstract void Run(int num, string text);

    /// <summary>Drops extra items outside any spin, if this is a drop effect.</summary>
    public virtual void Add(int num, string type) { }

    protected virtual void Clear() { }

    protected void OnFinish()
    {
        Clear();
        BoardServices.Raise(new EffectFinish());
    }
}
