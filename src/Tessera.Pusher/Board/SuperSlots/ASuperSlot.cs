namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>A prize of the super-slot meter.</summary>
public interface ISuperSlot
{
    /// <summary>Starts the prize, at whose end <see cref="SuperSlotOverEvent"/> is raised once.</summary>
    void Run();
}

/// <summary>One kind of super slot.</summary>
public abstract class ASuperSlot(SuperSlotType type) : Component, ISuperSlot
{
    public SuperSlotType superSlotType => type;

    public abstract void Run();

    protected static void SuperSlotOver() => BoardServices.Raise(new SuperSlotOverEvent());
}
