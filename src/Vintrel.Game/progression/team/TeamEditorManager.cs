using System.Globalization;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// Edits the player's hero line-ups through a working copy (the picked list): in battle mode the saved
/// team of one battle type (at most 4 heroes), in tower mode the one hero sent on an expedition from a
/// tower floor. Nothing reaches the record until <see cref="BuildTeam"/> or <see cref="RemoveHeroAssigned"/>.
/// It is also the battle party the weapon-set check reads.
/// </summary>
internal sealed class TeamEditorManager : Singleton<TeamEditorManager>, IBattleParty
{
    public const int MAX_MEMBER_BATTLE = 4;
    public const int MAX_MEMBER_TOWER = 1;
    public const int MAX_HEROES_ASSIGNED = 4;
    public const int KEY_TOE_ASSIGN = 2;
    public const string MESSAGE_MAX_MEMBER = "You can only select {0} heroes";
    public const string MESSAGE_EMPTY_TEAM = "Please select a hero";

    public event Action<ClassType>? OnJoinTeam;
    public event Action<ClassType>? OnQuitTeam;
    public event Action<int>? OnRemoveHeroAssigned;

    /// <summary>Set by a tower build that assigned a hero; the tower hero list consumes and clears it.</summary>
    public bool heroAssigned;

    /// <summary>The saved team edited in battle mode: the record's own entry, not a copy.</summary>
    public TeamEditor? teamEditor;

    private readonly List<ClassType> m_TeamPicked = new();
    private int m_LevelTowerPicked;

    public bool isAssignTower { get; private set; }

    public int maxMember { get; private set; }

    /// <summary>The picked tower floor, 0-based; −1 for none.</summary>
    public int LevelTowerPicked => m_LevelTowerPicked;

    public IReadOnlyList<ClassType> PartyHeroes => teamEditor?.heroes ?? (IReadOnlyList<ClassType>)[];

    private static UserData? Record => UserManager.s_Instance?.userData;

    /// <summary>Battle mode for the saved team of <paramref name="battleType"/> (created from the first owned heroes when missing); its own hero list.</summary>
    public List<ClassType> GetTeamJoined(BattleType battleType)
    {
        EnterBattleMode();
        teamEditor = Record?.GetTeamEditorByType(battleType, MAX_MEMBER_BATTLE);
        return teamEditor?.heroes ?? new List<ClassType>();
    }

    /// <summary>Battle mode over a line-up that is not the record's: the team a battle was built with.</summary>
    public void UseBattleTeam(BattleType battleType, IEnumerable<ClassType> heroes)
    {
        EnterBattleMode();
        teamEditor = new TeamEditor(battleType);
        teamEditor.heroes.AddRange(heroes);
    }

    /// <summary>Tower mode for the 0-based floor <paramref name="levelTower"/> (−1: no floor).</summary>
    public void SetInfoAssignTeam(int levelTower)
    {
        isAssignTower = true;
        m_LevelTowerPicked = levelTower;
        maxMember = MAX_MEMBER_TOWER;
    }

    /// <summary>Refills the picked list from the record: the picked floor's heroes in tower mode, the saved team in battle mode.</summary>
    public List<ClassType> LoadTeamJoined()
    {
        m_TeamPicked.Clear();
        if (isAssignTower)
        {
            if (m_LevelTowerPicked != HeroAssign.FREE)
            {
                foreach (HeroAssign assign in GetHeroAssignList())
                {
                    if (assign.levelTower == m_LevelTowerPicked) m_TeamPicked.Add(assign.heroType);
                }
            }
        }
        else if (teamEditor != null)
        {
            m_TeamPicked.AddRange(teamEditor.heroes);
        }
        return m_TeamPicked;
    }

    /// <summary>The picked list as it stands.</summary>
    public List<ClassType> GetTeamJoined() => m_TeamPicked;

    /// <summary>Quits the hero (the event is raised even when it was not picked) or joins it while there is room; at the limit a message says so.</summary>
    public void JoinOrQuitTeam(ClassType heroType, bool isJoinTeam)
    {
        if (!isJoinTeam)
        {
            m_TeamPicked.Remove(heroType);
            OnQuitTeam?.Invoke(heroType);
            return;
        }
        if (m_TeamPicked.Count < maxMember)
        {
            m_TeamPicked.Add(heroType);
            OnJoinTeam?.Invoke(heroType);
            return;
        }
        ShowMessage(string.Format(CultureInfo.InvariantCulture, MESSAGE_MAX_MEMBER, maxMember));
    }

    public float GetPowerTeamPicked()
    {
        if (Record is not { } record) return 0f;
        float power = 0f;
        foreach (ClassType hero in m_TeamPicked) power += record.GetHeroPower(record, hero);
        return power;
    }

