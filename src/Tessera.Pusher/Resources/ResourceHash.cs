namespace Tessera.Pusher.Resources;

/// <summary>The 64-bit hash that addresses an asset, blind to letter case and to the kind of slash.</summary>
public static class ResourceHash
{
    public const ulong FNV_offset_basis = 0xCBF29CE484222325;
    public const ulong FNV_prime = 0x100000001B3;

    public static ulong FNVHashForPath(string? path) => path is null ? 0 : Hash(path);

    public static ulong FNVHashForPath(char[]? path) => path is null ? 0 : Hash(path);

    public static string GetUniquePath(string path) => string.Intern(string.Concat(path.Select(Fold)));

    private static char Fold(char unit) => unit == '\\' ? '/' : char.ToLowerInvariant(unit);

    // FNV-1, which multiplies first: stored hashes depend on it.
    private static ulong Hash(ReadOnlySpan<char> path)
    {
        ulong hash = FNV_offset_basis;
        foreach (char unit in path)
            hash = unchecked(hash * FNV_prime) ^ Fold(unit);
        return hash;
    }
}
