using System.Globalization;

namespace Vintrel.Services.Database;

/// <summary>Child order of the tree: keys that are 32-bit integers first, numerically, then the rest in ordinal order.</summary>
public sealed class KeyOrder : IComparer<string>
{
    public static readonly KeyOrder Instance = new();

    private KeyOrder()
    {
    }

    public int Compare(string? x, string? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x == null) return -1;
        if (y == null) return 1;
        bool xInt = TryInteger(x, out int xi);
        bool yInt = TryInteger(y, out int yi);
        if (xInt && yInt) return xi.CompareTo(yi);
        if (xInt) return -1;
        if (yInt) return 1;
        return string.CompareOrdinal(x, y);
    }

    /// <summary>A key counts as an integer only in its plain decimal form ("7", "-3"; not "07", "+7" or "-0").</summary>
    public static bool TryInteger(string key, out int value)
    {
        value = 0;
        if (key.Length == 0 || key.Length > 11) return false;
        int start = key[0] == '-' ? 1 : 0;
        if (start == key.Length) return false;
        if (key[start] == '0' && (key.Length > start + 1 || start == 1)) return false;
        for (int i = start; i < key.Length; i++)
            if (key[i] < '0' || key[i] > '9') return false;
        return int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }
}
