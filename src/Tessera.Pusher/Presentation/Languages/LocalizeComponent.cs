namespace Tessera.Pusher.Presentation.Languages;

/// <summary>A component that applies the language when it starts and whenever the language changes.</summary>
public abstract class LocalizeComponent : Component
{
    private Localization? localization;

    protected abstract void Localize();

    protected override void OnStart()
    {
        localization = Localization.Instance;
        localization.LanguageChanged += Localize;
        Localize();
    }

    protected override void OnDestroy() => localization?.LanguageChanged -= Localize;

    /// <summary>
    /// Shows the text of a key in the label beside this component; a missing text leaves it as it is.
    /// </summary>
    protected void ShowText(string key, TextStyle? style = null)
    {
        if (string.IsNullOrEmpty(key))
        {
            EngineLog.Warning("Key is empty");
        }
        else if (Localization.Instance.Get(key) is { Length: > 0 } text)
        {
            var label = SceneObject.Require<Label>();
            label.Text = text;
            style?.ApplyStyle(label);
        }
        else
        {
            EngineLog.Warning($"Invalid key {key}");
        }
    }
}
