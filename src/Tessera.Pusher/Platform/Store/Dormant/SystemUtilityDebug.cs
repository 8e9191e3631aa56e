namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>A draggable window on a canvas, from which a developer tries the platform's clipboard.</summary>
public sealed class SystemUtilityDebug : Component
{
    protected override void OnStart()
    {
        var window = new DebugWindow(SceneObject, "System Utility Debug", new Rect(10, 10, 500, 500));
        var content = window.AddField("Content");
        window.AddButton("Copy", () => SystemUtility.Instance.SetClipboard(content.Text));
        window.AddButton("Paste", () => SystemUtility.Instance.GetClipboard(text => content.Text = text));
    }
}
