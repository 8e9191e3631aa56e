namespace Tessera.Pusher.Board.Effects;

/// <summary>Drops a token of the prop type that it is given by name; a spin names none, and gets any.</summary>
public sealed class PropsEffect : ADropOutEffect
{
    protected override ACollect? GenerateItem(string type)
    {
        if (!Enum.TryParse(type, out PropType propType))
            propType = Utils.RandomOne<PropType>(GameDataSet.Instance.propTypeDic.Keys);

        var token = (PropsItem?)base.GenerateItem(type);
        token?.InitPropType(propType);
        return token;
    }
}
