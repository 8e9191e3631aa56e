using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Reads the settings: appsettings.json, then a file of the user's, then the environment.</summary>
public static class SettingsFile
{
    /// <summary>Far more than any settings file needs, and little enough that a device or a huge file is refused.</summary>
    public const int MaxFileBytes = 1 << 20;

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

    // A file's values are copied in as plain pairs: a chained configuration would pass over an empty value, and
    // the layer below would win without a word.
    private static void Add(IConfigurationBuilder layers, string file)
    {
        try
        {
            byte[] content = BoundedFile.Read(file, MaxFileBytes)
                ?? throw new IOException($"it is larger than {MaxFileBytes / (1 << 20)} MiB");
            using var stream = new MemoryStream(content);
            var values = new ConfigurationBuilder().AddJsonStream(stream).Build().AsEnumerable();
            layers.AddInMemoryCollection(values.Where(pair => pair.Value is not null));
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
        // Both carry the player's id with a signature: a request signed with the secret, a link signed with the salt.
        foreach (var (name, value) in Addresses(settings))
        {
            if (!string.IsNullOrEmpty(value) && !LoginManager.IsAllowedAddress(value))
                throw new LaunchException($"the setting {name} must be an https address, or http on this computer");
        }

        if (settings.Save is not { KeySize: 16 or 24 or 32, IvSize: 16 })
            throw new LaunchException("the setting Save.KeySize must be 16, 24 or 32, and Save.IvSize must be 16");
        foreach (var (name, value) in Keys(settings))
        {
            if (value == "")
                throw new LaunchException($"the setting {name} is empty: give it a value, or leave it out");
        }
    }

    // Empty, each is filled in by the stand-in backend.
    private static (string Name, string Value)[] Addresses(GameSettings settings) =>
        [("Backend.Url", settings.Backend.Url), ("RedeemPage.Url", settings.RedeemPage.Url)];

    // The ciphers' values, which ship with the game and have no meaning when empty.
    private static (string Name, string Value)[] Keys(GameSettings settings) =>
    [
        ("Save.Password", settings.Save.Password),
        ("Save.PasswordSalt", settings.Save.PasswordSalt),
        ("Save.IvPassword", settings.Save.IvPassword),
        ("Save.IvSalt", settings.Save.IvSalt),
        ("Ciphers.TextPassPhrase", settings.Ciphers.TextPassPhrase),
        ("Ciphers.MessageKey", settings.Ciphers.MessageKey),
    ];
}
