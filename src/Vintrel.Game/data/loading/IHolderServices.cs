namespace Vintrel.Game.Data;

/// <summary>
/// What a holder may use while it builds its records: icons, random picks, the price rows and the
/// texts of tables loaded before it. The loader hands itself to each holder it loads.
/// </summary>
public interface IHolderServices
{
    IItemSprites Sprites { get; }

    IDataRandom Random { get; }

    /// <summary>The team's rare-drop bonus for drop rolls.</summary>
    IRareDropBonus RareDropBonus { get; }

    /// <summary>The debuff table's row of a chance kind; an empty row when the table has none.</summary>
    DebuffInfo GetDebuffInfo(PropertyStatsType debuffType);

    /// <summary>True when the loaded item table of the kind holds that id.</summary>
    bool HasItem(RewardType kind, int id);

    /// <summary>The value of stat <c>order</c> of an item at a level, from the kind's level table.</summary>
    float GetValueWeaponLevels(int idWeapon, int orderPropertyStat, int level);

    float GetValueRuneLevels(int idRune, int orderPropertyStat, int level);

    string GetPrefixDescription(int index);

    string GetRuneDescription(int index);

    /// <summary>The price row of (kind, id) when the price table has it where the lookup looks; null otherwise.</summary>
    ItemValues? FindItemValues(RewardType rewardType, int id);

    /// <summary>True when a random draw of that item kind and rarity has a record to pick.</summary>
    bool HasItemOfRarity(RewardType kind, RarityType rarity);

    /// <summary>A copy of the loaded item record of that id.</summary>
    NormalMaterial GetMaterial(int idMat);

    Prefix GetPrefix(int idPrefix);

    Rune GetRune(int idRune);

    Weapon GetWeapon(int idWeapon);

    /// <summary>Copies of every loaded record of the kind and rarity.</summary>
    List<NormalMaterial> GetMaterialsByRarity(RarityType rarityType);

    List<Prefix> GetPrefixesByRarity(RarityType rarityType);

    List<Rune> GetRunesByRarity(RarityType[] rarityTypes);

    List<Weapon> GetAllWeaponByRarity(RarityType rarityType);

    /// <summary>A random record of that rarity from the loaded item table of the kind; none when the table has none.</summary>
    NormalMaterial? GetMaterialByRarity(RarityType rarityType);

    Rune? GetRuneByRarity(RarityType rarityType);

    Prefix? GetPrefixByRarity(RarityType rarityType);

    Weapon? GetWeaponByRarity(RarityType rarityType);

    /// <summary>The chest reward elements loaded so far; none before their table.</summary>
    ChestRewardElement[] LoadedChestRewardElements { get; }

    /// <summary>The shop elements loaded so far; none before their table.</summary>
    ChestRewardElement[] LoadedShopElements { get; }

    /// <summary>The text of a row of a language table in the current language.</summary>
    string GetStringFromID(LangScriptableObject? langHolder, int id);

    string GetContinentName(ContinentType continentType);

    string GetSkillDescription(int index);

    string GetFeatureUnlockName(int index);

    string GetQuestName(int index);

    string GetRankName(int id);

    string GetWeaponPropertyDescription(int index);
}
