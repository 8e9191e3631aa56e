namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>Finds the folder in which the app keeps its data.</summary>
public static class PathTool
{
    private static readonly AppLocal<string> s_persistentDataPath = new(() => "");

    public static string GetPersistentDataPath()
    {
        if (s_persistentDataPath.Value.Length == 0)
        {
            string folder = App.Current.Host.DataFolder;
            s_persistentDataPath.Value = folder.Length > 0 ? folder : InternalGetPersistentDataPath();
        }

        return s_persistentDataPath.Value;
    }

    public static string InternalGetPersistentDataPath() => Ask(java =>
    {
        using var environment = java.FindClass("android/os/Environment");
        using var storage = environment.Call<IJavaObject?>("getExternalStorageDirectory");
        return storage?.Call<string?>("getAbsolutePath") is { } root
            ? $"{root}/Android/data/{GetPackageName()}/files"
            : "";
    });

    public static string GetPackageName() => Ask(java =>
    {
        using var activity = java.GetCurrentActivity();
        return activity.Call<string>("getPackageName");
    });

    private static string Ask(Func<IJavaBridge, string> question)
    {
        string answer = "";
        if (SdkManager.getInstance().Java is { } java)
            EngineLog.Guard(() => answer = question(java));
        return answer;
    }
}
