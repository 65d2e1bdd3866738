using System.Globalization;

namespace Vintrel.Engine.Text;

/// <summary>
/// A composite format whose holes take whole numbers ("Next In: {0:D2}:{1:D2}", "{0:#,##0}"), parsed once and
/// written into characters with the invariant culture, as <see cref="string.Format(IFormatProvider, string, object[])"/>
/// writes it. Writing makes nothing: the holes go through the precompiled <see cref="long.TryFormat(Span{char}, out int, ReadOnlySpan{char}, IFormatProvider)"/>
/// (a generic formatter over the arguments would box them while its code is not yet optimised).
/// Holes are <c>{index}</c> or <c>{index:format}</c>; <c>{{</c> and <c>}}</c> stand for braces.
/// </summary>
public sealed class NumberFormat
{
    private readonly Piece[] pieces;

    /// <summary>Parses the format; a hole that does not parse, or an alignment, throws <see cref="FormatException"/>.</summary>
    public NumberFormat(string format)
    {
        ArgumentNullException.ThrowIfNull(format);
        Text = format;
        pieces = Parse(format, out int holes);
        Holes = holes;
    }

    /// <summary>The format as given.</summary>
    public string Text { get; }

    /// <summary>How many arguments the format reads: its highest hole index plus one.</summary>
    public int Holes { get; }

    /// <summary>
    /// Writes the text for up to three arguments (<paramref name="given"/> of them count); false when it does not fit.
    /// A hole past the given arguments throws <see cref="FormatException"/>.
    /// </summary>
    public bool TryWrite(Span<char> into, out int written, int given, long arg0, long arg1 = 0, long arg2 = 0)
    {
        if (Holes > given) throw new FormatException($"The format \"{Text}\" reads {Holes} numbers; {given} given.");
        written = 0;
        foreach (var piece in pieces)
        {
            int length;
            if (piece.Index < 0)
            {
                if (!piece.Literal.AsSpan().TryCopyTo(into[written..])) return false;
                length = piece.Literal.Length;
            }
            else
            {
                long value = piece.Index switch { 0 => arg0, 1 => arg1, _ => arg2 };
                if (!value.TryFormat(into[written..], out length, piece.Literal, CultureInfo.InvariantCulture)) return false;
            }
            written += length;
        }
        return true;
    }

    /// <summary>A stretch of literal text (<see cref="Index"/> −1), or a hole with its number format.</summary>
    private readonly record struct Piece(int Index, string Literal);

    private static Piece[] Parse(string format, out int holes)
    {
        var result = new List<Piece>();
        var literal = new System.Text.StringBuilder();
        holes = 0;
        for (int i = 0; i < format.Length; i++)
        {
            char c = format[i];
            if (c == '}')
            {
                if (i + 1 >= format.Length || format[i + 1] != '}') throw Bad(format, "a lone '}'");
                literal.Append('}');
                i++;
                continue;
            }
            if (c != '{')
            {
                literal.Append(c);
                continue;
            }
            if (i + 1 < format.Length && format[i + 1] == '{')
            {
                literal.Append('{');
                i++;
                continue;
            }
            int close = format.IndexOf('}', i);
            if (close < 0) throw Bad(format, "an unclosed '{'");
            string hole = format[(i + 1)..close];
            int colon = hole.IndexOf(':');
            string index = colon < 0 ? hole : hole[..colon];
            if (index.Contains(',')) throw Bad(format, "an alignment, which is not supported");
            if (!int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out int number) || number > 2)
                throw Bad(format, $"the hole '{{{hole}}}' (an index from 0 to 2 is expected)");
            if (literal.Length > 0) result.Add(new Piece(-1, literal.ToString()));
            literal.Clear();
            result.Add(new Piece(number, colon < 0 ? "" : hole[(colon + 1)..]));
            holes = Math.Max(holes, number + 1);
            i = close;
        }
        if (literal.Length > 0) result.Add(new Piece(-1, literal.ToString()));
        return result.ToArray();
    }

    private static FormatException Bad(string format, string what) => new($"The format \"{format}\" has {what}.");
}
