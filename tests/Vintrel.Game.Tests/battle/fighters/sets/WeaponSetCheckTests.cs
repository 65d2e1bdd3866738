/*
 * Runs the weapon-set check against a small table and a party whose weapons come from a user
 * record. Wear fills both the party and the record, then GetResultCheckHasWeaponSet compares them
 * with the rows and leaves its outcome on the manager. The tests read that outcome through the
 * flag, the row index, the match count and the lists of heroes, weapons and effects. These do not
 * all change together: a failed check clears the flag but keeps the lists of the last set found.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Fighters.Sets;

/// <summary>
/// The set check over three rows in class order (knight, cleric, archer, assassin, mage): row 1 shares
/// its knight, cleric and archer weapons with row 2.
/// </summary>
public sealed class WeaponSetCheckTests : IDisposable
{
    private static readonly int[][] Rows =
    [
        [0, 76, 19, 38, 57],
        [2, 78, 21, 39, 58],
        [2, 78, 21, 40, 59],
    ];

    private readonly HeadlessHost host = new(0.1f);
    private readonly TestParty party;
    private readonly UserData record = UserData.CreateDefault();
    private readonly WeaponSetsManager sets;

    public WeaponSetCheckTests()
    {
        host.RegisterScene(0, "Sets", _ => { });
        host.LoadScene(0);
        // The manager component is given the same record object that Wear and the tests change, so
        // an edit to the record counts without any further call.
        new SceneObject("Users").AddComponent<UserManager>().userData = record;
        party = new SceneObject("Party").AddComponent<TestParty>();
        sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
        sets.weaponSets = Rows.Select((ids, i) => Set(i, ids)).ToArray();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One modifier per set, so a found set has exactly one effect in lstBuffStats; the
    /// Assert.Single calls depend on it.
    /// </summary>
    private static WeaponSet Set(int id, int[] weapons) => new()
    {
        id = id,
        name = "Set " + id,
        idWeapons = weapons,
        weaponSetBuffedStats = [PropertyStat.FromText("Common|Defense|Ally|Single|Longterm|5_Percent")],
        weaponSetBuffedStatsDescription = ["Defense +{0}%"],
    };

    /// <summary>The party, each hero wearing the weapon id given in the same place.</summary>
    private void Wear(ClassType[] heroes, int[] weapons)
    {
        party.heroes = heroes;
        // posWeapon is an index into WeaponsData, so hero i wears entry i. Both lists must be
        // built in the same order.
        record.usersHeroes = heroes.Select((hero, i) => new UsersHeroes(hero) { posWeapon = i }).ToList();
        record.WeaponsData = heroes.Select((hero, i) => new Weapon { id = weapons[i], classType = hero }).ToList();
    }

    private const ClassType K = ClassType.Knight, C = ClassType.Cleric, A = ClassType.Archer, S = ClassType.Assassin, M = ClassType.Mage;

    /// <summary>
    /// Each case gives the party, its weapons, the row found or -1, the count of matches in the row
    /// examined last, and the heroes in the set. In these cases row 0 completes with exactly three
    /// matches and the later rows with four or more. Weapons [2, 78, 21, 40] match three in row 1,
    /// which is too few, and four in row 2, so row 2 is found.
    /// </summary>
    public static TheoryData<string, ClassType[], int[], int, int, ClassType[]> Cases => new()
    {
        { "three of the first row", [K, C, A], [0, 76, 19], 0, 3, [K, C, A] },
        { "three of the first row and a stranger", [K, C, A, S], [0, 76, 19, 41], 0, 3, [K, C, A] },
        { "four of the first row need exactly three; no later row has four", [K, C, A, S], [0, 76, 19, 38], -1, 0, [] },
        { "four of the third, three of the second", [K, C, A, S], [2, 78, 21, 40], 2, 4, [K, C, A, S] },
        { "four of the second, three of the third", [K, C, A, S], [2, 78, 21, 39], 1, 4, [K, C, A, S] },
        { "three heroes with three of the second row", [K, C, A], [2, 78, 21], -1, 3, [] },
        { "five of the second row", [K, C, A, S, M], [2, 78, 21, 39, 58], 1, 5, [K, C, A, S, M] },
        { "four of the second row in another party order", [S, A, M, K], [39, 21, 58, 2], 1, 4, [S, A, M, K] },
        { "two of the first row", [K, C], [0, 76], -1, 0, [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_worn_weapons_complete_the_first_matching_row(string what, ClassType[] heroes, int[] weapons, int row, int lastCount, ClassType[] inSet)
    {
        Wear(heroes, weapons);

        bool found = sets.GetResultCheckHasWeaponSet();

        Assert.True(found == row >= 0, what);
        Assert.Equal(found, sets.haveWeaponSet);
        // The search stops at the row it finds; without one it ends on the last row, index 2, and
        // the count below is that row's. Weapons [2, 78, 21] therefore leave a count of 3 although
        // nothing was found.
        Assert.Equal(found ? row : Rows.Length - 1, sets.IDSet);
        Assert.Equal(lastCount, sets.countIndexCorrect);
        if (!found) return;
        Assert.Equal(Rows[row], sets.GetWeaponSetFound().idWeapons);
        Assert.Equal(inSet, sets.GetHeroesInSet());
        // The weapons follow the order of the party, not of the row, and leave out a hero whose
        // weapon is not in the set, such as the one with weapon 41.
        Assert.Equal(inSet.Select(hero => weapons[Array.IndexOf(heroes, hero)]), sets.GetWeaponSetInTeam());
    }

    [Fact]
    public void A_check_without_a_set_keeps_the_last_found_set_and_its_effects()
    {
        Wear([K, C, A], [0, 76, 19]);
        Assert.True(sets.GetResultCheckHasWeaponSet());
        WeaponSet found = sets.GetWeaponSetFound();
        PropertyStatBase effect = Assert.Single(sets.lstBuffStats);

        Wear([K, C], [0, 76]);
        Assert.False(sets.GetResultCheckHasWeaponSet());

        // Only the flag and CompleteSet tell that no set is worn now. The found set, its effects
        // and its weapons are still the old ones, so code that reads them must look at the flag
        // first.
        Assert.False(sets.haveWeaponSet);
        Assert.Null(WeaponSetsManager.CompleteSet);
        Assert.Same(found, sets.GetWeaponSetFound());
        Assert.Same(effect, Assert.Single(sets.lstBuffStats));
        Assert.Equal([0, 76, 19], sets.GetWeaponSetInTeam());
    }

    [Fact]
    public void Checking_twice_with_the_same_party_gives_the_same_set_lists_and_effects()
    {
        Wear([K, C, A, S], [2, 78, 21, 40]);
        sets.GetResultCheckHasWeaponSet();
        // The lists are copied, so that a list refilled in place by the second check is not
        // compared with itself. Effects are compared by type, which allows the check to build new
        // ones.
        var first = (sets.GetWeaponSetFound().id, sets.GetWeaponSetInTeam().ToList(), sets.lstBuffStats.Select(e => e.GetType()).ToList());

        sets.GetResultCheckHasWeaponSet();

        Assert.Equal(first.id, sets.GetWeaponSetFound().id);
        Assert.Equal(first.Item2, sets.GetWeaponSetInTeam());
        Assert.Equal(first.Item3, sets.lstBuffStats.Select(e => e.GetType()));
    }

    [Fact]
    public void An_empty_table_finds_nothing_and_leaves_the_row_unexamined()
    {
        sets.weaponSets = [];
        Wear([K, C, A], [0, 76, 19]);

        Assert.False(sets.GetResultCheckHasWeaponSet());
        // With no row to visit the index keeps its starting value of -1, unlike a failed search
        // through rows, which ends on the last one.
        Assert.Equal(-1, sets.IDSet);
    }

    [Fact]
    public void Changing_a_worn_weapon_between_checks_is_seen_by_the_next_check()
    {
        Wear([K, C, A], [0, 76, 19]);
        Assert.True(sets.GetResultCheckHasWeaponSet());

        // Weapon 20 is in none of the rows, which leaves two matches in row 0, one short.
        record.WeaponsData[2] = new Weapon { id = 20, classType = A };

        Assert.False(sets.GetResultCheckHasWeaponSet());
    }
}
