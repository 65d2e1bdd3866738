using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// The sprite container the game ships: every list the item tables and rewards index holds the
/// name of a generated picture of its kind. Each list is as long as the table it serves; a table
/// that grows needs its icons added here, or its load fails naming the row.
/// </summary>
internal static class ShippedSprites
{
    public const int MATERIAL_ICONS = 31;
    public const int RUNE_ICONS = 24;
    public const int PREFIX_ICONS = 16;
    public const int ENEMY_PORTRAITS = 63;
    public const int POWER_PACK_ICONS = 4;
    public const int GOLD_PACK_ICONS = 6;
    public const int GEM_PACK_ICONS = 8;
    public const int BUNDLE_ICONS = 3;
    public const int MASTERY_ICONS = 22;
    public const int ELEMENT_ICONS = 6;

    private static readonly string[] WeaponKinds = ["sword", "mace", "bow", "dagger", "staff"];
    private static readonly string[] ClassWords = ["knight", "cleric", "archer", "assassin", "mage"];

    public static SpriteContainer Make() => new()
    {
        spritesMaterial = Numbered("item_material", MATERIAL_ICONS),
        spritesRune = Numbered("item_rune", RUNE_ICONS),
        spritesPrefix = Numbered("item_prefix", PREFIX_ICONS),
        spritesEnemies = Numbered("item_monster", ENEMY_PORTRAITS),
        spritesWeapons = Weapons(),
        spritesFullWeapons = Weapons(),
        spritesMedal = Art.MedalIcons.Names(),
        spritesLeaderBoard = Art.PlaceIcons.Names(),
        spritesFullAvatarList = ClassWords.Select(word => "class_" + word).ToArray(),
        spritesSkill = Skills(),
        spritesAvatarPlayer = Enumerable.Range(0, Art.MenuArt.AVATAR_COUNT).Select(i => "avatar_" + i.ToString(CultureInfo.InvariantCulture)).ToArray(),
        spritesFrameUser = Enumerable.Range(0, Art.MenuArt.AVATAR_RING_COUNT).Select(i => "avatarring_" + i.ToString(CultureInfo.InvariantCulture)).ToArray(),
        spriteUnitPrice = Enumerable.Range(0, (int)RewardType.LeagueTicket + 1).Select(kind => UnitIcon((RewardType)kind)).ToArray(),
        iconPacksPower = Numbered("currency_power", POWER_PACK_ICONS),
        spritesCoin = Numbered("currency_gold", GOLD_PACK_ICONS),
        spritesGem = Numbered("currency_gem", GEM_PACK_ICONS),
        spritesPower = Numbered("currency_power", POWER_PACK_ICONS),
        spritesBundlePack = Numbered("item_chest", BUNDLE_ICONS),
        iconMasteries = MasteryGlyphs(),
        iconLocks = ["cellmark_lock", "cellmark_question"],
        spritesIconClan = Art.ClanArt.IconNames(),
        spritesFrameClan = Art.ClanArt.FrameNames(),
        iconElemetals = Enumerable.Range(0, ELEMENT_ICONS).Select(i => "element_" + i.ToString(CultureInfo.InvariantCulture)).ToArray(),
    };

    /// <summary>One icon per weapon id, the silhouette of its class's weapon kind, its variety by id.</summary>
    private static string[] Weapons() =>
        Enumerable.Range(0, WeaponIdLayout.WEAPON_COUNT)
            .Select(id => Name("item_" + WeaponKinds[(int)WeaponIdLayout.ClassOfWeapon(id)], id))
            .ToArray();

    /// <summary>One icon per skill id: skills stand in blocks per class, each skill its variety inside its class.</summary>
    private static string[] Skills() =>
        Enumerable.Range(0, ClassWords.Length * WeaponIdLayout.BLOCK_SIZE)
            .Select(id => Name("skill_" + ClassWords[id / WeaponIdLayout.BLOCK_SIZE], id % WeaponIdLayout.BLOCK_SIZE))
            .ToArray();

    /// <summary>One glyph per talent node: rune shapes coloured past the runes' own, so no two icons repeat.</summary>
    private static string[] MasteryGlyphs() =>
        Enumerable.Range(RUNE_ICONS, MASTERY_ICONS).Select(position => Name("item_rune", position)).ToArray();

    /// <summary>The price-unit icon of a reward kind: its currency, or the silhouette of its item kind.</summary>
    private static string UnitIcon(RewardType kind) => kind switch
    {
        RewardType.Material => "item_material",
        RewardType.Rune => "item_rune",
        RewardType.Prefix => "item_prefix",
        RewardType.Weapon => "item_sword",
        RewardType.Hero => "item_hero",
        RewardType.Chest => "item_chest",
        RewardType.Dollar => "currency_gem",
        _ => "currency_" + kind.ToString().ToLowerInvariant(),
    };

    private static string[] Numbered(string kind, int count) => Enumerable.Range(0, count).Select(i => Name(kind, i)).ToArray();

    /// <summary>The first of a list is the plain picture; the others vary its colour by their position.</summary>
    private static string Name(string kind, int position) =>
        position == 0 ? kind : kind + "_" + position.ToString(CultureInfo.InvariantCulture);
}
