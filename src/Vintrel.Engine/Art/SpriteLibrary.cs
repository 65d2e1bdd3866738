using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Engine.Art;

/// <summary>
/// Returns a sprite for any name: a recipe's picture when the name follows one of the recipes it was given or the
/// engine's own effect shapes (fx_glow), a deterministic placeholder otherwise. Never fails.
/// Made sprites are kept, so a name is painted once per library. Thread-safe: sprites may be painted on several
/// threads at once (two threads asking for the same new name may both paint it; the first kept is returned to both).
/// </summary>
public sealed class SpriteLibrary
{
    private readonly SpriteRecipe[] recipes;
    private readonly Dictionary<string, GeneratedSprite> made = new(StringComparer.Ordinal);

    /// <param name="recipes">The game's recipes; the engine's effect shapes are always added after them.</param>
    public SpriteLibrary(IEnumerable<SpriteRecipe>? recipes = null)
    {
        this.recipes = [.. recipes ?? [], EffectShapes.Recipe];
    }

    public IReadOnlyList<SpriteRecipe> Recipes => recipes;

    /// <summary>The canonical names of every recipe variant, for building atlases and bundles ahead of time.</summary>
    public IEnumerable<string> KnownNames => recipes.SelectMany(r => r.Names);

    public GeneratedSprite Get(string? name)
    {
        var key = name ?? "";
        lock (made)
            if (made.TryGetValue(key, out var known))
                return known;
        var sprite = Make(SpriteName.Parse(key));
        lock (made)
            return made.TryAdd(key, sprite) ? sprite : made[key];
    }

    private GeneratedSprite Make(SpriteName name)
    {
        foreach (var recipe in recipes)
            if (recipe.TryMake(name) is { } sprite)
                return sprite;
        return Placeholder.Make(name);
    }
}