    /// <summary>
    /// Saves the picked list: assigns it to the picked floor in tower mode, rewrites the saved team in
    /// battle mode (dropping heroes no longer owned and repeats). An empty list is refused with a message.
    /// </summary>
    public bool BuildTeam()
    {
        if (m_TeamPicked.Count == 0)
        {
            ShowMessage(MESSAGE_EMPTY_TEAM);
            return false;
        }
        if (Record is not { } record) return false;
        if (isAssignTower)
        {
            ProgressKeys.Report((int)QuestPlaceType.TOE, KEY_TOE_ASSIGN, m_TeamPicked.Count);
            foreach (ClassType hero in m_TeamPicked) AssignMember(hero);
        }
        else
        {
            if (teamEditor == null) return false;
            teamEditor.heroes.Clear();
            foreach (ClassType hero in m_TeamPicked) AddMemberToTeam(hero);
        }
        ServerManager.Save(null, record, true);
        return true;
    }

    public List<HeroAssign> GetHeroAssignList() => Record?.userTOE.lstHeroesAssigned ?? new List<HeroAssign>();

    /// <summary>Battle mode: the hero is picked. Tower mode: the class's first assignment is on some floor.</summary>
    public bool IsJoined(ClassType heroType)
    {
        if (!isAssignTower) return m_TeamPicked.Contains(heroType);
        return FirstAssignOf(heroType) is { isFree: false };
    }

    /// <summary>Tower mode only: the class's first busy assignment is on a floor other than the picked one.</summary>
    public bool isAssignedInOtherFloor(ClassType heroType)
    {
        if (!isAssignTower) return false;
        HeroAssign? busy = GetHeroAssignList().Find(assign => assign.heroType == heroType && !assign.isFree);
        return busy != null && busy.levelTower != m_LevelTowerPicked;
    }

    public bool IsMaxHeroAssigned() => GetHeroAssignList().Count(assign => !assign.isFree) >= MAX_HEROES_ASSIGNED;

    /// <summary>The 1-based floor <paramref name="levelTower"/> has a hero.</summary>
    public bool HasHeroAssigned(int levelTower) => GetHeroAssignList().Exists(assign => assign.levelTower + 1 == levelTower);

    /// <summary>Frees every hero of the picked floor (their stored draws stay) and puts the class's first assignment there.</summary>
    public void AssignMember(ClassType heroType)
    {
        heroAssigned = false;
        List<HeroAssign> assigns = GetHeroAssignList();
        ResetAssignedTeam(assigns);
        if (FirstAssignOf(heroType) is not { } assign) return;
        assign.levelTower = m_LevelTowerPicked;
        heroAssigned = true;
    }

    public void ResetAssignedTeam(List<HeroAssign> assigns)
    {
        foreach (HeroAssign assign in assigns)
        {
            if (assign.levelTower == m_LevelTowerPicked) assign.levelTower = HeroAssign.FREE;
        }
    }

    /// <summary>Releases the picked floor's heroes, clearing their stored draws, with one save per hero released.</summary>
    public void RemoveHeroAssigned()
    {
        if (Record is not { } record) return;
        foreach (HeroAssign assign in GetHeroAssignList())
        {
            if (assign.levelTower != m_LevelTowerPicked) continue;
            assign.levelTower = HeroAssign.FREE;
            OnRemoveHeroAssigned?.Invoke(m_LevelTowerPicked);
            record.userTOE.RemoveAHero(assign.heroType);
            ServerManager.Save(null, record, true);
        }
    }

    public bool HasHero(ClassType classType) => Record?.HasHero(classType) ?? false;

    /// <summary>Appends an owned hero not yet in the edited team.</summary>
    public void AddMemberToTeam(ClassType heroType)
    {
        if (teamEditor == null || teamEditor.heroes.Contains(heroType) || !HasHero(heroType)) return;
        teamEditor.heroes.Add(heroType);
    }

    /// <summary>Appends the class to every saved team with room for it that lacks it; saves nothing.</summary>
    public void AddNewHeroToTeam(ClassType classType)
    {
        if (Record is not { } record) return;
        foreach (TeamEditor team in record.teamEditors)
        {
            if (team.heroes.Count < MAX_MEMBER_BATTLE && !team.heroes.Contains(classType)) team.heroes.Add(classType);
        }
    }

    public List<ClassType> GetLstHeroInTeam() => teamEditor?.heroes ?? new List<ClassType>();

    public ClassType GetLastHeroInTeam() => GetLstHeroInTeam()[^1];

    /// <summary>The hero's worn weapon belongs to the weapon set found last.</summary>
    public bool CheckHeroHasWeaponInSet(ClassType hero)
    {
        if (Record is not { } record || WeaponSetsManager.s_Instance is not { } sets) return false;
        return sets.GetWeaponSetFound().idWeapons?.Contains(record.GetWeaponUsing(hero).id) ?? false;
    }

    public int GetAmountHeroesHasWeaponInSet() => GetLstHeroInTeam().Count(CheckHeroHasWeaponInSet);

    private void EnterBattleMode()
    {
        isAssignTower = false;
        maxMember = MAX_MEMBER_BATTLE;
    }

    private HeroAssign? FirstAssignOf(ClassType heroType) => GetHeroAssignList().Find(assign => assign.heroType == heroType);

    private void ShowMessage(string text) => PopupMessageManager.ShowMessageFloat(this, text);
}
