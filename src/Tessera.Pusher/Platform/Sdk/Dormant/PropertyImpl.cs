/*
 * Reads a properties text into an ordered map and writes it back in the same order. Load sorts
 * lines into comments and entries, and Save tells them apart by the null value that only comments
 * have. Blank lines and indentation are not kept.
 */
using System.Text;

namespace Tessera.Pusher.Platform.Sdk.Dormant;

/// <summary>A properties file that keeps the order of its entries, and its comments.</summary>
public sealed class PropertyImpl
{
    // A comment line is kept as a key without a value.
    private readonly OrderedDictionary<string, string?> entries = [];

    public IEnumerable<string> Keys => entries.Keys;

    public string? this[string key]
    {
        get => entries.GetValueOrDefault(key);
        // Null is stored as an empty string, because a null value would make Save write the key as
        // a comment line.
        set => entries[key] = value ?? "";
    }

    /// <summary>
    /// Adds to the entries already held; a repeated key takes the later value but keeps its first
    /// place.
    /// </summary>
    public void Load(TextReader reader)
    {
        while (reader.ReadLine()?.TrimStart() is { } line)
        {
            if (line.StartsWith('#'))
                AddComment(line);
            else if (line.Length > 0)
                AddEntry(line);
        }
    }

    public void Save(TextWriter writer)
    {
        foreach (var (key, value) in entries)
            writer.WriteLine(value is null ? key : $"{Escape(key)}={value}");
    }

    private static bool IsSeparator(char c) => c is '=' or ':' || char.IsWhiteSpace(c);

    private static string Escape(string key) =>
        string.Concat(key.Select(c => c == '\\' || IsSeparator(c) ? $"\\{c}" : $"{c}"));

    private void AddComment(string line)
    {
        // Keys must be unique, so a second "# x" is kept as "# x#" and a third as "# x##".
        while (!entries.TryAdd(line, null))
            line += "#";
    }

    private void AddEntry(string line)
    {
        var key = new StringBuilder();
        int at = 0;
        for (; at < line.Length && !IsSeparator(line[at]); at++)
        {
            // A backslash makes the next character part of the key, even a separator; one at the
            // end of the line stands for itself.
            if (line[at] == '\\' && at + 1 < line.Length)
                at++;

            key.Append(line[at]);
        }

        string rest = line[at..].TrimStart();
        // At most one = or : is dropped: "a\:b = c" gives key "a:b" and value "c", and "a b" gives
        // "a" and "b".
        entries[key.ToString()] = rest is ['=' or ':', .. var value] ? value.TrimStart() : rest;
    }
}
