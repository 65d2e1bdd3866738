using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vintrel.Game.Data;

/// <summary>One line of a table text: its span and the positions of its commas, quotes and backslashes.</summary>
internal readonly ref struct TableLine
{
    public TableLine(ReadOnlySpan<char> text, ReadOnlySpan<int> hits, int start, int end, int quotes, bool commasOnly)
    {
        CommasOnly = commasOnly;
        Text = text;
        Hits = hits;
        Start = start;
        End = end;
        Quotes = quotes;
    }

    /// <summary>The whole table text; the line is <see cref="Start"/> to <see cref="End"/>.</summary>
    public ReadOnlySpan<char> Text { get; }

    public ReadOnlySpan<int> Hits { get; }

    public int Start { get; }

    public int End { get; }

    /// <summary>How many double quotes the line holds.</summary>
    public int Quotes { get; }

    /// <summary>Every position of the line is a comma (no quote, no backslash).</summary>
    public bool CommasOnly { get; }

    public ReadOnlySpan<char> Span => Text[Start..End];
}

/// <summary>
/// Splits a table text into lines in one vectorised pass: it first finds every comma, quote, line
/// end and backslash, then walks only those positions.
/// </summary>
internal ref struct TableScanner
{
    private readonly ReadOnlySpan<char> all;
    private readonly int[] positions;
    private readonly int positionCount;
    private int next;
    private int lineStart;

    public TableScanner(ReadOnlySpan<char> text)
    {
        all = text;
        positions = ArrayPool<int>.Shared.Rent(Math.Max(1, text.Length));
        positionCount = FindHits(text, positions);
        next = 0;
        lineStart = 0;
    }

    /// <summary>
    /// The next line. After the last line end there is always one more (possibly empty) line, as a
    /// regular-expression split gives.
    /// </summary>
    public bool NextLine(out TableLine line, out bool endedByBreak)
    {
        if (lineStart > all.Length)
        {
            line = default;
            endedByBreak = false;
            return false;
        }
        int from = next, quotes = 0, backslashes = 0;
        ReadOnlySpan<char> text = all;
        int[] hits = positions;
        while (next < positionCount)
        {
            int p = hits[next];
            char c = text[p];
            if (c == ',')
            {
                next++;
                continue;
            }
            if (c == '"')
            {
                quotes++;
                next++;
                continue;
            }
            int breakLength = CSVReader.LineBreakLength(text, p);
            if (breakLength > 0)
            {
                line = new TableLine(text, hits.AsSpan(from, next - from), lineStart, p, quotes, quotes + backslashes == 0);
                lineStart = p + breakLength;
                next += breakLength == 2 && c != '\\' ? 2 : 1; // the second character of CR LF or LF CR is a position too
                endedByBreak = true;
                return true;
            }
            backslashes++;
            next++;
        }
        line = new TableLine(text, hits.AsSpan(from, positionCount - from), lineStart, text.Length, quotes, quotes + backslashes == 0);
        lineStart = text.Length + 1;
        endedByBreak = false;
        return true;
    }

    public readonly void Dispose() => ArrayPool<int>.Shared.Return(positions);

    private static int FindHits(ReadOnlySpan<char> text, int[] hits)
    {
        int count = 0, i = 0;
        ref ushort start = ref Unsafe.As<char, ushort>(ref MemoryMarshal.GetReference(text));
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i <= text.Length - Vector256<ushort>.Count; i += Vector256<ushort>.Count)
            {
                Vector256<ushort> v = Vector256.LoadUnsafe(ref start, (nuint)i);
                Vector256<ushort> found = Vector256.Equals(v, Vector256.Create((ushort)','))
                    | Vector256.Equals(v, Vector256.Create((ushort)'"'))
                    | Vector256.Equals(v, Vector256.Create((ushort)'\n'))
                    | Vector256.Equals(v, Vector256.Create((ushort)'\r'))
                    | Vector256.Equals(v, Vector256.Create((ushort)'\\'));
                count = Collect(found.ExtractMostSignificantBits(), i, hits, count);
            }
        }
        else if (Vector128.IsHardwareAccelerated)
        {
            for (; i <= text.Length - Vector128<ushort>.Count; i += Vector128<ushort>.Count)
            {
                Vector128<ushort> v = Vector128.LoadUnsafe(ref start, (nuint)i);
                Vector128<ushort> found = Vector128.Equals(v, Vector128.Create((ushort)','))
                    | Vector128.Equals(v, Vector128.Create((ushort)'"'))
                    | Vector128.Equals(v, Vector128.Create((ushort)'\n'))
                    | Vector128.Equals(v, Vector128.Create((ushort)'\r'))
                    | Vector128.Equals(v, Vector128.Create((ushort)'\\'));
                count = Collect(found.ExtractMostSignificantBits(), i, hits, count);
            }
        }
        for (; i < text.Length; i++)
        {
            if (text[i] is ',' or '"' or '\n' or '\r' or '\\')
            {
                hits[count++] = i;
            }
        }
        return count;
    }

    private static int Collect(uint bits, int offset, int[] hits, int count)
    {
        while (bits != 0)
        {
            hits[count++] = offset + BitOperations.TrailingZeroCount(bits);
            bits &= bits - 1;
        }
        return count;
    }
}

/// <summary>Splits one line at the commas that <see cref="CSVReader.SPLIT_RE"/> matches.</summary>
internal ref struct CellSplitter
{
    private readonly ReadOnlySpan<char> all;
    private readonly ReadOnlySpan<int> positions;
    private readonly int end;
    private int start;
    private int next;
    private int quotesAfter;
    private readonly bool commasOnly;

    public CellSplitter(TableLine line)
    {
        commasOnly = line.CommasOnly;
        all = line.Text;
        positions = line.Hits;
        end = line.End;
        start = line.Start;
        next = 0;
        quotesAfter = line.Quotes;
    }

    public bool Next(out ReadOnlySpan<char> cell)
    {
        if (start > end)
        {
            cell = default;
            return false;
        }
        if (commasOnly && next < positions.Length)
        {
            int comma = positions[next++];
            cell = all[start..comma];
            start = comma + 1;
            return true;
        }
        while (next < positions.Length)
        {
            int p = positions[next++];
            char c = all[p];
            if (c == '"')
            {
                quotesAfter--;
            }
            else if (c == ',' && (quotesAfter & 1) == 0)
            {
                cell = all[start..p];
                start = p + 1;
                return true;
            }
        }
        cell = all[start..end];
        start = end + 1;
        return true;
    }
}
