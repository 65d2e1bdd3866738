namespace Vintrel.Game.Data;

public sealed class RuneScriptableObject : ItemTableHolder<Rune>
{
    public RuneScriptableObject()
        : base(ItemSpriteList.spritesRune, row => new Rune(row))
    {
    }

    public Rune[] lstRunes => Records;
}
