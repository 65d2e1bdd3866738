using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The weapon set that the battle party's worn weapons complete: the set found by the last check, one
/// effect per set modifier and per chain-skill modifier, the debuff duration changes and immune flags
/// that effects and boss settings write during a battle, and the menu text of a set.
/// </summary>
public sealed partial class WeaponSetsManager : Singleton<WeaponSetsManager>
{
    public const int MIN_AMOUNT_WEAPON_IN_SET = 3;

    public float deltaDurationIgniteEnemy;
    public bool isIgniteImmunedToEnemy;
    public float deltaDurationFreezeEnemy;
    public bool isFreezeImmunedToEnemy;
    public float deltaDurationPoisonEnemy;
    public float deltaDurationStuntEnemy;
    public bool isStuntImmunedToEnemy;
    public float deltaDurationLoseBleedEnemy;
    public float deltaDurationHauntEnemy;
    public bool isHauntImmunedToEnemy;
    public float deltaDurationBreakEnemy;
    public bool isBreakImmunedToEnemy;
    public float deltaDurationSilenceEnemy;
    public bool isSilenceImmunedToEnemy;
    public float deltaDurationIgniteHero;
    public float deltaDurationFreezeHero;
    public float deltaDurationPoisonHero;
    public float deltaDurationStuntHero;
    public float deltaDurationLoseBleedHero;
    public float deltaDurationHauntHero;
    public float deltaDurationBreakHero;
    public float deltaDurationSilenceHero;
    public List<PropertyStatBase> lstBuffStats = new();
    public List<PropertyStatBase> lstBuffChainSkills = new();
    public bool haveWeaponSet;

    /// <summary>The weapon-set table in row order; set by the scene that builds the manager.</summary>
    public WeaponSet[] weaponSets = [];

    private int[] idWeaponsUsing = [];
    private int idSet = -1;
    private WeaponSet weaponSetFound = new();
    private int countCorrect;
    private IBattleParty? teamEditor;
    private UserData? userData;
    private IReadOnlyList<ClassType> party = [];
    private readonly List<int> weaponSetOrder = new();
    private readonly List<int> weaponSetInTeam = new();
    private readonly List<ClassType> heroesInSet = new();

    /// <summary>The scene's manager when its party wears a complete set.</summary>
    public static WeaponSetsManager? CompleteSet => s_Instance is { haveWeaponSet: true } manager ? manager : null;

    /// <summary>The complete set's chain-skill damage bonus in percent; 0 without a set.</summary>
    public static float ChainSkillDamage() => CompleteSet?.weaponSetFound.chainSkill.chainSkillDamage ?? 0f;

    /// <summary>Party weapons found in the set examined last.</summary>
    public int countIndexCorrect => countCorrect;

    /// <summary>Row position of the set examined last; −1 before any check.</summary>
    public int IDSet => idSet;

    /// <summary>Checks the current party against the table and rebuilds the found set, its effects and its id lists; answers <see cref="haveWeaponSet"/>.</summary>
    public bool GetResultCheckHasWeaponSet()
    {
        InitData();
        InitIDWeaponsUsing();
        bool found = CheckHasWeaponSet();
        if (found)
        {
            weaponSetFound = new WeaponSet(weaponSets[idSet]);
            GetLstBuffs();
            GetLstBuffChainskill();
            GetIDsOfWeaponSetByOrder();
            InitWeaponSetInTeam();
        }
        haveWeaponSet = found;
        return found;
    }

    /// <summary>The set found by the last successful check (kept when a later check finds none).</summary>
    public WeaponSet GetWeaponSetFound() => weaponSetFound;

    /// <summary>The found set's weapons that the party wears, in party order.</summary>
    public List<int> GetWeaponSetInTeam() => weaponSetInTeam;

    /// <summary>The party heroes wearing a weapon of the found set, in party order (one per entry of <see cref="GetWeaponSetInTeam"/>).</summary>
    public IReadOnlyList<ClassType> GetHeroesInSet() => heroesInSet;

