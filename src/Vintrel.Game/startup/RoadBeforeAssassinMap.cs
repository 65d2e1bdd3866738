using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.Story;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// A development aid: the player's record as the campaign leaves it before its sixth map. The first five
/// maps are won, the cleric and archer owned, the knight, cleric and archer wear the chain-skill weapons,
/// every tutorial before the assassin's is done and the assassin's is unlocked; the tutorials are read
/// again and the record is saved.
/// </summary>
public static class RoadBeforeAssassinMap
{
    /// <summary>The assassin's map of the first continent, counted from 0.</summary>
    public const int MAP = 5;

    /// <summary>False while the record, the tutorials or the campaign progress are not loaded yet.</summary>
    public static bool TryApply()
    {
        if (UserManager.s_Instance is not { } users || TutorialManager.s_Instance is not { tutorialList.Length: > 0 } director
            || ContinentStateManager.s_Instance is not { lstContinentState.Count: > 0 } progress || WeaponManager.s_Instance is not { } weapons)
        {
            return false;
        }
        UserData record = users.userData;
        CSVLoad tables = CSVLoad.Instance;
        record.UnlockNewHero(ClassType.Cleric, -1, tables);
        record.UnlockNewHero(ClassType.Archer, -1, tables);
        weapons.AddWeaponTutorial([ChainskillTutorial.WEAPON_KNIGHT, ChainskillTutorial.WEAPON_CLERIC, ChainskillTutorial.WEAPON_ARCHER]);
        foreach ((ClassType hero, int weaponID) in new[] { (ClassType.Knight, ChainskillTutorial.WEAPON_KNIGHT), (ClassType.Cleric, ChainskillTutorial.WEAPON_CLERIC), (ClassType.Archer, ChainskillTutorial.WEAPON_ARCHER) })
        {
            record.ChooseWeapon(hero, record.WeaponsData.FindIndex(weapon => weapon.id == weaponID));
        }
        progress.lstContinentState.First(state => state.continentType == ContinentType.Continent1).idMap = MAP;
        record.continentSave.SetMapPassed(ContinentType.Continent1, MAP - 1);
        List<TutorialDataSave> saved = record.tutorialCompletedList;
        saved.Clear();
        foreach (Tutorial tutorial in director.tutorialList.TakeWhile(t => t.tutorialID != TutorialID.UnlockAssasin))
        {
            saved.Add(new TutorialDataSave { tutorialID = tutorial.tutorialID, isCompleted = true, isUnlocked = true });
        }
        saved.Add(new TutorialDataSave { tutorialID = TutorialID.UnlockAssasin, isUnlocked = true });
        director.LoadDone();
        ServerManager.Save(null, record, true);
        return true;
    }
}
