namespace Tessera.Pusher.Board.Items;

/// <summary>A mystery box, which holds one drop of each of its groups.</summary>
public sealed class BoxItem : ACollect
{
    public string boxID { get; set; } = "";

    protected override string ExtraInfo => boxID;

    public override void Collect()
    {
        if (GameDataSet.Instance.GetBoxItemByID(boxID) is not { } box)
            return;

        var drops = box.referIds.Select(DropOutManager.Instance.HandleBoxWithWeight).OfType<DropOutItem>().ToList();

        // An open dialog still holds the unclaimed drops of an earlier box.
        if (MessageBoxManager.Instance?.IsOpen(ScreenPanelsContainer.BoxMesaageBox) == true)
            drops.ForEach(DropOutManager.Instance.HandleDropOutData);
        else if (drops.Count > 0)
            BoardServices.Raise(new BoxRewardEvent { dropOutItems = drops });
        BoardServices.PlaySound(AudioName.Box);
    }

    protected override bool LoadExtraInfo(string extraInfo)
    {
        boxID = extraInfo;
        return GameDataSet.Instance.GetBoxItemByID(boxID) is not null;
    }
}
