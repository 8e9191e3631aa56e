using System.Runtime.InteropServices;

namespace Tessera.Engine.Text;

/// <summary>A text set into a box, y up, and kept until the text, the format or the box changes.</summary>
public sealed partial class TextLayout
{
    /// <summary>Capitals are centred on their line, which leaves the baseline this many ems below its top.</summary>
    private const float Ascent = 0.85f;

    private const float PictureSize = 1.15f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;
    private const float ShortestLastLine = 0.3f;
    private const int EvenSteps = 8;

    private readonly List<Symbol> symbols = [];
    private readonly List<Cell> cells = [];
    private readonly List<Line> lines = [];
    private (string Text, TextFormat Format, Rect Box)? current;
    private bool hasPhrases;

    /// <summary>The size in use, which is less than the format's when the text had to shrink.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Sets the text, and answers whether anything had to change.</summary>
    public bool Update(string text, TextFormat format, Rect box)
    {
        if (current == (text, format, box))
            return false;

        if (current is not { } old || (old.Text, old.Format.IgnoresTags) != (text, format.IgnoresTags) ||
            old.Format.Font != format.Font)
        {
            Read(text, format);
        }

        current = (text, format, box);

        float smallest = format.MinFontSize ?? format.FontSize;
        FontSize = format.FontSize;
        while (!BreakLines(format, box.Size) && FontSize > MathF.Max(smallest, Tolerance))
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);
        Place(format, box);
        return true;
    }

    /// <summary>The box of the character or picture that starts at an index of the text; none within a tag.</summary>
    public Rect? BoxOf(int index)
    {
        for (int i = 0; i < symbols.Count; i++)
        {
            if (symbols[i].Index == index)
                return BoxOf(cells[i]);
        }

        return null;
    }

    private Rect BoxOf(Cell cell) =>
        new(cell.Pen.X, cell.Pen.Y - (1 - Ascent) * FontSize, cell.Advance * FontSize, FontSize);

    private void Read(string text, TextFormat format)
    {
        symbols.Clear();
        cells.Clear();
        Markup.Parse(text, format.IgnoresTags, symbols);
        hasPhrases = symbols.Exists(symbol => LineBreaking.IsWide(symbol.Character));

        var fonts = App.Current.Fonts;
        var (first, fallback) = (fonts.FaceOf(format.Font), fonts.FallbackFor(text));
        foreach (var symbol in symbols)
        {
            var glyph = symbol.PictureName is null ? fonts.Find(symbol.Character, first, fallback) : null;
            cells.Add(new Cell(glyph, symbol.Character.Value == '\n' ? 0 : glyph?.Advance ?? PictureSize));
        }
    }

    /// <summary>Makes the lines for the current size, and answers whether they fit with every word whole.</summary>
    private bool BreakLines(TextFormat format, Vector2 room)
    {
        float limit = format.Wraps ? (room.X + Tolerance) / FontSize : float.PositiveInfinity;
        bool wordsAreWhole = Wrap(limit, byPhrases: false);
        if (hasPhrases && format.Wraps && lines.Count > 1)
            wordsAreWhole = WrapByPhrases(limit, wordsAreWhole);

        float widest = 0;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        Size = new Vector2(widest, 1 + Math.Max(0, lines.Count - 1) * format.LineSpacing) * FontSize;
        return wordsAreWhole && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;
    }

    /// <summary>
    /// Chinese and Japanese have no spaces to break at. Their lines read best when they end with a phrase, and
    /// when the last holds more than a character or two; neither may cost a line.
    /// </summary>
    private bool WrapByPhrases(float limit, bool wordsAreWhole)
    {
        int count = lines.Count;
        bool endsAlone = EndsAlone(limit);
        bool whole = Wrap(limit, byPhrases: true);
        if (lines.Count == count && !EndsAlone(limit))
            return whole;

        return endsAlone ? Wrap(EvenLimit(limit, count, wordsAreWhole), byPhrases: false) : Wrap(limit, byPhrases: false);
    }

    private bool EndsAlone(float limit) => lines[^1].Width < limit * ShortestLastLine;

    /// <summary>The narrowest limit at which the plain lines stay as many and as whole.</summary>
    private float EvenLimit(float limit, int count, bool wordsAreWhole)
    {
        var (low, high) = (limit / 2, limit);
        for (int step = 0; step < EvenSteps; step++)
        {
            float middle = (low + high) / 2;
            if (Wrap(middle, byPhrases: false) == wordsAreWhole && lines.Count == count)
                high = middle;
            else
                low = middle;
        }

        return high;
    }

    private bool Wrap(float limit, bool byPhrases)
    {
        bool wordsAreWhole = true;
        lines.Clear();
        for (int start = 0; start < cells.Count; start = lines[^1].End)
        {
            int end = FindLineEnd(start, limit, byPhrases, ref wordsAreWhole);
            lines.Add(new Line(start, end, InkWidth(start, end)));
        }

        return wordsAreWhole;
    }

    /// <summary>
    /// Where the line that starts here ends. By phrases, the last place that a reader prefers, once the line is
    /// full enough for it, ends the line even where more would fit.
    /// </summary>
    private int FindLineEnd(int start, float limit, bool byPhrases, ref bool wordsAreWhole)
    {
        int? lastChance = null, lastPhrase = null;
        float width = 0;
        for (int i = start; i < cells.Count; i++)
        {
            var character = symbols[i].Character;
            if (character.Value == '\n')
                return i + 1;
            if (i > start && LineBreaking.IsAllowed(symbols[i - 1].Character, character))
            {
                lastChance = i;
                if (byPhrases && width >= limit * LineBreaking.PreferredFrom(symbols[i - 1].Character, character))
                    lastPhrase = i;
            }

            width += cells[i].Advance;
            if (width > limit && i > start && !LineBreaking.IsSpace(character))
            {
                wordsAreWhole &= lastChance is not null;
                return lastPhrase ?? lastChance ?? i;
            }
        }

        return cells.Count;
    }

    private float InkWidth(int start, int end)
    {
        float width = 0, ink = 0;
        for (int i = start; i < end; i++)
        {
            width += cells[i].Advance;
            if (symbols[i].Character.Value != '\n' && !LineBreaking.IsSpace(symbols[i].Character))
                ink = width;
        }

        return ink;
    }

    private void Place(TextFormat format, Rect box)
    {
        float baseline = box.Y + (box.Height - Size.Y) * format.Alignment.Y + Size.Y - Ascent * FontSize;
        foreach (var line in lines)
        {
            float x = box.X + (box.Width - line.Width * FontSize) * format.Alignment.X;
            foreach (ref var cell in CollectionsMarshal.AsSpan(cells)[line.Start..line.End])
            {
                cell.Pen = new Vector2(x, baseline);
                x += cell.Advance * FontSize;
            }

            baseline -= format.LineSpacing * FontSize;
        }
    }

    /// <summary>The room of one symbol. A picture has no glyph; the advance is in ems.</summary>
    private record struct Cell(Glyph? Glyph, float Advance, Vector2 Pen = default);

    private readonly record struct Line(int Start, int End, float Width);
}
