using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// The record's neighbours as far as the game has them: quest keys go to the quest manager, the
/// library to its manager, weapons and runes through their managers, prefixes from their counts, hero
/// power from the heroes' sheets, the open team from the team editor, tutorials to the tutorial director; every other call goes to the neighbours it wraps.
/// </summary>
internal sealed class GameRecordNeighbours(IRecordNeighbours others) : IRecordNeighbours
{
    /// <summary>Puts the item neighbours in place once, around whatever neighbours are in use.</summary>
    public static void Install()
    {
        if (RecordNeighbours.Current is not GameRecordNeighbours) RecordNeighbours.Current = new GameRecordNeighbours(RecordNeighbours.Current);
    }

    public void SetNumberRequireCompleted(int[] key) => QuestManager.s_Instance?.SetNumberRequireCompleted(key);

    public bool IsChainSkillTutorialRunning() =>
        TutorialManager.s_Instance is { } tutorial ? tutorial.CheckCurrentTutorial(TutorialID.Chainskill) : others.IsChainSkillTutorialRunning();

    public LevelUpReward GetLevelUpReward(int oldLevel, int newLevel) =>
        LevelUpManager.s_Instance is { } levels ? levels.GetLevelUpReward(oldLevel, newLevel) : others.GetLevelUpReward(oldLevel, newLevel);

    public void UnlockNewFeature(int levelUnlocked)
    {
        if (FeatureUnlockController.s_Instance is { } features) features.UnlockNewFeature(levelUnlocked);
        else others.UnlockNewFeature(levelUnlocked);
    }

    public void UnlockOldFeature(FeatureUnlockType featureUnlockType)
    {
        if (FeatureUnlockController.s_Instance is { } features) features.UnlockOldFeature(featureUnlockType);
        else others.UnlockOldFeature(featureUnlockType);
    }

    public void UnlockTutorial(int levelUnlocked)
    {
        if (TutorialManager.s_Instance is { } tutorial) tutorial.UnlockTutorial(levelUnlocked);
        else others.UnlockTutorial(levelUnlocked);
    }

    public void AddDataToLib(LibraryType libType, int id) => LibraryUnlockItemsManager.s_Instance?.AddDataToLib(libType, id);

    public Weapon AddWeapon(int idWeapon, int amount) =>
        WeaponManager.s_Instance is { } weapons ? weapons.AddWeapon(idWeapon, amount) : others.AddWeapon(idWeapon, amount);

    public void UpdateWeaponsInfoOwner()
    {
        if (WeaponManager.s_Instance is { } weapons) weapons.UpdateWeaponsInfoOwner();
        else others.UpdateWeaponsInfoOwner();
    }

    public void RebuildRunes()
    {
        if (RuneManager.s_Instance is { } runes) runes.InitRunesData();
        else others.RebuildRunes();
    }

    public List<Reward> GetRewardsByTime(ClassType hero) =>
        TowerOfEternityManager.s_Instance is { } tower ? tower.GetRewardsByTime(hero) : others.GetRewardsByTime(hero);

    /// <summary>The power score of the final stats of the class's sheet built from the given record; 0 for a class it does not own.</summary>
    public int GetHeroPower(UserData userData, ClassType classType)
    {
        if (PropertiesManager.s_Instance is not { } sheets) return others.GetHeroPower(userData, classType);
        BaseProperties p = sheets.GetOtherUserHeroData(userData, classType).finalBaseProperties;
        return BaseFormula.CalculatorPower(p.hp, p.damage, p.defense, p.atkSpeed, p.criticalChance, p.criticalDamage, p.dodgeChance);
    }

    public List<Prefix> GetListPrefixes() =>
        PrefixManager.s_Instance is { } prefixes ? prefixes.GetListPrefixes() : others.GetListPrefixes();

    public TeamEditor? OpenTeamEditor => TeamEditorManager.s_Instance?.teamEditor ?? others.OpenTeamEditor;

    public Weapon GetWeapon(int idWeapon) => others.GetWeapon(idWeapon);

    public Rune GetRune(int idRune) => others.GetRune(idRune);

    public Weapon GetEmptyWeapon(ClassType classType) => others.GetEmptyWeapon(classType);
}
