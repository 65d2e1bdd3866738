namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    /// <summary>The text of a row of a language table in the current language.</summary>
    public string GetStringFromID(LangScriptableObject? langHolder, int id) =>
        (langHolder ?? throw new InvalidOperationException("The language table is not set.")).GetText(id, m_IndexLang);

    public string GetRankName(int id) => GetStringFromID(learderBoardRankLang, id);

    public string GetHeroName(ClassType heroType) => GetStringFromID(heroLang, (int)heroType);

    /// <summary>The name of a hero class or a story character: rows 0 to 4 are the classes, 5 to 12 the others.</summary>
    public string GetHeroName(DialogueCharacterType heroType) => GetStringFromID(heroLang, (int)heroType);

    public string GetContinentName(ContinentType continentType) => GetStringFromID(continentsLang, (int)continentType);

    public string GetQuestName(int index) => GetStringFromID(questLang, index);

    public string GetTipName(int index) => GetStringFromID(tipLang, index);

    /// <summary>A tip drawn uniformly over the rows of the tip table.</summary>
    public string GetRandomTipName() => GetTipName(Random.Range(0, tipLang?.lstNames.Length ?? 0));

    public string GetFeatureUnlockName(int index) => GetStringFromID(featureUnlockLang, index);

    public string GetPrefixDescription(int index) => GetStringFromID(prefixLang, index);

    public string GetRuneDescription(int index) => GetStringFromID(runeLang, index);

    public string GetWeaponPropertyDescription(int index) => GetStringFromID(weaponPropertyLang, index);

    public string GetSkillDescription(int index) => GetStringFromID(skillsLang, index);
}
