using System.Text;

namespace Vintrel.Engine.Art;

/// <summary>
/// A sprite name cut into lower-case words: separators (_ - / . space) and lower-to-upper case changes split it,
/// so "RarityFrame_Legendary", "rarity-frame-legendary" and "rarity_frame_legendary" read alike.
/// </summary>
public sealed class SpriteName
{
    private SpriteName(string original, string[] words)
    {
        Original = original;
        Words = words;
    }

    public string Original { get; }
    public IReadOnlyList<string> Words { get; }

    public static SpriteName Parse(string? name)
    {
        name ??= "";
        var words = new List<string>();
        var current = new StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            var splitsCase = i > 0 && char.IsUpper(c) && char.IsLower(name[i - 1]);
            if (c is '_' or '-' or '/' or '.' or ' ' or '\\' || splitsCase)
                Flush();
            if (c is not ('_' or '-' or '/' or '.' or ' ' or '\\'))
                current.Append(char.ToLowerInvariant(c));
        }
        Flush();
        return new SpriteName(name, words.ToArray());

        void Flush()
        {
            if (current.Length > 0)
                words.Add(current.ToString());
            current.Clear();
        }
    }

    /// <summary>Up to two capital initials from the name's words (letters and digits only), or "?".</summary>
    public string Initials()
    {
        var initials = new StringBuilder();
        foreach (var word in Words)
        {
            var first = word.FirstOrDefault(c => c < 128 && char.IsLetterOrDigit(c));
            if (first != default)
                initials.Append(char.ToUpperInvariant(first));
            if (initials.Length == 2)
                break;
        }
        return initials.Length == 0 ? "?" : initials.ToString();
    }
}
