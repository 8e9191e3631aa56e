namespace Tessera.Pusher.Startup;

/// <summary>Stops start-up before a save that a newer game has written can be touched.</summary>
public sealed class VerifyGameDoc : StartupTask
{
    public required string messageBoxName;

    public override void StartTask()
    {
        var file = new SaveFile(App.Current.Host.DataFolder, "Version.json", EncryptionService.Instance!);
        string? version = file.LoadFromJson<Version>()?.saveVersion;

        // Compared as text: against "1.0.1" that refuses every newer version, "1.0.10" too.
        if (string.CompareOrdinal(version, Version.CurrentVersion) <= 0)
        {
            Finish();
            return;
        }

        EngineLog.Info($"Invalid save version {version}, path = {file.MainPath}");
        StartupDialog.ShowFatal(messageBoxName, "版本错误", "游戏低版本不能使用高版本存档！", "确定");
    }
}
