/*
 * Keeps the visible notices in ItemList, where Show appends a line with its own countdown and
 * OnFrame removes the lines whose time has run out.
 */
namespace Tessera.Pusher.UI.Toasts;

/// <summary>Shows short notices as a stack of lines, each for a fixed stretch of real time.</summary>
public sealed class ToastController() : SingletonViewModel<ToastController>(BindingName)
{
    public const string BindingName = "ToastController";

    public float duration = 2;

    public ObservableList<ToastItemModel> ItemList { get; set => SetProperty(ref field, value); } = [];

    public void Show(string? text)
    {
        if (!string.IsNullOrEmpty(text) && duration > 0)
            ItemList.Add(new ToastItemModel { ItemText = text, timer = duration });
    }

    public void Show(TranslationID text) => Show(Localization.Instance.Get(text));

    protected override void OnFrame()
    {
        for (int i = 0; i < ItemList.Count; i++)
        {
            // RemoveAt moves the next line into slot i, so i steps back; otherwise that line would
            // miss this frame's countdown.
            if ((ItemList[i].timer -= Time.RealDelta) < 0)
                ItemList.RemoveAt(i--);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ItemList.Clear();
    }
}
