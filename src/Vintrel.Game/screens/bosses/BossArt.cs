using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>The pictures of the online bosses: the enemy portrait of each boss row's monster.</summary>
internal static class BossArt
{
    public static string Portrait(BossConfig row) =>
        CSVLoad.Instance.Sprites.GetSprite(ItemSpriteList.spritesEnemies, (int)row.monsterTypeResource) ?? "item_monster_0";

    /// <summary>The row's name on one line (the table breaks long names in two).</summary>
    public static string Name(BossConfig row) => row.name.Replace('\n', ' ');
}
