namespace Tessera.Pusher.Board.Props;

/// <summary>A power-up of the board.</summary>
public interface IProp
{
    void Run();
}

/// <summary>A prop, which shows its state to the HUD under its own source name.</summary>
public abstract class AProp(PropType type, string sourceName) : ViewModel(sourceName), IProp
{
    public PropType propType => type;

    public PropItem propItem => field ??= GameDataSet.Instance.GetPropByType(type)
        ?? throw new InvalidDataException($"There is no prop of the type {type}.");

    public abstract void Run();
}
