namespace Vintrel.Game.Data;

/// <summary>Checks on table links before they are turned into file paths.</summary>
internal static class TableLink
{
    /// <summary>
    /// True for a plain relative link: segments of letters, digits, '_', '-', ' ' and '.',
    /// separated by '\' or '/', none of them empty, "." or "..".
    /// </summary>
    public static bool IsPlainRelative(string link)
    {
        if (string.IsNullOrEmpty(link))
        {
            return false;
        }
        foreach (string segment in link.Split('\\', '/'))
        {
            if (segment.Length == 0 || segment == "." || segment == ".." || segment.Trim().Length == 0)
            {
                return false;
            }
            foreach (char c in segment)
            {
                if (!char.IsAsciiLetterOrDigit(c) && c != '_' && c != '-' && c != ' ' && c != '.')
                {
                    return false;
                }
            }
        }
        return true;
    }
}
