/*
 * Builds a running game for the item tests and checks that the owned weapons and runes agree with
 * what the record saves about them. The constructor starts the game with its tables, loads the
 * collector and settles. A test then changes items through the managers and calls one of the two
 * list checks. Both go through AssertFormsAgree, which compares ids, references, order and stats
 * and ends with the heroes' positions.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Tests.Progression;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Items;

/// <summary>The game over the shipped tables and the embedded store, with the item managers and checks of the three forms of the owned lists.</summary>
internal sealed class ItemsGame : IDisposable
{
    private readonly KeyRecorder keys;

    public ItemsGame()
    {
        Game = new RecordGame(withTables: true);
        keys = new KeyRecorder();
        Collector.LoadDone();
        Game.Settle();
    }

    public RecordGame Game { get; }

    /// <summary>
    /// Read through Users on every call, so once a test puts a stored record in userData, the
    /// checks look at that one.
    /// </summary>
    public UserData Record => Game.Users.userData;

    public WeaponManager Weapons => WeaponManager.s_Instance!;

    public RuneManager Runes => RuneManager.s_Instance!;

    public MaterialManager Materials => MaterialManager.s_Instance!;

    public PrefixManager Prefixes => PrefixManager.s_Instance!;

    public RarityCollector Collector => RarityCollector.s_Instance!;

    public LibraryUnlockItemsManager Library => LibraryUnlockItemsManager.s_Instance!;

    public IReadOnlyList<int[]> QuestKeys => keys.Keys;

    /// <summary>Steps until every save has been written and its callbacks answered.</summary>
    public void Settle()
    {
        Game.Settle();
        Game.Host.StepFrames(3);
    }

    /// <summary>The objects, the saved ids, the saved references and the heroes' weapon positions agree, in inventory order, with stats derived once.</summary>
    public void AssertWeaponFormsAgree() => AssertFormsAgree(Record.WeaponsData, Record.weapons, Record.weaponRefs, (weapon, expected) =>
    {
        Assert.Equal(expected.baseProperties.hp, weapon.baseProperties.hp);
        Assert.Equal(expected.baseProperties.damage, weapon.baseProperties.damage);
    }, id => CSVLoad.Instance.GetWeapon(id));

    public void AssertRuneFormsAgree() => AssertFormsAgree(Record.RunesData, Record.runes, Record.runeRefs, (_, _) => { }, id => CSVLoad.Instance.GetRune(id));

    /// <summary>Each owned hero holds exactly its class's held weapon and the held runes of its slots.</summary>
    public void AssertHeroesHoldWhatIsHeld()
    {
        foreach (var hero in Record.usersHeroes)
        {
            // FindIndex gives -1 when no weapon of the class is held, so the same comparison
            // demands posWeapon -1 of an empty-handed hero.
            Assert.Equal(Record.WeaponsData.FindIndex(w => w.isUsed && w.classType == hero.heroType), hero.posWeapon);
            for (int slot = 0; slot < UsersHeroes.RUNE_SLOTS; slot++)
            {
                // The rune type's number is the slot's index.
                int expected = Record.RunesData.FindIndex(r => r.isUsed && r.heroMasterType == hero.heroType && (int)r.runeType == slot);
                Assert.Equal(expected, hero.runes[slot]);
            }
        }
    }

    private void AssertFormsAgree<T>(List<T> items, List<int> ids, List<ItemReference> references, Action<T, T> sameBase, Func<int, T> table) where T : Stone
    {
        Assert.Equal(items.Select(item => item.id), ids);
        // Only an item above level 1 or with a prefix has a reference. Unprefixed items at levels
        // 3, 1, 2 give references for positions 0 and 2.
        var expectedReferences = items.Select((item, position) => (item, position))
            .Where(entry => entry.item.level > 1 || entry.item.idPrefix >= 0)
            .Select(entry => (entry.position, entry.item.level, entry.item.idPrefix));
        Assert.Equal(expectedReferences, references.Select(r => (r.posInList, r.level, r.idPrefix)));
        for (int i = 1; i < items.Count; i++)
        {
            var (a, b) = (items[i - 1], items[i]);
            // Inventory order runs downwards by id, then level, prefix and held state, so a held
            // item stands before an equal one that is not held. Equal keys may follow each other.
            var keyA = (a.id, a.level, a.idPrefix, a.isUsed ? 1 : 0);
            var keyB = (b.id, b.level, b.idPrefix, b.isUsed ? 1 : 0);
            Assert.True(keyA.CompareTo(keyB) >= 0, $"positions {i - 1} and {i} are out of inventory order");
        }
        foreach (var item in items)
        {
            // The stats are derived again from the table, level first and prefix second. A refresh
            // that merged a prefix twice would differ here.
            var expected = table(item.id);
            if (item.level > 1) expected.UpgradeByLevel(item.level);
            expected.UpgradeByPrefix(item.idPrefix);
            Assert.Equal(expected.propertyStats, item.propertyStats);
            Assert.Equal(expected.name, item.name);
            sameBase(item, expected);
        }
        AssertHeroesHoldWhatIsHeld();
    }

    public void Dispose()
    {
        keys.Dispose();
        Game.Dispose();
    }
}
