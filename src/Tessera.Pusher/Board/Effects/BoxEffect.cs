namespace Tessera.Pusher.Board.Effects;

/// <summary>Drops the box whose id it is given; a spin names none, and gets any.</summary>
public sealed class BoxEffect : ADropOutEffect
{
    protected override ACollect? GenerateItem(string type)
    {
        var box = (BoxItem?)base.GenerateItem(type);
        box?.boxID = type.Length > 0 ? type : Utils.RandomOne<string>(GameDataSet.Instance.boxDic.Keys) ?? "";
        return box;
    }
}
