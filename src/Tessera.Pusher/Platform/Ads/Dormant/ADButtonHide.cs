namespace Tessera.Pusher.Platform.Ads.Dormant;

/// <summary>Groups of objects that are shown and hidden together with an advert button.</summary>
public sealed class ADButtonHide : Component
{
    public List<HideItem> items = [];

    /// <summary>One named group.</summary>
    public sealed record HideItem(string ID, IReadOnlyList<SceneObject> Objects)
    {
        public void SetEnable(bool enable)
        {
            foreach (var member in Objects)
                member.SetActive(enable);
        }
    }
}
