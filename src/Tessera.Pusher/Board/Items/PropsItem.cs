/*
 * Stands for one prop on the board: it wears that prop's pooled model and raises a PropEvent for
 * it when collected. InitPropType sets the row and the model together, also when LoadExtraInfo
 * restores a saved token. Leaving the board gives back the model but keeps propItem.
 */
namespace Tessera.Pusher.Board.Items;

/// <summary>A token that starts the prop whose model it shows.</summary>
public sealed class PropsItem : ACollectBind
{
    private SceneObject? model;

    public PropItem? propItem { get; private set; }

    protected override string ExtraInfo => propItem?.propType.ToString() ?? "";

    public override void Collect()
    {
        if (propItem is null)
            return;

        BoardServices.Raise(new PropEvent { propType = propItem.propType });
        LocalServerService.Instance.GeneratePropObject();
    }

    public void InitPropType(PropType propType)
    {
        // Must come before propItem changes, because the old model goes back to the pool named by
        // the old row's templateName.
        ReleaseModel();
        propItem = GameDataSet.Instance.GetPropByType(propType);
        model = propItem is null ? null : ViewPoolManager.Instance?.GetViewItem(propItem.templateName);
        model?.Transform.SetParent(Transform, keepWorldPose: false);
        model?.Transform.ResetLocalPose();
        NotifyAllPropertiesChanged();
    }

    public override void LeaveBoard()
    {
        base.LeaveBoard();
        ReleaseModel();
    }

    protected override bool LoadExtraInfo(string extraInfo)
    {
        // ExtraInfo saved the enum's name; text that does not parse becomes None, and loading then
        // succeeds only if the data has a row for None.
        InitPropType(Enum.TryParse(extraInfo, out PropType saved) ? saved : PropType.None);
        return propItem is not null;
    }

    private void ReleaseModel()
    {
        if (model is not null && propItem is not null)
            ViewPoolManager.Instance?.RelaseViewItem(propItem.templateName, model, delayRelease: false);
        model = null;
    }
}
