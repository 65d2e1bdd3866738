/*
 * Gives the inherited load its rune constructor and icon list.
 */
namespace Vintrel.Game.Data;

public sealed class RuneScriptableObject : ItemTableHolder<Rune>
{
    public RuneScriptableObject()
        : base(ItemSpriteList.spritesRune, (row, services) => new Rune(row, services))
    {
    }

    /// <summary>
    /// A load that throws leaves the previous array here.
    /// </summary>
    public Rune[] lstRunes => Records;
}
