using System.Collections.Immutable;
using System.Text.Json;
using Tessera.Engine.Hosting;

namespace Tessera.Pusher.RewardServer;

/// <summary>The players' accounts, kept in one JSON file that is replaced atomically at every change.</summary>
internal sealed class Ledger(string dataFolder)
{
    /// <summary>Room for the accounts and prize histories of far more players than one computer has.</summary>
    public const int MaxFileBytes = 16 << 20;

    private readonly Lock gate = new();
    private readonly string path = PathIn(dataFolder);
    private volatile ImmutableDictionary<string, Account> accounts = Load(PathIn(dataFolder));

    public IEnumerable<string> Countries => accounts.Values.Select(account => account.Country);

    public Account this[string playerId] => accounts.GetValueOrDefault(playerId) ?? new Account();

    /// <summary>
    /// Applies a change; one that cannot be written is not kept in memory either. A change that answers null is
    /// refused: nothing changes, and the answer is null.
    /// </summary>
    public Account? Update(string playerId, Func<Account, Account?> change)
    {
        lock (gate)
        {
            if (change(this[playerId]) is not { } account)
                return null;

            var changed = accounts.SetItem(playerId, account);
            if (changed != accounts)
                Save(changed);

            accounts = changed;
            return changed[playerId];
        }
    }

    private static string PathIn(string dataFolder) => Path.Combine(dataFolder, "RewardServer", "Ledger.json");

    private static ImmutableDictionary<string, Account> Load(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            if (BoundedFile.Read(path, MaxFileBytes) is { } content)
                return JsonSerializer.Deserialize<ImmutableDictionary<string, Account>>(content, Wire.Json) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            // Damaged, or not a regular file: set aside like a file that is too large.
        }

        // Renamed without being opened: in place of the file there may be a pipe or a device.
        File.Move(path, path + ".damaged", overwrite: true);
        return [];
    }

    private void Save(ImmutableDictionary<string, Account> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            JsonSerializer.Serialize(file, content, Wire.Json);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
