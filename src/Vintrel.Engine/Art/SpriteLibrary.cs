using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Engine.Art;

/// <summary>
/// Returns a sprite for any name: a recipe's picture when the name follows one (rarity_legendary, class_mage,
/// element_fire, currency_gem, item_bow_3, fx_glow, signal_cone_1), a deterministic placeholder otherwise. Never fails.
/// Made sprites are kept, so a name is painted once per library.
/// </summary>
public sealed class SpriteLibrary
{
    public static readonly IReadOnlyList<SpriteRecipe> Recipes =
    [
        RarityFrames.Recipe, ClassIcons.Recipe, ElementIcons.Recipe, CurrencyIcons.Recipe, ItemSilhouettes.Recipe,
        EffectShapes.Recipe, WarningSigns.Recipe,
    ];

    private readonly Dictionary<string, GeneratedSprite> made = new(StringComparer.Ordinal);

    /// <summary>The canonical names of every recipe variant, for building atlases and bundles ahead of time.</summary>
    public static IEnumerable<string> KnownNames => Recipes.SelectMany(r => r.Names);

    public GeneratedSprite Get(string? name)
    {
        var key = name ?? "";
        if (made.TryGetValue(key, out var sprite))
            return sprite;
        sprite = Make(SpriteName.Parse(key));
        made.Add(key, sprite);
        return sprite;
    }

    private static GeneratedSprite Make(SpriteName name)
    {
        foreach (var recipe in Recipes)
            if (recipe.TryMake(name) is { } sprite)
                return sprite;
        return Placeholder.Make(name);
    }
}
