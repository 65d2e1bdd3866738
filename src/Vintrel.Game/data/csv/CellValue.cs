using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>Which of the three cell kinds a table cell was read as.</summary>
public enum CellKind
{
    Text = 0,
    Integer = 1,
    Decimal = 2,
}

/// <summary>One typed table cell: a 32-bit integer, a 32-bit float or a text.</summary>
public readonly struct CellValue : IEquatable<CellValue>
{
    private readonly string? text;

    private CellValue(CellKind kind, int integer, float number, string? text)
    {
        Kind = kind;
        Integer = integer;
        Number = number;
        this.text = text;
    }

    public CellKind Kind { get; }

    /// <summary>The value of an integer cell; 0 otherwise.</summary>
    public int Integer { get; }

    /// <summary>The value of a decimal cell (or of an integer cell, widened); 0 for text.</summary>
    public float Number { get; }

    public static CellValue FromInteger(int value) => new(CellKind.Integer, value, value, null);

    public static CellValue FromDecimal(float value) => new(CellKind.Decimal, 0, value, null);

    public static CellValue FromText(string text) => new(CellKind.Text, 0, 0, text);

    /// <summary>The cell as text; numbers are written back in the invariant culture.</summary>
    public string Text => Kind switch
    {
        CellKind.Integer => Integer.ToString(CultureInfo.InvariantCulture),
        CellKind.Decimal => Number.ToString(CultureInfo.InvariantCulture),
        _ => text ?? string.Empty,
    };

    public override string ToString() => Text;

    public bool Equals(CellValue other) => Kind == other.Kind && Kind switch
    {
        CellKind.Integer => Integer == other.Integer,
        CellKind.Decimal => Number.Equals(other.Number),
        _ => string.Equals(text, other.text, StringComparison.Ordinal),
    };

    public override bool Equals(object? obj) => obj is CellValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Kind, Integer, Number, text);

    public static bool operator ==(CellValue left, CellValue right) => left.Equals(right);

    public static bool operator !=(CellValue left, CellValue right) => !left.Equals(right);
}
