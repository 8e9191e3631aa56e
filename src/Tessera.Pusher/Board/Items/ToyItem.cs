/*
 * Represents one toy, whose data is set at once and whose model is loaded in a routine. InitData
 * and LeaveBoard both go through Forget, which stops a running load and destroys the model, so the
 * item never carries over a former toy. Collect adds the toy by id and does nothing without data.
 */
namespace Tessera.Pusher.Board.Items;

/// <summary>A toy for the player's collection.</summary>
public sealed class ToyItem : ACollect
{
    private SceneObject? model;
    private Routine? loading;

    public ToyItemData? toyItemData { get; private set; }

    public string id => toyItemData?.id ?? "";

    protected override string ExtraInfo => id;

    public override void Collect()
    {
        if (toyItemData is not null)
            LocalServerService.Instance.AddToy(id);
    }

    /// <summary>Makes this the toy of that id; its model follows when it has loaded.</summary>
    public void InitData(string toyID)
    {
        Forget();
        toyItemData = GameDataSet.Instance.GetToyItemByID(toyID);
        if (toyItemData is { } toy)
            loading = StartRoutine(token => LoadModel(toy, token));
    }

    public override void LeaveBoard()
    {
        base.LeaveBoard();
        Forget();
    }

    protected override bool LoadExtraInfo(string extraInfo)
    {
        InitData(extraInfo);
        // Success depends on the data alone; the model may still be loading, or may turn out to be
        // missing.
        return toyItemData is not null;
    }

    private async Task LoadModel(ToyItemData toy, CancellationToken token)
    {
        var template = await App.Current.Assets.LoadAsync<Template>($"Prefabs/toy/{toy.templateName}_low");
        // The load takes no token, so a stop during it is noticed only here, before a model is
        // made for a toy this item no longer represents.
        token.ThrowIfCancellationRequested();
        model = template?.Instantiate(Transform);
        model?.Transform.ResetLocalPose();
    }

    private void Forget()
    {
        loading?.Stop();
        model?.Destroy();
        (toyItemData, model) = (null, null);
    }
}
