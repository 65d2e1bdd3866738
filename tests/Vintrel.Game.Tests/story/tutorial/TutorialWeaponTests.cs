/*
 * Checks the weapon ids that the tutorials rely on against the weapon tables built into the game
 * assembly. xUnit builds a new instance for every test, so the constructor loads the tables afresh
 * and Dispose shuts that fixture down again. The theory looks up one id at a time through CSVLoad,
 * while the fact builds a small player and party and lets WeaponSetsManager decide whether a set
 * is complete.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Tests.Battle.Fighters.Sets;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Story;

/// <summary>The tutorials' fixed weapon ids against the shipped weapon table, and the chain tutorial's three weapons against the shipped first set.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialWeaponTests : IDisposable
{
    private readonly DataFixture data;

    public TutorialWeaponTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        data = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        data.Loader.Init();
    }

    public void Dispose() => DataFixture.ShutDownLast();

    public static TheoryData<int, ClassType, string> FixedIds => new()
    {
        { 1, ClassType.Knight, "chain-skill tutorial" },
        { 77, ClassType.Cleric, "chain-skill tutorial" },
        { 20, ClassType.Archer, "chain-skill tutorial" },
        { 76, ClassType.Cleric, "cleric tutorial" },
        { 78, ClassType.Cleric, "assassin tutorial's cleric" },
        { 28, ClassType.Archer, "archer tutorial" },
        { 55, ClassType.Assassin, "assassin tutorial" },
        { 67, ClassType.Mage, "mage tutorial" },
    };

    [Theory]
    [MemberData(nameof(FixedIds))]
    public void Each_fixed_tutorial_weapon_is_a_weapon_of_its_class(int id, ClassType classType, string tutorial)
    {
        Assert.True(CSVLoad.Instance.GetWeapon(id).classType == classType, $"{tutorial}: weapon {id}");
    }

    [Fact]
    public void The_chain_tutorials_three_weapons_complete_the_first_shipped_set()
    {
        // Pins the order as well as the ids, because the weapons below are paired with the heroes
        // by index.
        Assert.Equal([1, 77, 20], ItemHeroListPicker.TutorialWeaponIds);
        var record = UserData.CreateDefault();
        new SceneObject("Users").AddComponent<UserManager>().userData = record;
        ClassType[] heroes = [ClassType.Knight, ClassType.Cleric, ClassType.Archer];
        new SceneObject("Party").AddComponent<TestParty>().heroes = heroes;
        // posWeapon points into WeaponsData, which the next statement fills in the same order: the
        // Knight gets position 0 and weapon 1, the Cleric position 1 and weapon 77, the Archer
        // position 2 and weapon 20.
        record.usersHeroes = heroes.Select((hero, i) => new UsersHeroes(hero) { posWeapon = i }).ToList();
        record.WeaponsData = heroes.Select((hero, i) => new Weapon { id = ItemHeroListPicker.TutorialWeaponIds[i], classType = hero }).ToList();
        var sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
        sets.weaponSets = CSVLoad.Instance.GetLstWeaponSets();

        // This call has to come before the two checks below, which read the set it found.
        Assert.True(sets.GetResultCheckHasWeaponSet());
        Assert.Equal(0, sets.IDSet);
        Assert.Equal(heroes, sets.GetHeroesInSet());
    }
}
