namespace Vintrel.Game.Data;

/// <summary>The prefixes; ids stand in groups of four by prefix type: 4 × type + (prefix level − 1).</summary>
public sealed class PrefixesScriptableObject : ItemTableHolder<Prefix>
{
    public PrefixesScriptableObject()
        : base(ItemSpriteList.spritesPrefix, (row, services) => new Prefix(row, services))
    {
    }

    public Prefix[] lstPrefixes => Records;
}
