namespace Vintrel.Game.Data;

/// <summary>
/// What a holder may use while it builds its records: icons, random picks, the price rows and the
/// texts of tables loaded before it. The loader hands itself to each holder it loads.
/// </summary>
public interface IHolderServices
{
    IItemSprites Sprites { get; }

    IDataRandom Random { get; }

    /// <summary>The price row of (kind, id) when the price table has it where the lookup looks; null otherwise.</summary>
    ItemValues? FindItemValues(RewardType rewardType, int id);

    /// <summary>The text of a row of a language table in the current language.</summary>
    string GetStringFromID(LangScriptableObject? langHolder, int id);

    string GetContinentName(ContinentType continentType);

    string GetSkillDescription(int index);

    string GetFeatureUnlockName(int index);

    string GetQuestName(int index);

    string GetWeaponPropertyDescription(int index);
}
