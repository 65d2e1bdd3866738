using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>Owned heroes, their unlock, and the saved teams.</summary>
public sealed partial class UserData
{
    public bool HasHero(ClassType classType) => usersHeroes.Exists(hero => hero.heroType == classType);

    /// <summary>The owned hero of the class; when none, a new default hero record that is not added.</summary>
    public UsersHeroes GetHeroInLst(ClassType classType) => usersHeroes.Find(hero => hero.heroType == classType) ?? new UsersHeroes(classType);

    /// <summary>
    /// Gives the player a hero of the class (weapon -1: the class's base weapon) and returns its record at
    /// once; the save's result comes later, and a failed save removes exactly this hero again.
    /// An owned class returns its hero and changes nothing.
    /// </summary>
    public UsersHeroes UnlockNewHero(ClassType classType, int weaponID, CSVLoad tables)
    {
        if (usersHeroes.Find(hero => hero.heroType == classType) is { } owned) return owned;
        userTOE.lstHeroesAssigned.Add(new HeroAssign(classType, HeroAssign.FREE));
        var newHero = new UsersHeroes(classType);
        m_NewHero = newHero;
        usersHeroes.Add(newHero);
        if (weaponID == -1) weaponID = tables.GetIdBaseWeaponOfClass(classType);
        var neighbours = RecordNeighbours.Current;
        neighbours.AddWeapon(weaponID, 1);
        neighbours.UpdateWeaponsInfoOwner();
        ChooseWeapon(classType, FindWeaponBest(classType, -1));
        ServerManager.Save(ok =>
        {
            if (!ok) usersHeroes.Remove(newHero);
        }, this, true);
        neighbours.AddDataToLib(LibraryType.Hero, (int)classType);
        return newHero;
    }

    public void UnlockFullHeroes(CSVLoad tables)
    {
        for (var classType = ClassType.Knight; classType <= ClassType.Mage; classType++)
        {
            if (!HasHero(classType)) UnlockNewHero(classType, -1, tables);
        }
    }

    /// <summary>Appends the last unlocked hero record once more, unchecked and unsaved (a development aid).</summary>
    public void AddHeroTry()
    {
        if (m_NewHero != null) usersHeroes.Add(m_NewHero);
    }

    /// <summary>The owned classes in owned order, refilled into the one list this record keeps for it.</summary>
    public List<ClassType> GetTeamOwned()
    {
        m_HeroOwnedList.Clear();
        foreach (var hero in usersHeroes) m_HeroOwnedList.Add(hero.heroType);
        return m_HeroOwnedList;
    }

    /// <summary>The saved team's own class list (the last team of the type); a new empty list when there is none.</summary>
    public List<ClassType> GetLstHeroInTeamByMode(BattleType battleType) =>
        teamEditors.FindLast(team => team.battleType == battleType)?.heroes ?? new List<ClassType>();

    /// <summary>The classes that fight a battle of the type: its saved team, else the campaign team, else every hero owned.</summary>
    public List<ClassType> GetFightingTeam(BattleType battleType)
    {
        List<ClassType>? saved = teamEditors.Find(team => team.battleType == battleType && team.heroes.Count > 0)?.heroes
            ?? teamEditors.Find(team => team.battleType == BattleType.Normal)?.heroes;
        return saved is { Count: > 0 } ? saved : usersHeroes.Select(hero => hero.heroType).Distinct().ToList();
    }

    public TeamEditor GetTeamEditorByType(BattleType battleType, int maxTeamMember) =>
        teamEditors.Find(team => team.battleType == battleType) ?? SetupNewTeamEditor(battleType, maxTeamMember);

    /// <summary>A new team of the first owned heroes (at most <paramref name="maxTeamMember"/>), saved without the circle.</summary>
    public TeamEditor SetupNewTeamEditor(BattleType battleType, int maxTeamMember)
    {
        var team = new TeamEditor(battleType);
        foreach (var hero in usersHeroes.Take(Math.Max(0, maxTeamMember))) team.heroes.Add(hero.heroType);
        teamEditors.Add(team);
        ServerManager.Save(null, this, false);
        return teamEditors[^1];
    }

    public List<UsersHeroes> GetUserHeroesOfTeam(BattleType battleType) =>
        GetTeamEditorByType(battleType, 4).heroes.Select(GetHeroInLst).ToList();

    public List<UsersHeroes> GetLstHeroesInTeam() => GetHeroTypeInTeamList().Select(GetHeroInLst).ToList();

    public List<ClassType> GetHeroTypeInTeamList() => RecordNeighbours.Current.OpenTeamEditor?.heroes ?? new List<ClassType>();

    public int GetHeroPower(UserData userData, ClassType classType) => RecordNeighbours.Current.GetHeroPower(userData, classType);

    public int GetBattlePointTeam(UserData userData, BattleType battleType) =>
        GetLstHeroInTeamByMode(battleType).Sum(classType => GetHeroPower(userData, classType));

    /// <summary>One free assignment per owned hero, in owned order.</summary>
    public void CreateHeroAssignList() =>
        userTOE.lstHeroesAssigned = usersHeroes.Select(hero => new HeroAssign(hero.heroType, HeroAssign.FREE)).ToList();

    public bool HasFreeChest() => userChest.isEnableFreeChestNormal || userChest.isEnableFreeChestPrenium;
}
