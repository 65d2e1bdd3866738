using System.Globalization;

namespace Vintrel.Engine.Art.Recipes;

/// <summary>One variant of a recipe: its word in sprite names and the number that may stand for it.</summary>
public readonly record struct RecipeVariant(string Word, int Value);

/// <summary>
/// A kind of generated sprite named "&lt;kind&gt;_&lt;variant&gt;[_&lt;n&gt;]": the variant is a word or its number,
/// filler words (icon, frame) may stand between, and a trailing number shifts the hue for variety.
/// </summary>
public sealed class SpriteRecipe
{
    private static readonly HashSet<string> FillerWords = ["icon", "frame", "img", "sprite", "type"];
    private readonly Action<PixelImage, int, int> paint;

    /// <param name="paint">Paints variant index i with variety number n onto a blank square image.</param>
    public SpriteRecipe(string kind, IReadOnlyList<RecipeVariant> variants, int size, SpriteBorder border, Action<PixelImage, int, int> paint)
    {
        Kind = kind;
        Variants = variants;
        Size = size;
        Border = border;
        this.paint = paint;
    }

    public string Kind { get; }
    public IReadOnlyList<RecipeVariant> Variants { get; }
    public int Size { get; }
    public SpriteBorder Border { get; }

    /// <summary>The canonical names of every variant (without a variety number).</summary>
    public IEnumerable<string> Names => Variants.Select(v => $"{Kind}_{v.Word}");

    public GeneratedSprite? TryMake(SpriteName name)
    {
        var words = name.Words;
        if (words.Count < 2 || words[0] != Kind)
            return null;
        var rest = words.Skip(1).Where(w => !FillerWords.Contains(w)).ToList();
        if (rest.Count == 0 || rest.Count > 2)
            return null;
        var variant = FindVariant(rest[0]);
        if (variant < 0)
            return null;
        var variety = 0;
        if (rest.Count == 2 && !int.TryParse(rest[1], NumberStyles.None, CultureInfo.InvariantCulture, out variety))
            return null;
        var image = new PixelImage(Size, Size);
        paint(image, variant, variety);
        return new GeneratedSprite(name.Original, image, Border, false);
    }

    private int FindVariant(string word)
    {
        for (var i = 0; i < Variants.Count; i++)
            if (Variants[i].Word == word)
                return i;
        if (int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            for (var i = 0; i < Variants.Count; i++)
                if (Variants[i].Value == value)
                    return i;
        return -1;
    }

    /// <summary>Variants numbered 0, 1, 2, … in the order given.</summary>
    public static RecipeVariant[] Numbered(params string[] words) => words.Select((w, i) => new RecipeVariant(w, i)).ToArray();
}
