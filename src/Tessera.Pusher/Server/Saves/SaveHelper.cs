using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Tessera.Pusher.Server.Saves;

/// <summary>Reads and writes one save file: a document's JSON, enciphered or not, then its keyed hash.</summary>
public static class SaveHelper
{
    public const int HMAC_LENGTH = 20;

    /// <summary>
    /// Far beyond the largest save that a game can make, whose collections a message must carry. A longer file, or a
    /// device that never ends, is not a save.
    /// </summary>
    public const int MaxFileBytes = 64 << 20;

    public static void Save(object document, string path, EncryptionService encryption, JsonConverter converter) =>
        SaveText(document.ToJson(Formatting.None, converter), path, encryption);

    /// <summary>Replaces the file in one step, so that it never holds a part of the text.</summary>
    public static void SaveText(string json, string path, EncryptionService encryption)
    {
        byte[] payload = encryption.EncodeString(json);
        AtomicFile.Write(path, [.. payload, .. encryption.GetHmac(payload)]);
    }

    /// <summary>The document in a file; none when it is missing or cannot be read, verified or parsed.</summary>
    public static T? Load<T>(string path, EncryptionService encryption)
        where T : class
    {
        if (ReadVerified(path, encryption) is not { } content)
            return null;

        try
        {
            return encryption.DecodeString(content[..^HMAC_LENGTH]).FromJson<T>();
        }
        catch (Exception failure) when (failure is CryptographicException or JsonException)
        {
            ReportUnreadable(path);
            return null;
        }
    }

    /// <summary>The whole content of a file whose hash matches, otherwise none.</summary>
    internal static byte[]? ReadVerified(string path, EncryptionService encryption)
    {
        if (!File.Exists(path))
            return null;

        if (TryRead(path) is { Length: >= HMAC_LENGTH } content
            && CryptographicOperations.FixedTimeEquals(
                encryption.GetHmac(content[..^HMAC_LENGTH]), content.AsSpan(^HMAC_LENGTH)))
        {
            return content;
        }

        ReportUnreadable(path);
        return null;
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static byte[]? TryRead(string path)
    {
        try
        {
            return BoundedFile.Read(path, MaxFileBytes, FileShare.ReadWrite);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            EngineLog.Exception(failure);
            return null;
        }
    }

    private static void ReportUnreadable(string path) => EngineLog.Error($"File {path} verification failed");
}
