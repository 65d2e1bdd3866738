using Vintrel.Game.Data;

namespace Vintrel.Game.Assets;

/// <summary>
/// The icons and pictures that ship with the game, in thirty arrays of sprite names (content is data).
/// Records and screens pick a sprite by index; <see cref="Pick"/> gives none for an index outside an array.
/// </summary>
public sealed class SpriteContainer
{
    /// <summary>Material icons, by material id.</summary>
    public string[] spritesMaterial = [];

    /// <summary>Rune icons, by rune id.</summary>
    public string[] spritesRune = [];

    /// <summary>Prefix icons, by prefix id.</summary>
    public string[] spritesPrefix = [];

    /// <summary>Enemy portraits, by enemy row; bosses by their resource monster type.</summary>
    public string[] spritesEnemies = [];

    /// <summary>Skill icons, by skill id.</summary>
    public string[] spritesSkill = [];

    /// <summary>Weapon icons, by weapon id; a class's base weapon at class × 19.</summary>
    public string[] spritesWeapons = [];

    /// <summary>Full-size weapon art, by weapon row.</summary>
    public string[] spritesFullWeapons = [];

    /// <summary>Full-size hero art, by hero id.</summary>
    public string[] spritesFullAvatarList = [];

    /// <summary>Clan icons, by icon index.</summary>
    public string[] spritesIconClan = [];

    /// <summary>Clan frames, by frame index.</summary>
    public string[] spritesFrameClan = [];

    /// <summary>League medals, by medal or rank index.</summary>
    public string[] spritesMedal = [];

    /// <summary>Currency and price-unit icons, by reward type.</summary>
    public string[] spriteUnitPrice = [];

    /// <summary>Gold pack icons, by offer id.</summary>
    public string[] spritesCoin = [];

    /// <summary>Gem pack icons, by offer id.</summary>
    public string[] spritesGem = [];

    /// <summary>Power pack icons, by offer id.</summary>
    public string[] spritesPower = [];

    /// <summary>Special-pack icons, by pack id.</summary>
    public string[] spritesBundlePack = [];

    /// <summary>Player avatars; 0 the default, class + 1 the small picture of that class.</summary>
    public string[] spritesAvatarPlayer = [];

    /// <summary>The five pictures of each chest type.</summary>
    public DataItemChest[] spritesInChest = [];

    /// <summary>Leaderboard places 1 to 3, by rank index 0 to 2.</summary>
    public string[] spritesLeaderBoard = [];

    /// <summary>0 an empty star, 1 a filled star.</summary>
    public string[] spritesStarAchivement = [];

    /// <summary>Player avatar frames, by frame index.</summary>
    public string[] spritesFrameUser = [];

    /// <summary>Library tab icons per monster kind, off.</summary>
    public string[] spritesIconMonsterTypeOff = [];

    /// <summary>Library tab icons per monster kind, on; also environment icons by environment id.</summary>
    public string[] spritesIconMonsterTypeOn = [];

    /// <summary>Library tab icons per weapon kind, off.</summary>
    public string[] spritesIconWeaponTypeOff = [];

    /// <summary>Library tab icons per weapon kind, on.</summary>
    public string[] spritesIconWeaponTypeOn = [];

    /// <summary>Item-kind icons of a random daily reward.</summary>
    public string[] iconRandomDaily = [];

    /// <summary>Mastery icons, by mastery id.</summary>
    public string[] iconMasteries = [];

    /// <summary>Power pack icons by amount: 30 → 1, 60 → 2, 90 → 3, other → 0.</summary>
    public string[] iconPacksPower = [];

    /// <summary>Lock icons, by lock type.</summary>
    public string[] iconLocks = [];

    /// <summary>Element icons, by element id.</summary>
    public string[] iconElemetals = [];

    public static string? Pick(string[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;

    /// <summary>The power pack icon of an amount.</summary>
    public string? PowerPackIcon(int amount) => Pick(iconPacksPower, ItemIcons.PowerPackIconIndex(amount));
}

/// <summary>The pictures of one chest type.</summary>
public sealed class DataItemChest
{
    public string background = "";
    public string chest = "";
    public string botChest = "";
    public string topChest1 = "";
    public string topChest2 = "";
}
