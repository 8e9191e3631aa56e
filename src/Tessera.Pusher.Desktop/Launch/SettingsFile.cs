using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Reads the settings: appsettings.json, then a file of the user's, then the environment.</summary>
public static class SettingsFile
{
    private const string EnvironmentPrefix = "AMBERGROVE_";

    /// <exception cref="LaunchException">A file is unreadable or malformed, or a value is unusable.</exception>
    public static GameSettings Load(string? overlay = null)
    {
        using var layers = new ConfigurationManager();
        Add(layers, Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
        if (overlay is not null)
            Add(layers, overlay);
        layers.AddEnvironmentVariables(EnvironmentPrefix);

        var settings = new GameSettings();
        try
        {
            layers.Bind(settings);
        }
        catch (InvalidOperationException failure)
        {
            throw new LaunchException($"a setting is malformed: {failure.Message}");
        }

        Check(settings);
        return settings;
    }

    private static void Add(IConfigurationBuilder layers, string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            layers.AddConfiguration(new ConfigurationBuilder().AddJsonStream(stream).Build());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the settings file \"{file}\" cannot be read: {failure.Message}");
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            throw new LaunchException($"the settings file \"{file}\" is malformed: {failure.Message}");
        }
    }

    private static void Check(GameSettings settings)
    {
        if (!string.IsNullOrEmpty(settings.Backend.Url) && !LoginManager.IsAllowedAddress(settings.Backend.Url))
            throw new LaunchException("the setting Backend.Url must be an https address, or http on this computer");
        if (settings.Save is not { KeySize: 16 or 24 or 32, IvSize: 16 })
            throw new LaunchException("the setting Save.KeySize must be 16, 24 or 32, and Save.IvSize must be 16");
    }
}
