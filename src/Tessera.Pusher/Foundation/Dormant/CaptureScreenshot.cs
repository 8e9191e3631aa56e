namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>A development aid that saves a numbered screenshot whenever K is struck.</summary>
public sealed class CaptureScreenshot : Component
{
    public SCQuality quality = SCQuality.LOW;
    public string path = "";
    public string fileName = "";
    public int fileNo;

    /// <summary>How many times the window's size the picture has.</summary>
    public enum SCQuality
    {
        LOW = 1,
        MEDIUM,
        GOOD,
        HIGH,
        FANTASTIC,
    }

    protected override void OnStart()
    {
        if (path == "")
            path = "Assets/Screenshots";
        Directory.CreateDirectory(path);
        if (fileName.LastIndexOf('.') is >= 0 and int dot)
            fileName = fileName[..dot];
    }

    protected override void OnFrame()
    {
        if (!App.Current.Input.TypedText.Contains('k', StringComparison.OrdinalIgnoreCase))
            return;

        string file;
        do
            file = $"{path}/{fileName}-{fileNo++}.png";
        while (File.Exists(file));
        App.Current.Screen.RequestedCaptures.Enqueue((file, (int)quality));
    }
}
