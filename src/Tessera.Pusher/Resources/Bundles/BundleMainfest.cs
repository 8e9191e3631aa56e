/*
 * Holds three tables and turns them into bytes and back. SaveBytes writes states, then paths, then
 * dependencies, each section led by its count, and FromBytes reads them in the same order through
 * the same Add methods that a caller fills the tables with. The format carries no field names or
 * version mark, so each change to a writer needs the same change in its reader.
 */
namespace Tessera.Pusher.Resources.Bundles;

/// <summary>The manifest that a bundle build writes: the bundles, their assets and their dependencies.</summary>
public sealed class BundleMainfest
{
    public readonly OrderedDictionary<string, BundleState> m_bundleStates = [];
    public readonly OrderedDictionary<string, string> m_pathToBundle = [];
    public readonly OrderedDictionary<string, List<string>> m_bundleDepend = [];

    /// <summary>Reads what <see cref="SaveBytes"/> wrote.</summary>
    /// <exception cref="InvalidDataException">The bytes are no whole manifest.</exception>
    public static BundleMainfest FromBytes(byte[] bytes)
    {
        using var file = new BinaryReader(new MemoryStream(bytes));
        var manifest = new BundleMainfest();
        try
        {
            ReadEach(file, () => manifest.AddBundleState([ReadState(file)]));
            // Arguments are evaluated from left to right, so the path is read before the bundle,
            // as SaveBytes wrote them.
            ReadEach(file, () => manifest.AddPathToBundle(ReadText(file), ReadText(file)));
            ReadEach(file, () =>
            {
                string bundle = ReadText(file);
                ReadEach(file, () => manifest.AddBundleDepend(bundle, ReadText(file)));
            });
            return manifest;
        }
        catch (Exception failure) when (failure is EndOfStreamException or ArgumentException)
        {
            throw new InvalidDataException("The manifest is damaged.", failure);
        }
    }

    /// <summary>Of two states with one name, the first stays.</summary>
    public void AddBundleState(List<BundleState>? states) =>
        states?.ForEach(state => m_bundleStates.TryAdd(state.bundleID, state));

    /// <summary>
    /// Unlike a state, a path that is added twice takes the later bundle.
    /// </summary>
    public void AddPathToBundle(string path, string bundle) => m_pathToBundle[path] = bundle;

    /// <summary>
    /// Adding the same pair twice leaves one entry, and the needed names keep the order in which
    /// they were first added.
    /// </summary>
    public void AddBundleDepend(string bundle, string needed)
    {
        m_bundleDepend.TryAdd(bundle, []);
        if (!m_bundleDepend[bundle].Contains(needed))
            m_bundleDepend[bundle].Add(needed);
    }

    public void Clear()
    {
        m_bundleStates.Clear();
        m_pathToBundle.Clear();
        m_bundleDepend.Clear();
    }

    /// <summary>
    /// An existing file is overwritten. Failures arrive as exceptions, not as false.
    /// </summary>
    public bool SaveBytes(string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        WriteEach(file, m_bundleStates.Values, state => WriteState(file, state));
        WriteEach(file, m_pathToBundle, entry =>
        {
            WriteText(file, entry.Key);
            WriteText(file, entry.Value);
        });
        WriteEach(file, m_bundleDepend, entry =>
        {
            WriteText(file, entry.Key);
            WriteEach(file, entry.Value, needed => WriteText(file, needed));
        });
        return true;
    }

    private static void WriteEach<T>(BinaryWriter file, IReadOnlyCollection<T> items, Action<T> write)
    {
        file.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    /// <summary>
    /// The order and width of these fields are the format; ReadState must match them one for one.
    /// </summary>
    private static void WriteState(BinaryWriter file, BundleState state)
    {
        WriteText(file, state.bundleID);
        file.Write(state.crc);
        file.Write(state.compressCrc);
        file.Write(state.version);
        file.Write(state.size);
        file.Write((int)state.loadState);
        file.Write((int)state.storePos);
    }

    // A text is counted in UTF-16 units, but written as UTF-8.
    private static void WriteText(BinaryWriter file, string text)
    {
        // For "Bär" the count is 3, though 4 bytes follow, so the count can not be used to skip
        // over a text.
        file.Write(text.Length);
        file.Write(text.AsSpan());
    }

    private static void ReadEach(BinaryReader file, Action read)
    {
        for (int left = ReadCount(file); left > 0; left--)
            read();
    }

    /// <summary>
    /// Initializers run in the order they are written, so moving a line here changes which bytes a
    /// field gets.
    /// </summary>
    private static BundleState ReadState(BinaryReader file) => new()
    {
        bundleID = ReadText(file),
        crc = file.ReadUInt32(),
        compressCrc = file.ReadUInt32(),
        version = file.ReadInt32(),
        size = file.ReadInt64(),
        loadState = (BundleLoadState)file.ReadInt32(),
        storePos = (BundleStorePos)file.ReadInt32(),
    };

    private static string ReadText(BinaryReader file)
    {
        int length = ReadCount(file);
        char[] units = file.ReadChars(length);
        // ReadChars answers with fewer units, not an exception, when the data ends early.
        return units.Length == length ? new string(units) : throw new EndOfStreamException();
    }

    /// <summary>Whatever is counted takes a byte at least, so the rest of the file bounds every count.</summary>
    private static int ReadCount(BinaryReader file)
    {
        int count = file.ReadInt32();
        // With 100 bytes in all and the position at 40 after the count, 60 passes and 61 throws.
        // This stops a damaged count before it asks for a huge array or a long loop.
        return count >= 0 && count <= file.BaseStream.Length - file.BaseStream.Position
            ? count
            : throw new EndOfStreamException();
    }
}
