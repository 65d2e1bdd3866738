namespace Vintrel.Game.Data;

/// <summary>How the online bosses look: the enemy portrait of each boss row's monster, and its name on one line.</summary>
internal static class BossArt
{
    public const string DEFAULT_PORTRAIT = "item_monster_0";

    public static string Portrait(BossConfig row, IItemSprites sprites) =>
        sprites.GetSprite(ItemSpriteList.spritesEnemies, (int)row.monsterTypeResource) ?? DEFAULT_PORTRAIT;

    /// <summary>The row's name on one line (the table breaks long names in two).</summary>
    public static string Name(BossConfig row) => row.name.Replace('\n', ' ');
}
