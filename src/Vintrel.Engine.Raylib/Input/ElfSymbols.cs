/*
 * Looks up symbol addresses in the bytes of a library file without loading it. Find walks the
 * section headers, and for each symbol table ReadTable goes through the entries, compares their
 * names with the wanted ones and adds matches to a shared dictionary. Data that does not fit the
 * file ends the search early, with whatever was found so far.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>Reads the full symbol table (local symbols included) of a 64-bit little-endian ELF file.</summary>
internal static class ElfSymbols
{
    private const int SectionTypeSymbols = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    /// <summary>The values (addresses relative to the load base) of the named symbols found; names not found are left out.</summary>
    public static Dictionary<string, ulong> Find(byte[] file, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        if (!IsElf64LittleEndian(file)) return found;
        // The ELF header holds the section table's file offset at 0x28 and the number of sections
        // at 0x3C.
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var i = 0; i < count; i++)
        {
            var header = sections + (long)i * SectionHeaderSize;
            if (header < 0 || header + SectionHeaderSize > file.Length) return found;
            var section = file.AsSpan((int)header, SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SectionTypeSymbols) continue;
            // The field at 40 is the index of the linked section, here the string table holding
            // this table's names; index 5 lies 320 bytes past the first header.
            var strings = sections + (long)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * SectionHeaderSize;
            if (strings < 0 || strings + SectionHeaderSize > file.Length) return found;
            ReadTable(file, section, file.AsSpan((int)strings, SectionHeaderSize), names, found);
        }
        return found;
    }

    /// <summary>
    /// The minimum length of 0x40 covers the whole header, so the fixed offsets read by Find exist.
    /// Byte 4 is the class (2 for 64-bit) and byte 5 the byte order (1 for little-endian).
    /// </summary>
    private static bool IsElf64LittleEndian(byte[] file) =>
        file.Length >= 0x40 && file[0] == 0x7F && file[1] == (byte)'E' && file[2] == (byte)'L' && file[3] == (byte)'F'
        && file[4] == 2 && file[5] == 1;

    private static void ReadTable(byte[] file, ReadOnlySpan<byte> symbols, ReadOnlySpan<byte> strings,
        string[] names, Dictionary<string, ulong> found)
    {
        // In a section header, 24 holds the content's file offset and 32 its size in bytes.
        var start = (long)BinaryPrimitives.ReadUInt64LittleEndian(symbols[24..]);
        var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(symbols[32..]);
        var textStart = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
        var textSize = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[32..]);
        if (start < 0 || size < 0 || start + size > file.Length || textStart < 0 || textSize < 0 || textStart + textSize > file.Length) return;
        var text = file.AsSpan((int)textStart, (int)textSize);
        // The condition leaves out an incomplete entry at the end of the table.
        for (var at = start; at + SymbolSize <= start + size; at += SymbolSize)
        {
            var symbol = file.AsSpan((int)at, SymbolSize);
            var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
            if (nameAt >= text.Length) continue;
            var rest = text[nameAt..];
            // Names end with a zero byte; if none follows, the rest of the string table is taken
            // as the name.
            var end = rest.IndexOf((byte)0);
            var name = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
            // The value sits at offset 8 of the entry. When a name occurs more than once, the
            // first value found is kept.
            if (Array.IndexOf(names, name) >= 0) found.TryAdd(name, BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]));
        }
    }
}
