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
/// end and backslash, then finds the lines by walking only the positions that are not commas
/// (the specials).
/// </summary>
internal ref struct TableScanner
{
    private readonly ReadOnlySpan<char> all;
    private readonly int[] rented;
    private readonly int positionCount;
    private readonly int specialCount;
    private int next;
    private int nextSpecial;
    private int lineStart;

    public TableScanner(ReadOnlySpan<char> text)
    {
        all = text;
        // One rented array: the hits in its first half, the hit indices of the specials in its second.
        rented = ArrayPool<int>.Shared.Rent(Math.Max(2, 2 * text.Length));
        (positionCount, specialCount) = FindHits(text, rented.AsSpan(0, text.Length), rented.AsSpan(text.Length, text.Length));
        next = 0;
        nextSpecial = 0;
        lineStart = 0;
    }

    /// <summary>
    /// The next line. After the last line end there is always one more (possibly empty) line, as a
    /// regular-expression split gives.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)] // once a line: keeps the callers' cell loops free of its state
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
        ReadOnlySpan<int> hits = rented.AsSpan(0, positionCount);
        ReadOnlySpan<int> specials = rented.AsSpan(text.Length, specialCount);
        while (nextSpecial < specials.Length)
        {
            int hit = specials[nextSpecial];
            int p = hits[hit];
            char c = text[p];
            if (c == '"')
            {
                quotes++;
                nextSpecial++;
                continue;
            }
            int breakLength = CSVReader.LineBreakLength(text, p);
            if (breakLength > 0)
            {
                line = new TableLine(text, hits[from..hit], lineStart, p, quotes, quotes + backslashes == 0);
                lineStart = p + breakLength;
                int skipped = breakLength == 2 && c != '\\' ? 2 : 1; // the second character of CR LF or LF CR is a position too
                next = hit + skipped;
                nextSpecial += skipped;
                endedByBreak = true;
                return true;
            }
            backslashes++;
            nextSpecial++;
        }
        line = new TableLine(text, hits[from..], lineStart, text.Length, quotes, quotes + backslashes == 0);
        lineStart = text.Length + 1;
        endedByBreak = false;
        return true;
    }

    public readonly void Dispose() => ArrayPool<int>.Shared.Return(rented);

    /// <summary>Every position of a comma, quote, line end or backslash, and which of them (by index) are not commas.</summary>
    private static (int Hits, int Specials) FindHits(ReadOnlySpan<char> text, Span<int> hits, Span<int> specials)
    {
        int count = 0, specialCount = 0, i = 0;
        if (Vector.IsHardwareAccelerated && Vector<byte>.Count <= 32) // a block's bits fit one uint
        {
            ref ushort start = ref Unsafe.As<char, ushort>(ref MemoryMarshal.GetReference(text));
            for (; i <= text.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                // Characters above 255 narrow to 255, which is none of the five.
                Vector<byte> v = Vector.NarrowWithSaturation(
                    Vector.LoadUnsafe(ref start, (nuint)i), Vector.LoadUnsafe(ref start, (nuint)(i + Vector<ushort>.Count)));
                Vector<byte> special = Is(v, '"') | Is(v, '\n') | Is(v, '\r') | Is(v, '\\');
                uint specialBits = Bits(special);
                uint bits = specialBits | Bits(Is(v, ','));
                specialCount = CollectSpecials(specialBits, bits, count, specials, specialCount);
                count = Collect(bits, i, hits, count);
            }
        }
        for (; i < text.Length; i++)
        {
            char c = text[i];
            if (c is '"' or '\n' or '\r' or '\\')
            {
                specials[specialCount++] = count;
            }
            if (c is ',' or '"' or '\n' or '\r' or '\\')
            {
                hits[count++] = i;
            }
        }
        return (count, specialCount);
    }

    private static Vector<byte> Is(Vector<byte> v, char c) => Vector.Equals(v, new Vector<byte>((byte)c));

    private static uint Bits(Vector<byte> found) =>
        Vector<byte>.Count == 32 ? found.AsVector256().ExtractMostSignificantBits() : found.AsVector128().ExtractMostSignificantBits();

    private static int Collect(uint bits, int offset, Span<int> hits, int count)
    {
        while (bits != 0)
        {
            hits[count++] = offset + BitOperations.TrailingZeroCount(bits);
            bits &= bits - 1;
        }
        return count;
    }

    /// <summary>The hit index of each special bit: the hits before the block plus the hit bits below it.</summary>
    private static int CollectSpecials(uint specialBits, uint bits, int count, Span<int> specials, int specialCount)
    {
        while (specialBits != 0)
        {
            uint below = (specialBits & (0u - specialBits)) - 1;
            specials[specialCount++] = count + BitOperations.PopCount(bits & below);
            specialBits &= specialBits - 1;
        }
        return specialCount;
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
