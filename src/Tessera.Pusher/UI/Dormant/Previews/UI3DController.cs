/*
 * Shares one camera among many previews. Items register themselves and wait in pendingLoadItems
 * until they have a name; OnFrame loads their models singly, and OnLateFrame renders one dirty
 * item into that item's own texture. A rendered item moves from itemList to swapItemList, and
 * returns once itemList holds nothing dirty, so an item that keeps getting dirty cannot starve the
 * others.
 */
namespace Tessera.Pusher.UI.Dormant.Previews;

/// <summary>Loads the models of the 3D previews one at a time, and renders one changed preview a frame.</summary>
public sealed class UI3DController : SceneSingleton<UI3DController>
{
    public required Camera targetCamera;
    public required Transform itemParent;

    /// <summary>The asset folder of the models.</summary>
    public string BasePath = "";

    public bool startRender;

    private readonly List<UI3DModelItem> pendingLoadItems = [];
    private readonly List<UI3DModelItem> itemList = [];
    private readonly List<UI3DModelItem> swapItemList = [];
    private UI3DModelItem? loadingItem;
    private UI3DModelItem? lastRendered;

    public void RegisterItem(UI3DModelItem item)
    {
        if (!pendingLoadItems.Contains(item) && !itemList.Contains(item) && !swapItemList.Contains(item))
            pendingLoadItems.Add(item);
    }

    protected override void OnFrame()
    {
        // An item without a name stays pending and is looked at again next frame; loadingItem
        // keeps a second load from starting during the await.
        if (loadingItem is null && pendingLoadItems.Find(static item => !string.IsNullOrEmpty(item.Text)) is { } next)
            Load(next).Forget();
    }

    protected override void OnLateFrame()
    {
        if (!startRender)
            return;

        if (!itemList.Exists(static item => item.isDirty))
        {
            itemList.AddRange(swapItemList);
            swapItemList.Clear();
        }

        if (itemList.Find(static item => item.isDirty) is { } dirty)
            Render(dirty);
    }

    private async Task Load(UI3DModelItem item)
    {
        loadingItem = item;
        string path = $"{BasePath}/{item.Text}";
        var template = await App.Current.Assets.LoadAsync<Template>(path);
        // Both are cleared before the checks below, so a destroyed item or a missing model neither
        // blocks the queue nor gets loaded again.
        loadingItem = null;
        pendingLoadItems.Remove(item);
        if (!IsAlive || !item.IsAlive)
            return;

        item.targetItem = (template ?? throw new FileNotFoundException($"There is no model \"{path}\"."))
            .Instantiate(itemParent);
        item.targetItem.Transform.ResetLocalPose();
        item.targetItem.SetActive(false);
        item.isDirty = true;
        itemList.Add(item);
    }

    private void Render(UI3DModelItem item)
    {
        // The models share one parent and one camera, so the previous one is hidden before the
        // next is shown.
        lastRendered?.targetItem?.SetActive(false);
        lastRendered = item;
        targetCamera.Target = item.sourceTexture;
        targetCamera.SceneObject.SetActive(true);
        item.isDirty = false;
        item.targetItem?.SetActive(true);
        itemList.Remove(item);
        swapItemList.Add(item);
    }
}
