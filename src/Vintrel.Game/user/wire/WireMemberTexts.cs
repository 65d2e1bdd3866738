using System.Buffers;
using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using Vintrel.Engine.Json;

namespace Vintrel.Game.User;

/// <summary>
/// Writes the member texts of one wire record again and again through one reused buffer. A member
/// whose text comes out as it was keeps its string, so a refill allocates only the members that
/// changed. Members are told apart by the order they are written in, which must not change. One
/// instance per wire record; main loop only. Each member's values are traced first
/// (<see cref="PlainValueTrace"/>): a member whose values are those of its last text is not written again.
/// </summary>
internal sealed class WireMemberTexts
{
    private readonly ArrayBufferWriter<byte> buffer = new(16 * 1024);
    private readonly Utf8JsonWriter writer;
    private readonly List<byte[]> written = new();
    private readonly List<int> writtenLengths = new();
    private readonly List<PlainValueTrace> traces = new();
    private int member;
    private LanguageType language;
    private string? languageText;

    private readonly bool prepareWriters;

    /// <param name="prepareWriters">
    /// Also build the writers of every member's declared type and what it holds (empty lists included),
    /// for a warm-up fill off the main loop.
    /// </param>
    public WireMemberTexts(bool prepareWriters = false)
    {
        this.prepareWriters = prepareWriters;
        var options = PlainJson.Options;
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = options.Encoder, Indented = false, MaxDepth = options.MaxDepth, SkipValidation = true });
    }

    /// <summary>Starts a refill: the next member written is the first.</summary>
    public void Begin()
    {
        member = 0;
        Written = 0;
    }

    /// <summary>The members of the last refill whose text was written (their values changed).</summary>
    public int Written { get; private set; }

    /// <summary>A refill that failed part-way: every member is written again at the next.</summary>
    public void Forget()
    {
        foreach (var trace in traces) trace.Forget();
    }

    /// <summary>A part's JSON text; an absent part is the empty text.</summary>
    public void Json<T>(ref string? text, T? part) where T : class
    {
        if (Unchanged(text, NextTrace().Retake(part))) return;
        Write(ref text, part);
    }

    /// <summary>
    /// The mailbox's JSON text. When its values changed, every mail without an id of its own first gets
    /// one (<see cref="DataUserMail.EnsureUniqueIds"/>); unchanged values are those of its last text,
    /// whose ids were already made unique.
    /// </summary>
    public void Mailbox(ref string? text, DataUserMail? mailbox, Func<string>? newMailId)
    {
        var trace = NextTrace();
        if (Unchanged(text, trace.Retake(mailbox))) return;
        if (mailbox != null && newMailId != null)
        {
            mailbox.EnsureUniqueIds(newMailId);
            trace.Retake(mailbox);
        }
        Write(ref text, mailbox);
    }

    /// <summary>The language's name, kept while the language stays.</summary>
    public void Language(ref string? text, LanguageType language)
    {
        if (text != null && ReferenceEquals(text, languageText) && language == this.language) return;
        text = languageText = language.ToString();
        this.language = language;
    }

    private void Write<T>(ref string? text, T? part) where T : class
    {
        Start<T>();
        if (part != null) Serialize(part);
        End(ref text);
    }

    /// <summary>The JSON texts of the items joined by "|".</summary>
    public void Objects<T>(ref string? text, IReadOnlyList<T>? items)
    {
        if (Unchanged(text, NextTrace().RetakeItems(items))) return;
        Start<T>();
        for (int i = 0; items != null && i < items.Count; i++)
        {
            if (i > 0) Separator();
            Serialize(items[i]);
        }
        End(ref text);
    }

    /// <summary>
    /// The item references joined by "|", each written as the serializer writes it: records of thousands
    /// of owned items are written at every save, and this is most of their text.
    /// </summary>
    public void References(ref string? text, IReadOnlyList<ItemReference> items)
    {
        if (Unchanged(text, NextTrace().RetakeItems(items))) return;
        Start();
        for (int i = 0; i < items.Count; i++)
        {
            if (i > 0) Separator();
            var item = items[i];
            Bytes("{\"posInList\":"u8);
            Integer(item.posInList);
            Bytes(",\"level\":"u8);
            Integer(item.level);
            Bytes(",\"idPrefix\":"u8);
            Integer(item.idPrefix);
            Byte((byte)'}');
        }
        End(ref text);
    }

    /// <summary>"1|2|3".</summary>
    public void Integers(ref string? text, IReadOnlyList<int> values)
    {
        if (Unchanged(text, NextTrace().RetakeItems(values))) return;
        Start();
        for (int i = 0; i < values.Count; i++)
        {
            if (i > 0) Separator();
            Integer(values[i]);
        }
        End(ref text);
    }

    /// <summary>"3.10|7.1|": every entry followed by "|".</summary>
    public void Table(ref string? text, SortedDictionary<int, int>? table)
    {
        if (Unchanged(text, Retake(NextTrace(), table))) return;
        Start();
        if (table != null)
        {
            foreach (var (key, amount) in table)
            {
                Integer(key);
                Byte((byte)WireTexts.ENTRY_SEPARATOR);
                Integer(amount);
                Separator();
            }
        }
        End(ref text);
    }

    private static bool Retake(PlainValueTrace trace, SortedDictionary<int, int>? table)
    {
        trace.Begin();
        trace.Number(table?.Count ?? -1);
        if (table != null)
        {
            foreach (var (key, amount) in table)
            {
                trace.Number(key);
                trace.Number(amount);
            }
        }
        return trace.End();
    }

    private PlainValueTrace NextTrace()
    {
        if (member == traces.Count) traces.Add(new PlainValueTrace());
        return traces[member];
    }

    /// <summary>Moves on to the next member when this one's values are those of its text.</summary>
    private bool Unchanged(string? text, bool differs)
    {
        if (differs || text == null) return false;
        member++;
        return true;
    }

    private void Start() => buffer.ResetWrittenCount();

    private void Start<T>()
    {
        if (prepareWriters) PlainJsonWriter.Prepare(typeof(T));
        Start();
    }

    private void Serialize<T>(T value)
    {
        writer.Reset(buffer);
        PlainJsonWriter.Write(writer, value);
        writer.Flush();
    }

    private void Separator() => Byte((byte)WireTexts.SEPARATOR);

    private void Byte(byte value)
    {
        buffer.GetSpan(1)[0] = value;
        buffer.Advance(1);
    }

    private void Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(buffer.GetSpan(bytes.Length));
        buffer.Advance(bytes.Length);
    }

    private void Integer(int value)
    {
        var span = buffer.GetSpan(11);
        Utf8Formatter.TryFormat(value, span, out int length);
        buffer.Advance(length);
    }

    private void End(ref string? text)
    {
        Written++;
        var now = buffer.WrittenSpan;
        if (member == written.Count)
        {
            written.Add(Array.Empty<byte>());
            writtenLengths.Add(-1);
        }
        var before = written[member].AsSpan(0, Math.Max(0, writtenLengths[member]));
        if (text == null || writtenLengths[member] < 0 || !now.SequenceEqual(before))
        {
            text = now.Length == 0 ? string.Empty : Encoding.UTF8.GetString(now);
            if (written[member].Length < now.Length) written[member] = new byte[Math.Max(now.Length, written[member].Length * 2)];
            now.CopyTo(written[member]);
            writtenLengths[member] = now.Length;
        }
        member++;
    }
}
