namespace Tessera.Engine.Hosting;

/// <summary>Reads a file whose length cannot be trusted: a device or a growing file does not tell it.</summary>
public static class BoundedFile
{
    private const int ChunkBytes = 81920;

    /// <summary>The whole content, or none when the file holds more than <paramref name="limit"/> bytes.</summary>
    public static byte[]? Read(string path, int limit, FileShare share = FileShare.Read)
    {
        using var stream = File.Open(path, FileMode.Open, FileAccess.Read, share);
        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            content.Write(chunk, 0, read);
            if (content.Length > limit)
                return null;
        }

        return content.ToArray();
    }
}
