namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Keeps the label beside it in the current language's style.</summary>
public sealed class TextStyleLocalize : LocalizeComponent
{
    public TextStyle? textStyle;

    protected override void OnStart()
    {
        if (textStyle is null)
            EngineLog.Error("Text style is null", this);
        base.OnStart();
    }

    protected override void Localize() => textStyle?.ApplyStyle(SceneObject.Require<Label>());
}
