namespace Tessera.Pusher.Board.Props;

/// <summary>Starts the prop that a <see cref="PropEvent"/> asks for.</summary>
public sealed class PropManager : Component
{
    public required List<AProp> propConfigItems;

    protected override void OnCreate()
    {
        var propConfigDic = propConfigItems.ToDictionary(prop => prop.propType);
        this.Listen<PropEvent>(e => propConfigDic.GetValueOrDefault(e.propType)?.Run());
    }
}
