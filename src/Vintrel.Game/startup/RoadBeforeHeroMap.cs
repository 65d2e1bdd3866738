using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// A development aid: the player's record as the campaign leaves it before a hero tutorial's map of the
/// first continent. The maps before it are won, the heroes the earlier tutorials gave are owned, once the
/// chain-skill tutorial lies behind the knight, cleric and archer wear its weapons, every tutorial before
/// this one is done and this one is unlocked; the tutorials are read again and the record is saved.
/// </summary>
public sealed class RoadBeforeHeroMap
{
    /// <summary>Before the fourth map: the archer's battle, whose win starts the blacksmith lesson.</summary>
    public static readonly RoadBeforeHeroMap Archer = new(3, TutorialID.UnlockArcher, [ClassType.Cleric]);

    /// <summary>Before the sixth map: the assassin's battle.</summary>
    public static readonly RoadBeforeHeroMap Assassin = new(5, TutorialID.UnlockAssasin, [ClassType.Cleric, ClassType.Archer]);

    /// <summary>Before the eighth map: the mage's battle.</summary>
    public static readonly RoadBeforeHeroMap Mage = new(7, TutorialID.UnlockMage, [ClassType.Cleric, ClassType.Archer, ClassType.Assassin]);

    private static readonly (ClassType Hero, int WeaponID)[] ChainSkillWeapons =
    [
        (ClassType.Knight, ChainskillTutorial.WEAPON_KNIGHT),
        (ClassType.Cleric, ChainskillTutorial.WEAPON_CLERIC),
        (ClassType.Archer, ChainskillTutorial.WEAPON_ARCHER),
    ];

    private RoadBeforeHeroMap(int map, TutorialID tutorial, ClassType[] ownedHeroes) => (Map, Tutorial, OwnedHeroes) = (map, tutorial, ownedHeroes);

    /// <summary>The tutorial's map of the first continent, counted from 0.</summary>
    public int Map { get; }

    /// <summary>The tutorial left unlocked and not done.</summary>
    public TutorialID Tutorial { get; }

    /// <summary>The heroes owned besides the knight.</summary>
    public IReadOnlyList<ClassType> OwnedHeroes { get; }

    /// <summary>False while the record, the tutorials or the campaign progress are not loaded yet.</summary>
    public bool TryApply()
    {
        if (UserManager.s_Instance is not { } users || TutorialManager.s_Instance is not { tutorialList.Length: > 0 } director
            || ContinentStateManager.s_Instance is not { lstContinentState.Count: > 0 } progress || WeaponManager.s_Instance is not { } weapons)
        {
            return false;
        }
        UserData record = users.userData;
        CSVLoad tables = CSVLoad.Instance;
        foreach (ClassType hero in OwnedHeroes) record.UnlockNewHero(hero, -1, tables);
        Tutorial[] done = director.tutorialList.TakeWhile(t => t.tutorialID != Tutorial).ToArray();
        if (done.Any(t => t.tutorialID == TutorialID.Chainskill)) WearChainSkillWeapons(record, weapons);
        progress.lstContinentState.First(state => state.continentType == ContinentType.Continent1).idMap = Map;
        record.continentSave.SetMapPassed(ContinentType.Continent1, Map - 1);
        List<TutorialDataSave> saved = record.tutorialCompletedList;
        saved.Clear();
        foreach (Tutorial tutorial in done)
        {
            saved.Add(new TutorialDataSave { tutorialID = tutorial.tutorialID, isCompleted = true, isUnlocked = true });
        }
        saved.Add(new TutorialDataSave { tutorialID = Tutorial, isUnlocked = true });
        director.LoadDone();
        ServerManager.Save(null, record, true);
        return true;
    }

    private static void WearChainSkillWeapons(UserData record, WeaponManager weapons)
    {
        weapons.AddWeaponTutorial([.. ChainSkillWeapons.Select(worn => worn.WeaponID)]);
        foreach ((ClassType hero, int weaponID) in ChainSkillWeapons)
        {
            record.ChooseWeapon(hero, record.WeaponsData.FindIndex(weapon => weapon.id == weaponID));
        }
    }
}
