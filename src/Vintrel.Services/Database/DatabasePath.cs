namespace Vintrel.Services.Database;

/// <summary>
/// Paths into a JSON tree: keys joined by "/". Leading, trailing and doubled separators are dropped;
/// a key may not hold any of . # $ [ ] , a control character or an unpaired surrogate. The root is the empty path.
/// </summary>
public static class DatabasePath
{
    public const string Root = "";

    private static readonly char[] Forbidden = ['.', '#', '$', '[', ']'];

    /// <summary>Normalises a path and checks every key; throws <see cref="ArgumentException"/> for a bad key.</summary>
    public static string Normalise(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string[] keys = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (string key in keys) CheckKey(key, nameof(path));
        return string.Join('/', keys);
    }

    public static void CheckKey(string key, string argument = "key")
    {
        if (!IsValidKey(key))
            throw new ArgumentException($"\"{key}\" is not a valid key: keys are 1 to 768 characters without / . # $ [ ], control characters or unpaired surrogates.", argument);
    }

    public static bool IsValidKey(string? key)
    {
        if (string.IsNullOrEmpty(key) || key.Length > 768) return false;
        if (key.IndexOfAny(Forbidden) >= 0 || key.Contains('/')) return false;
        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            if (char.IsControl(c)) return false;
            // Stored as UTF-8, an unpaired surrogate would become U+FFFD and collide with other keys.
            if (char.IsHighSurrogate(c) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1])) i++;
            else if (char.IsSurrogate(c)) return false;
        }
        return true;
    }

    /// <summary>Appends a relative path (normalised and checked) to a normalised parent.</summary>
    public static string Combine(string parent, string child)
    {
        string tail = Normalise(child);
        if (tail.Length == 0) return parent;
        return parent.Length == 0 ? tail : parent + "/" + tail;
    }

    public static string? LastKey(string path)
    {
        if (path.Length == 0) return null;
        int slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }

    public static string? ParentOf(string path)
    {
        if (path.Length == 0) return null;
        int slash = path.LastIndexOf('/');
        return slash < 0 ? Root : path[..slash];
    }

    /// <summary>True when one path is the other, or lies inside it.</summary>
    public static bool Overlap(string a, string b) => IsWithin(a, b) || IsWithin(b, a);

    /// <summary>True when <paramref name="path"/> is <paramref name="ancestor"/> or lies below it.</summary>
    public static bool IsWithin(string path, string ancestor) =>
        ancestor.Length == 0 || path == ancestor ||
        (path.Length > ancestor.Length && path[ancestor.Length] == '/' && path.StartsWith(ancestor, StringComparison.Ordinal));

    /// <summary>The key of the immediate child of <paramref name="ancestor"/> that holds <paramref name="path"/>; null when the path is the ancestor itself or lies outside it.</summary>
    public static string? ChildKeyBelow(string path, string ancestor)
    {
        if (path == ancestor || !IsWithin(path, ancestor)) return null;
        string rest = ancestor.Length == 0 ? path : path[(ancestor.Length + 1)..];
        int slash = rest.IndexOf('/');
        return slash < 0 ? rest : rest[..slash];
    }
}
