using System.Text;

namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>Indents a JSON text without parsing it.</summary>
public static class JsonFormatter
{
    private const int IndentWidth = 4;

    public static string PrettyPrint(string input)
    {
        var output = new StringBuilder();
        var depth = 0;
        char? quote = null;
        var escaped = false;

        foreach (var character in input)
        {
            if (quote is null)
            {
                AppendStructure(character);
                continue;
            }

            output.Append(character);
            if (!escaped && character == quote)
                quote = null;
            escaped = !escaped && character == '\\';
        }

        return output.ToString();

        void AppendStructure(char character)
        {
            if (char.IsWhiteSpace(character))
                return;
            if (character is '}' or ']')
                BreakLine(--depth);

            output.Append(character);
            if (character is '"' or '\'')
                quote = character;
            else if (character is '{' or '[')
                BreakLine(++depth);
            else if (character is ',')
                BreakLine(depth);
        }

        void BreakLine(int level) => output.Append('\n').Append(' ', Math.Max(0, level) * IndentWidth);
    }
}
