namespace Tessera.Pusher.GameData;

/// <summary>A change to the tuning parameters.</summary>
public interface IDataModifier
{
    void Modify(GameDataSourceModel model);
}
