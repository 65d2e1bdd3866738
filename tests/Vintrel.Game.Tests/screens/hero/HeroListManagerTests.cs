/*
 * Runs HeroListManager without its screen, against a live record and the weapon and rune managers
 * of ItemsGame. The constructor subscribes to the manager's events and logs them as text, so tests
 * can check which ones were raised and in what order. Fixture fills the record with a knight, a
 * cleric and items for both to compete over. Picking a hero through heroTypePicked comes before
 * equipping or previewing, because those calls act on the picked hero.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Tests.Items;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

[Collection(ProcessStatics.Name)]
public sealed class HeroListManagerTests : IDisposable
{
    /// <summary>
    /// Created by a field initialiser, so the game is running before the constructor adds the
    /// HeroListManager component.
    /// </summary>
    private readonly ItemsGame items = new();
    private readonly HeroListManager heroes;
    private readonly List<string> events = [];

    public HeroListManagerTests()
    {
        heroes = new SceneObject("HeroList").AddComponent<HeroListManager>();
        heroes.OnPickHero += c => events.Add("hero " + c);
        heroes.OnPickType += t => events.Add("type " + t);
        heroes.OnEquipWeapon += _ => events.Add("weapon");
        heroes.OnEquipRune += _ => events.Add("rune");
    }

    public void Dispose() => items.Dispose();

    private UserData Record => items.Record;

    /// <summary>
    /// Looked up again on each use, so it reads the record as it is now; it is null if the knight
    /// has not been unlocked.
    /// </summary>
    private UsersHeroes Knight => Record.usersHeroes.Find(h => h.heroType == ClassType.Knight)!;

    private void Refresh()
    {
        items.Weapons.UpdateWeaponsInfoOwner();
        items.Runes.UpdateRunesInfoOwner();
    }

    /// <summary>Free runes of each type (two HP), two Attack runes of which the cleric wears one, and two more knight weapons.</summary>
    private void Fixture()
    {
        if (!Record.usersHeroes.Exists(h => h.heroType == ClassType.Knight)) Record.UnlockNewHero(ClassType.Knight, -1, CSVLoad.Instance);
        Record.UnlockNewHero(ClassType.Cleric, -1, CSVLoad.Instance);
        foreach (var runeType in Enum.GetValues<RuneType>().Where(t => t != RuneType.Limit))
        {
            // Takes the first of rune ids 0 to 39 with the wanted type, and throws if there is
            // none, so a change in the rune data fails here and not in a later assert.
            var id = Enumerable.Range(0, 40).First(i => CSVLoad.Instance.GetRune(i).runeType == runeType);
            items.Runes.AddRuneToList(id, runeType is RuneType.Attack or RuneType.HP ? 2 : 1);
        }
        items.Weapons.AddWeaponToList(0, 1);
        items.Weapons.AddWeaponToList(1, 1);
        Refresh();
        // This is a position in RunesData, not a rune id. The first Attack rune goes to the
        // cleric, which leaves only the second one free for the knight.
        var attack = Record.RunesData.FindIndex(r => r.runeType == RuneType.Attack);
        items.Runes.ChooseRune(ClassType.Cleric, RuneType.Attack, attack);
        items.Settle();
    }

    [Fact]
    public void Equip_all_fills_the_four_rune_slots_in_order_then_weapon_entry_0_and_writes_the_record_once()
    {
        Fixture();
        int writes = 0;
        using var listener = items.Game.Other.ListenValueChanged(ServerManager.USER_DATA + "/" + RecordGame.PlayerId, _ => writes++);
        // The listener is called once before the test changes anything. That call is waited for
        // and the count reset, so only writes caused by EquipAll are counted.
        items.Game.StepUntilHeard(() => writes == 1);
        writes = 0;
        heroes.heroTypePicked = ClassType.Knight;
        Assert.Equal(["hero Knight", "type Weapon"], events);
        events.Clear();

        heroes.EquipAll();
        items.Settle();
        items.Game.StepUntilHeard(() => writes >= 1);
        // The wait above ends at the first write. The pause and the extra frames give a second
        // write time to arrive, without which the count of one could pass too early.
        Thread.Sleep(300);
        items.Game.Host.StepFrames(3);

        Assert.Equal(["rune", "rune", "rune", "rune", "weapon"], events);
        Assert.Equal(1, writes);
        var stored = items.Game.Stored().usersHeroes.Find(h => h.heroType == ClassType.Knight)!;
        Assert.All(Knight.runes, slot => Assert.True(slot >= 0));
        Assert.Equal(Knight.runes, stored.runes);
        // The record stores a position among all weapons, while the manager works with entries of
        // the class list; this list translates entry 0 into the stored position.
        Assert.Equal(heroes.m_IndexWeaponOwnedByClassList[0], stored.posWeapon);
        // The cleric's Attack rune was passed over: the knight wears the other one.
        var attack = Record.RunesData[Knight.runes[(int)RuneType.Attack]];
        Assert.Equal(ClassType.Knight, attack.heroMasterType);
        // One is worn by the cleric and one by the knight, so equipping the knight took nothing
        // off the cleric.
        Assert.Equal(2, Record.RunesData.Count(r => r.runeType == RuneType.Attack && r.isUsed));
        items.AssertHeroesHoldWhatIsHeld();
    }

    [Fact]
    public void Best_rune_stops_at_the_heros_own_rune_and_a_stale_record_position_shows_an_empty_slot()
    {
        Fixture();
        heroes.heroTypePicked = ClassType.Knight;
        heroes.EquipBestRune(RuneType.HP);
        Assert.Equal(2, Record.RunesData.Count(r => r.runeType == RuneType.HP));
        // One of the two HP runes stays free, so the second call below does have a candidate and
        // must still leave the worn rune alone without raising an event.
        Assert.Single(Record.RunesData, r => r.runeType == RuneType.HP && r.isUsed);
        events.Clear();

        heroes.EquipBestRune(RuneType.HP);
        Assert.Empty(events);

        // Points five places past the end of the rune list. The slot must read as empty with index
        // -1 instead of failing, and the HP slot must not be affected.
        Knight.runes[(int)RuneType.Magic] = Record.RunesData.Count + 5;
        var slots = heroes.GetRuneEquipedList();
        Assert.Equal(-1, slots[(int)RuneType.Magic].runeEquipedData.indexItem);
        Assert.True(slots[(int)RuneType.HP].runeEquipedData.indexItem >= 0);
    }

    [Fact]
    public void A_weapon_preview_pairs_with_the_equipped_state_and_a_hero_without_weapon_has_an_empty_state()
    {
        Fixture();
        // The weapon comes off before the hero is picked, so picking has to build the state
        // without one: -1 for both the new and the old entry.
        items.Weapons.UnChooseWeapon(ClassType.Knight);
        heroes.heroTypePicked = ClassType.Knight;
        Assert.Equal((-1, -1), (heroes.m_ActionEquipWeaponData.newIndexEquip, heroes.m_ActionEquipWeaponData.oldIndexEquip));
        heroes.EquipBestWeapon();
        // Picking the same hero again starts the preview from the worn weapon, so both entries are
        // 0 until another item is picked.
        heroes.heroTypePicked = ClassType.Knight;
        Assert.Equal((0, 0), (heroes.m_ActionEquipWeaponData.newIndexEquip, heroes.m_ActionEquipWeaponData.oldIndexEquip));

        var equipped = new HeroAllStats();
        // Works on a clone because lining up adds entries to the list it is called on, and the
        // manager's own stats should stay as they are.
        equipped.Clone(heroes.GetHeroStats());
        heroes.PickItem(1);
        var preview = heroes.GetHeroStatsChange();
        equipped.SyncTwoPropertyStat(preview);

        Assert.Equal(preview.propertyWeaponStatList.Select(e => e.propertyStat.propertyStatType), equipped.propertyWeaponStatList.Select(e => e.propertyStat.propertyStatType));
        Assert.True(preview.baseProperties.hp > 0);
    }
}
