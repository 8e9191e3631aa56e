/*
 * The item queues itself with the manager whenever it is active and its address is not the one
 * already shown. Before the first enabling there is no manager, so a new address is only stored,
 * and OnEnable queues it.
 */
namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>An image that shows a picture from the web, fetched through the <see cref="LoadImageManager"/>.</summary>
public sealed class LoadImageItem : Component
{
    public required Image imageIcon;

    private LoadImageManager? loadManager;
    private string? shownUrl;

    public string? ImageUrl
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, shownUrl) = (value, null);
            // Also stops a running load of the old address, which could otherwise still deliver
            // its picture.
            loadManager?.UnregisterItem(this);
            QueueIfUnshown();
        }
    }

    internal void Show(Texture picture) => (imageIcon.Sprite, shownUrl) = (new Sprite(picture), ImageUrl);

    protected override void OnEnable()
    {
        loadManager ??= LoadImageManager.Instance;
        QueueIfUnshown();
    }

    protected override void OnDisable() => loadManager?.UnregisterItem(this);

    private void QueueIfUnshown()
    {
        if (IsActiveAndEnabled && !string.IsNullOrEmpty(ImageUrl) && ImageUrl != shownUrl)
            loadManager?.RegisterItem(this);
    }
}