    /// <summary>Takes the battle party and the player's record once.</summary>
    public void InitData()
    {
        teamEditor ??= SceneObject.FindFirst<IBattleParty>();
        userData ??= UserManager.s_Instance?.userData;
    }

    /// <summary>The worn weapon id of each party hero, in party order; the class's default weapon when none is worn.</summary>
    public void InitIDWeaponsUsing()
    {
        party = teamEditor?.PartyHeroes ?? [];
        idWeaponsUsing = new int[party.Count];
        for (int i = 0; i < party.Count; i++)
        {
            idWeaponsUsing[i] = userData != null ? userData.GetWeaponUsing(party[i]).id : WeaponIdLayout.FirstWeaponId(party[i]);
        }
    }

    /// <summary>
    /// The first row that the worn weapons complete: the first row with exactly three of them, any later
    /// row with four or more. Without a match the row and count examined last are kept.
    /// </summary>
    public bool CheckHasWeaponSet()
    {
        for (int i = 0; i < weaponSets.Length; i++)
        {
            countCorrect = CountWorn(weaponSets[i].idWeapons);
            idSet = i;
            bool match = i == 0 ? countCorrect == MIN_AMOUNT_WEAPON_IN_SET : countCorrect > MIN_AMOUNT_WEAPON_IN_SET;
            if (match) return true;
        }
        return false;
    }

    /// <summary>One effect per set modifier of a kind that has one.</summary>
    public void GetLstBuffs() => WeaponSetEffects.Fill(lstBuffStats, weaponSetFound.weaponSetBuffedStats);

    /// <summary>One effect per chain-skill modifier of a kind that has one.</summary>
    public void GetLstBuffChainskill() => WeaponSetEffects.Fill(lstBuffChainSkills, weaponSetFound.chainSkill.buffedStats);

    /// <summary>The found set's weapon for each party hero's class, in party order.</summary>
    public void GetIDsOfWeaponSetByOrder()
    {
        weaponSetOrder.Clear();
        foreach (ClassType hero in party) weaponSetOrder.Add(weaponSetFound.idWeapons[(int)hero]);
    }

    /// <summary>The entries of the set order that the party wears, in order, with their heroes.</summary>
    public void InitWeaponSetInTeam()
    {
        weaponSetInTeam.Clear();
        heroesInSet.Clear();
        for (int i = 0; i < weaponSetOrder.Count; i++)
        {
            if (Array.IndexOf(idWeaponsUsing, weaponSetOrder[i]) < 0) continue;
            weaponSetInTeam.Add(weaponSetOrder[i]);
            heroesInSet.Add(party[i]);
        }
    }

    /// <summary>Every duration change to 0 and every immune flag off.</summary>
    public void ResetState()
    {
        deltaDurationIgniteEnemy = deltaDurationFreezeEnemy = deltaDurationPoisonEnemy = deltaDurationStuntEnemy = 0f;
        deltaDurationLoseBleedEnemy = deltaDurationHauntEnemy = deltaDurationBreakEnemy = deltaDurationSilenceEnemy = 0f;
        deltaDurationIgniteHero = deltaDurationFreezeHero = deltaDurationPoisonHero = deltaDurationStuntHero = 0f;
        deltaDurationLoseBleedHero = deltaDurationHauntHero = deltaDurationBreakHero = deltaDurationSilenceHero = 0f;
        isIgniteImmunedToEnemy = isFreezeImmunedToEnemy = isStuntImmunedToEnemy = false;
        isHauntImmunedToEnemy = isBreakImmunedToEnemy = isSilenceImmunedToEnemy = false;
    }

    private int CountWorn(int[] idWeapons)
    {
        int count = 0;
        foreach (int id in idWeaponsUsing)
        {
            if (Array.IndexOf(idWeapons, id) >= 0) count++;
        }
        return count;
    }
}
