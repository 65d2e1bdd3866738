/*
 * Checks the shipped item, blacksmith, quest, shop and tower tables against one another. Each test
 * walks its tables, hands every rule to the shared report with the table, row and column
 * concerned, and calls AssertClean at the end, so one run can list many bad rows. AllRewards and
 * AllQuests gather entries from several tables, Materials checks ingredient lists, and Fits and
 * Counts compare quest conditions with progress keys.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.User;
using TypeTabShop = Vintrel.Game.Data.TypeTabShop;

namespace Vintrel.Game.Tests.Data.Validation;

/// <summary>Cross-table rules of the items, the blacksmith, the progression and the economy over the shipped data.</summary>
public class ProgressionAndEconomyRules
{
    /// <summary>
    /// These are the kinds whose reward id points into an item table. A kind added here also needs
    /// an arm in the count switch below, whose default arm counts weapons.
    /// </summary>
    private static readonly RewardType[] ItemKinds = [RewardType.Material, RewardType.Rune, RewardType.Prefix, RewardType.Weapon];

    private readonly ShippedTables shipped = new();
    /// <summary>
    /// xUnit builds a new instance per test, so findings of one test do not reach another. A test
    /// that leaves out AssertClean would pass whatever it had recorded.
    /// </summary>
    private readonly RuleReport report = new();

    private CSVLoad Tables => shipped.Loader;

    [Fact]
    public void Tables_looked_up_by_row_list_their_rows_in_id_order_and_every_item_has_its_price_row()
    {
        // Getters that index an array by id return the wrong row once a row is moved or left out.
        // Each call compares a row's position with the id picked by the lambda, and the tables are
        // listed one by one because their row types differ.
        report.RowsAreIds("Materials", Tables.GetAllMaterial(), m => m.id);
        report.RowsAreIds("Runes", Tables.GetAllRunes(), r => r.id);
        report.RowsAreIds("Prefixes", Tables.prefixData!.lstPrefixes, p => p.id);
        report.RowsAreIds("Weapons", Tables.GetAllWeapons(), w => w.id);
        report.RowsAreIds("ItemValues", Tables.itemValuesData!.lstItemValues, v => v.id);
        report.RowsAreIds("CraftWeapons", Tables.craftWeaponData!.lstElementsCraft, c => c.id);
        report.RowsAreIds("UpgradeWeapons", Tables.upgradeWeaponData!.lstElementsUpgrade, u => u.id);
        report.RowsAreIds("UpgradeRunes", Tables.upgradeRuneData!.lstElementsUpgrade, u => u.id);
        report.RowsAreIds("ReforgeWeapons", Tables.reforceWeaponData!.lstElementsReforge, r => r.id);
        report.RowsAreIds("ReforgeRunes", Tables.reforceRuneData!.lstElementsReforge, r => r.id);
        report.RowsAreIds("Mastery", Tables.GetLstMastery(), m => m.id);
        report.RowsAreIds("WeaponSets", Tables.GetLstWeaponSets(), s => s.id);
        report.RowsAreIds("ChestRewardElements", Tables.chestRewardElements!.lstElements, e => e.id);
        report.RowsAreIds("ShopElements", Tables.shopElementsData!.lstElements, e => e.id);
        // Chests have no numeric id, so the value of the chest type takes that part, and the last
        // argument names the column for the report.
        report.RowsAreIds("ChestRewards", Tables.chestsRewardsData!.lstChests, c => (int)c.chestType, "Type");
        report.RowsAreIds("MailConfig", Tables.mailConfigData!.lstMailConfig, m => m.idMail);
        report.RowsAreIds("DailyRewards", Tables.GetLstDailyReward(), d => d.date);
        report.RowsAreIds("XmasLoginRewards", Tables.xmasLoginRewards!.lstXmasConfig, x => x.idEventLogin);
        report.RowsAreIds("TOERewards", Tables.tOERewardsData!.lstTOEReward, t => t.id);
        // Levels start at 1 and rows at 0, so level 1 must be in row 0 and level 10 in row 9.
        report.RowsAreIds("ExpCharacter", Tables.expCharacterConfig!.lstExpConfig, e => e.level - 1, "Level");
        report.RowsAreIds("ExpClan", Tables.expClanConfig!.lstExpConfig, e => e.level - 1, "Level");
        report.RowsAreIds("LevelUpRewards", Tables.levelUpRewardData!.levelUpRewardList, l => l.level - 1);
        foreach (RewardType kind in ItemKinds)
        {
            int count = kind switch
            {
                RewardType.Material => Tables.GetAllMaterial().Length,
                RewardType.Rune => Tables.GetAllRunes().Length,
                RewardType.Prefix => Tables.prefixData.lstPrefixes.Length,
                _ => Tables.GetAllWeapons().Length,
            };
            for (int id = 0; id < count; id++)
            {
                // The lookup is asked for each item of each kind, which catches a missing price
                // row as well as one that sits where the lookup does not reach.
                report.Check(Tables.FindItemValues(kind, id) != null, "ItemValues", id, "Type", $"{kind} {id} has no price row of its kind where the lookup looks.");
            }
        }
        report.AssertClean();
    }

    [Fact]
    public void Every_level_up_raises_the_energy_limit_above_a_new_players_and_never_lowers_it()
    {
        LevelUpReward[] levels = Tables.levelUpRewardData!.levelUpRewardList;
        // Starting from a new player's limit makes the first row subject to the same comparison as
        // the later ones.
        int before = UserInfo.DEFAULT_POWER;
        for (int row = 0; row < levels.Length; row++)
        {
            // The limit must be strictly above the starting value, but two levels in a row may
            // share it, so a level that leaves the limit unchanged passes.
            report.Check(levels[row].maxBeer > UserInfo.DEFAULT_POWER && levels[row].maxBeer >= before, "LevelUpRewards", row, "MaxBeer",
                $"{levels[row].maxBeer} lowers the energy limit (a new player has {UserInfo.DEFAULT_POWER}, the level before {before}).");
            // The comparison moves on even after a failure, so a single dip is reported once: with
            // 100, 80, 90 the row with 80 is named and the one with 90 is not, provided both
            // exceed the starting limit.
            before = levels[row].maxBeer;
        }
        report.AssertClean();
    }

    [Fact]
    public void Every_reward_names_a_kind_that_can_be_granted_and_an_item_that_exists()
    {
        foreach ((string table, int row, string column, Reward reward) in AllRewards())
        {
            // These kinds are refused in any reward table, whatever id or amount comes with them.
            report.Check(reward.rewardType is not (RewardType.Hero or RewardType.Dollar or RewardType.Monster or RewardType.Limit), table, row, column, $"kind {reward.rewardType} cannot be granted.");
            // For kinds such as Gold the id names no table row, so existence is checked for the
            // item kinds alone.
            if (ItemKinds.Contains(reward.rewardType))
            {
                report.Check(Tables.HasItem(reward.rewardType, reward.id), table, row, column, $"{reward.rewardType} {reward.id} does not exist.");
            }
            report.Check(reward.amount > 0, table, row, column, $"amount {reward.amount} gives nothing.");
        }
        for (int row = 0; row < Tables.levelUpRewardData!.levelUpRewardList.Length; row++)
        {
            List<Reward> rewards = Tables.levelUpRewardData.levelUpRewardList[row].rewardList;
            // A list with Gold twice has one distinct kind but two entries and fails. The same
            // kind must be given as one larger amount.
            report.Check(rewards.Select(r => r.rewardType).Distinct().Count() == rewards.Count, "LevelUpRewards", row, "Reward", "a kind appears twice.");
        }
        foreach (QuestData quest in Tables.GetQuestDataList(VintrelType.StoryQuest))
        {
            // The kinds are collected over the steps of the whole quest, so a kind given in step 1
            // may not return in step 2 either.
            RewardType[] kinds = quest.subQuestList.SelectMany(s => s.rewardDataList).Select(r => r.rewardType).ToArray();
            report.Check(kinds.Distinct().Count() == kinds.Length, "StoryQuests", quest.questID, "Reward{k}", "a kind appears twice in one quest.");
        }
        LimitedPromotion[] packs = Tables.limitedPromotionData!.listPack;
        for (int row = 0; row < packs.Length; row++)
        {
            // Entries with a negative id name no particular item and are skipped. Despite the
            // flag's name the lookup goes by the entry's own kind, so it is not limited to
            // weapons.
            foreach (ItemRewardSpecialPack entry in packs[row].listRewardPack.Where(e => e.isWeapons && e.idItem >= 0))
            {
                report.Check(Tables.HasItem(entry.rewardType, entry.idItem), "LimitedPromotions", row, "Rewards", $"{entry.rewardType} {entry.idItem} does not exist.");
            }
            // Packs are looked up by casting between this id and the enum, so an id outside the
            // enum could not be asked for by name.
            report.Check(Enum.IsDefined((TypeSpecialPack)packs[row].id), "LimitedPromotions", row, "ID", $"{packs[row].id} is no special pack.");
        }
        report.AssertClean();
    }

    [Fact]
    public void Blacksmith_rows_use_real_items_and_the_first_ones_only_what_the_first_continent_drops()
    {
        CraftElements[] crafts = Tables.craftWeaponData!.lstElementsCraft;
        // A weapon finds its recipe by its own id, and the row order is checked in the first test.
        // Here the count makes sure that the last weapons have a row too.
        report.Check(crafts.Length == Tables.GetAllWeapons().Length, "CraftWeapons", 0, "ID", "one row per weapon.");
        for (int row = 0; row < crafts.Length; row++)
        {
            Materials("CraftWeapons", row, "MaterialRequire", crafts[row].materialsRequire);
            foreach (BaseItemElement weapon in crafts[row].baseWeapons)
            {
                // Level is held to 1 to 5 because the level tables have five columns. A base
                // weapon with amount 0 would be an ingredient that costs nothing.
                report.Check(Tables.HasItem(RewardType.Weapon, weapon.id) && weapon.level is >= 1 and <= 5 && weapon.amount > 0, "CraftWeapons", row, "BaseWeapon", $"weapon {weapon.id} at level {weapon.level} ×{weapon.amount}.");
            }
        }
        // Weapon and rune upgrades have the same shape. The kind carried along decides in which
        // table a step's base item is looked up.
        foreach ((string table, UpgradeElements[] rows, RewardType kind) in new[] { ("UpgradeWeapons", Tables.upgradeWeaponData!.lstElementsUpgrade, RewardType.Weapon), ("UpgradeRunes", Tables.upgradeRuneData!.lstElementsUpgrade, RewardType.Rune) })
        {
            for (int row = 0; row < rows.Length; row++)
            {
                foreach (OrderUpgrade step in rows[row].orderUpgrade)
                {
                    Materials(table, row, step.name, step.elementUpgrade);
                    // An amount of 0 means that the step takes no base item, and its id is then
                    // ignored.
                    report.Check(step.baseItems.amount == 0 || Tables.HasItem(kind, step.baseItems.id), table, row, step.name, $"base item {step.baseItems.id} does not exist.");
                }
            }
        }
        foreach ((string table, ReforceElements[] rows) in new[] { ("ReforgeWeapons", Tables.reforceWeaponData!.lstElementsReforge), ("ReforgeRunes", Tables.reforceRuneData!.lstElementsReforge) })
        {
            // Reforge rows belong to prefixes rather than to the weapon or rune being reforged, so
            // both tables must be as long as the prefix table.
            report.Check(rows.Length == Tables.prefixData!.lstPrefixes.Length, table, 0, "ID", "one row per prefix.");
            for (int row = 0; row < rows.Length; row++)
            {
                Materials(table, row, "MaterialRequire", rows[row].materialsRequire);
            }
        }

        // The set holds the material ids among the rewards of the first continent's maps. Rewards
        // of other kinds are dropped first, since their ids count in tables of their own.
        HashSet<int> firstDrops = Tables.GetContinent(ContinentType.Continent1).lstIdMaps
            .SelectMany(map => Tables.GetMap(map).rewards)
            .Where(r => r.rewardType == RewardType.Material)
            .Select(r => r.id)
            .ToHashSet();
        (string table, int row, string column, ElementsDetect[] materials)[] firstRows =
        [
            ("CraftWeapons", 1, "MaterialRequire", crafts[1].materialsRequire),
            ("UpgradeWeapons", 1, "Level2", Tables.GetUpgradeWeapon(1).orderUpgrade[0].elementUpgrade),
            ("ReforgeWeapons", 0, "MaterialRequire", Tables.GetReforceWeapon(0).materialsRequire),
        ];
        // These are the first craft, upgrade and reforge a new player meets. A material that drops
        // later would block that step until another continent is open.
        foreach ((string table, int row, string column, ElementsDetect[] materials) in firstRows)
        {
            foreach (ElementsDetect material in materials)
            {
                report.Check(firstDrops.Contains(material.id), table, row, column, $"material {material.id} is not dropped on the first continent ({string.Join(",", firstDrops.Order())}).");
            }
        }
        report.AssertClean();
    }

    [Fact]
    public void Shop_and_chest_cells_add_up_to_a_hundred_and_a_thousand_draws_of_each_finish()
    {
        // Chest and shop cells go into one list so that the same rate and draw checks run on both.
        // The flag marks cells that must also be able to fill a shop slot.
        var cells = new List<(string table, int row, string column, ChestRewardCell cell, bool shop)>();
        ChestRewards[] chests = Tables.chestsRewardsData!.lstChests;
        for (int row = 0; row < chests.Length; row++)
        {
            // Columns are numbered from 1, so cell 0 is reported as Reward1.
            cells.AddRange(chests[row].chestRewardCell.Select((cell, k) => ("ChestRewards", row, $"Reward{k + 1}", cell, false)));
        }
        ShopConfigScriptableObject.ShopContainerTemp[] shopRows = Tables.shopData!.lstTemp;
        for (int row = 0; row < shopRows.Length; row++)
        {
            cells.AddRange(shopRows[row].itemCells.Select((cell, k) => ("ShopConfig", row, $"Position{k + 1}", cell, true)));
        }
        foreach ((string table, int row, string column, ChestRewardCell cell, bool shop) in cells)
        {
            float sum = cell.chestRewards.Sum(e => e.rateDrop);
            // Rates are floats, so a sum such as 33.3 + 33.3 + 33.4 may miss 100 by a tiny amount.
            // The tolerance accepts that but not a rate that is off by a hundredth.
            report.Check(Math.Abs(sum - 100f) < 0.001f, table, row, column, $"the rates add up to {sum}.");
            ChestRewardCell drawn = cell;
            // The draws are random and sample the entries. If they follow the rates, an entry of 1
            // percent stays unseen in a thousand draws with a chance of about 0.99^1000, or
            // 0.00004, but much rarer entries can be missed.
            for (int draw = 0; draw < 1000; draw++)
            {
                Reward reward = drawn.GetOneRewardInLst();
                report.Check(reward.amount > 0, table, row, column, $"a draw gave {reward.amount} of {reward.rewardType}.");
                if (shop)
                {
                    ShopItem slot = drawn.GetOneShopItemInLst();
                    // The slot keeps its currency as a number that is cast back to the reward
                    // kind. LeaguePoint is refused here for the cells of each shop row, whichever
                    // tab the row belongs to.
                    report.Check(slot.amount > 0 && (RewardType)slot.curencyIndex != RewardType.LeaguePoint, table, row, column, $"slot {slot.id} ×{slot.amount} in {(RewardType)slot.curencyIndex}.");
                }
            }
        }
        foreach (TypeTabShop tab in new[] { TypeTabShop.ShopNormal, TypeTabShop.ShopLeague })
        {
            ShopContainer container = Tables.GetShopContainer(tab);
            // A level 1 player must already find a bracket with eight cells, so the lowest bracket
            // may not start at a higher level.
            report.Check(container.GetItemShopsDistribute(1).itemCells.Length == 8, "ShopConfig", 0, "Level", $"{tab} has no full bracket from level 1.");
        }
        for (int row = 0; row < chests.Length; row++)
        {
            // A chest without cells adds nothing to the list above and would pass those checks
            // unseen, so it is caught here.
            report.Check(chests[row].chestRewardCell.Length > 0 && chests[row].prices.Length > 0, "ChestRewards", row, "Reward1", "a chest needs a price and a reward.");
        }
        report.AssertClean();
    }

    [Fact]
    public void Tower_entries_have_three_tiers_of_real_items_with_positive_weights_and_power()
    {
        List<TOEReward> entries = Tables.tOERewardsData!.lstTOEReward;
        // A tower id wraps around this table, so id 205 uses entry 5. With fewer than 100 entries
        // some wrapped ids would have no row.
        report.Check(entries.Count == 100, "TOERewards", 0, "ID", $"{entries.Count} entries where the tower takes ids modulo 100.");
        foreach (TOEReward entry in entries)
        {
            // Each tier is a row of its own in the file and becomes one group in each list, so
            // three groups mean that no tier is missing.
            report.Check(entry.lstMaterials.Count == 3 && entry.lstPrefixes.Count == 3, "TOERewards", entry.id, "ID", "an entry has three rows, one per tier.");
            report.Check(entry.recommencePower > 0, "TOERewards", entry.id, "RecommencePower", "the tower divides by it.");
            foreach (ElementsDetect material in entry.lstMaterials.SelectMany(g => g.lstElement))
            {
                // A weight of 0 or less would list an item that could not be drawn in proportion,
                // so leaving an item out means removing its entry.
                report.Check(Tables.HasItem(RewardType.Material, material.id) && material.value > 0, "TOERewards", entry.id, $"Material{material.id}", $"weight {material.value}.");
            }
            foreach (ElementsDetect prefix in entry.lstPrefixes.SelectMany(g => g.lstElement))
            {
                report.Check(Tables.HasItem(RewardType.Prefix, prefix.id) && prefix.value > 0, "TOERewards", entry.id, $"Prefix{prefix.id}", $"weight {prefix.value}.");
            }
            // A tier has to offer at least one material. For prefixes there is no such rule, so a
            // tier with no prefixes passes.
            report.Check(entry.lstMaterials.All(g => g.lstElement.Count > 0), "TOERewards", entry.id, "Material{0}", "a tier without materials.");
        }
        report.AssertClean();
    }

    [Fact]
    public void Mastery_parents_are_earlier_nodes_weapon_sets_follow_the_classes_and_collections_are_counted()
    {
        Mastery[] nodes = Tables.GetLstMastery();
        // The effects refer to nodes by number, so adding or removing a node changes more than
        // this table.
        report.Check(nodes.Length == 22, "Mastery", 0, "ID", "the effect rules use nodes 0 to 21.");
        foreach (Mastery node in nodes)
        {
            // A node without parents has null here and is treated as a root.
            foreach (int parent in node.idFather ?? [])
            {
                // Parents with smaller ids make the tree free of loops, because each step towards
                // the root lowers the id, as in 5, 3, 0. A node naming itself fails as well.
                report.Check(parent >= 0 && parent < node.id, "Mastery", node.id, "Father", $"parent {parent} is not an earlier node, so the tree could loop.");
            }
        }
        foreach (WeaponSet set in Tables.GetLstWeaponSets())
        {
            // ClassType.Limit converted to a number is the count of classes, so a set has one slot
            // per class.
            report.Check(set.idWeapons.Length == (int)ClassType.Limit, "WeaponSets", set.id, "WeaponSet", "one weapon per class.");
            for (int k = 0; k < set.idWeapons.Length; k++)
            {
                // The slot number is the class number, so the order inside a set matters.
                // Existence is tested first, which keeps GetWeapon from being asked for an id that
                // is not there.
                report.Check(Tables.HasItem(RewardType.Weapon, set.idWeapons[k]) && Tables.GetWeapon(set.idWeapons[k]).classType == (ClassType)k, "WeaponSets", set.id, "WeaponSet", $"weapon {set.idWeapons[k]} is not a {(ClassType)k} weapon.");
            }
        }
        // Unlike the report this assertion stops the test at once, and findings gathered before it
        // are then not shown.
        Assert.All(Tables.GetAllWeaponByLimitRangeID(95, 104), weapon => Assert.True(weapon.isSpecial));
        SubQuestData[] steps = AllQuests().SelectMany(q => q.quest.subQuestList).ToArray();
        foreach (RarityCollectData collection in Tables.rarityCollectData!.rarityCollectDataList)
        {
            // A collection reports its progress under its own key, and without a quest step
            // listening for that key the progress would go nowhere. One matching step on any of
            // the three quest boards is enough.
            report.Check(steps.Any(step => Counts(step, collection.questConditionList)), "RarityCollect", (int)collection.rarityCollectType, "Condition1", "no quest counts this collection's key.");
        }
        report.AssertClean();
    }

    [Fact]
    public void Every_quest_condition_has_the_shape_of_a_progress_key_and_every_unlock_that_of_the_unlock_key()
    {
        // Collections send keys that come from their table, so they are added to the fixed list. A
        // quest on a collection therefore needs no new entry in ProgressKeys.
        int[][] keys = [.. ProgressKeys, .. Tables.rarityCollectData!.rarityCollectDataList.Select(c => c.questConditionList)];
        foreach ((string table, QuestData quest) in AllQuests())
        {
            foreach (SubQuestData step in quest.subQuestList)
            {
                // One fitting key is enough. A condition that fits none could not advance, since
                // no progress of that shape is sent.
                report.Check(keys.Any(key => Fits(step.conditionList, key)), table, quest.questID, $"Condition (step {step.subQuestID})",
                    $"[{string.Join(",", step.conditionList)}] matches no progress key the game sends.");
                // Progress starts at 0 and would already meet a required 0. Steps that ask for a
                // value at or below the limit are exempt, because 0 is a meaningful target there.
                report.Check(step.numberRequire > 0 || step.isLessOrEqualsValue, table, quest.questID, $"ValueRequire (step {step.subQuestID})", "a required value of 0 completes at once.");
            }
            foreach (ConditionUnlocked unlock in quest.conditionUnlockedList)
            {
                int[] c = unlock.conditionUnlockedList;
                // The length is tested first so that the two index reads stay inside the array.
                // Continent and map are not compared with their tables here.
                report.Check(c.Length == 4 && c[0] == (int)QuestPlaceType.Unlock && c[1] == 0, table, quest.questID, "ConditionUnlock1", $"[{string.Join(",", c)}] is not 12,0,continent,map.");
            }
        }
        report.Check(Tables.GetQuestDataList(VintrelType.StoryQuest).Length == 75, "StoryQuests", 0, "ID", "one story quest per campaign map.");
        report.AssertClean();
    }

    /// <summary>
    /// The keys the game sends (place first); -2 stands for a value the sender fills in. A condition
    /// fits a key when it is not longer and each element but its last is -1, -2's value or the same.
    /// </summary>
    private static readonly int[][] ProgressKeys =
    [
        [9, 0, -2], [9, 1, -2], [9, 5, -2], [9, 6, -2], [9, 7, -2], [9, 7, 1, 1], [9, 8, -2, -2, -2, -2, -2], [9, 9, -2, -2, -2, 1],
        [1, 0, 0, -2, -2, 1], [1, 0, 1, -2, -2, -2, -2, 1], [1, 0, 2, 0, -2, -2, -2, -2, 1], [1, 0, 2, 1, 1], [1, 1, 1, -2, -2, -2, 1],
        [1, 1, 2, 0, -1, -1, -2, -2, -2, 1], [1, 1, 2, 1, 1], [0, -2, -2, -2, -2, -2], [3, -2, -2, -2], [4, -2, -2, -2, -2], [4, 2, -2],
        [8, 0, 0, -2, -2, -2], [8, 0, 1, -2, -2, -2], [8, 1, 1, 20], [8, 1, 2, 1, -2], [5, 0, 1], [11, -2, -2],
    ];

    /// <summary>
    /// [9, 7, 1] fits [9, 7, -2]: 9 and 7 are compared and the last element is left out. [9, 2, 4]
    /// does not fit [9, 0, -2], since 2 differs from 0. At least two elements are required because
    /// with one nothing would be compared and the condition would fit any key; the length test also
    /// comes first so that an empty condition never reaches Range.
    /// </summary>
    private static bool Fits(int[] condition, int[] key) =>
        condition.Length >= 2 && condition.Length <= key.Length
        && Enumerable.Range(0, condition.Length - 1).All(i => condition[i] == -1 || key[i] == -2 || key[i] == condition[i]);

    /// <summary>Whether a step's condition matches a key exactly as sent.</summary>
    private static bool Counts(SubQuestData step, int[] key) =>
        key.Length >= step.conditionList.Length
        && Enumerable.Range(0, step.conditionList.Length - 1).All(i => step.conditionList[i] == -1 || step.conditionList[i] == key[i]);

    /// <summary>
    /// Shared by the craft, upgrade and reforge checks. An empty list is a finding of its own,
    /// because the loop below would otherwise pass it without a check.
    /// </summary>
    private void Materials(string table, int row, string column, ElementsDetect[] materials)
    {
        report.Check(materials.Length > 0, table, row, column, "no materials.");
        foreach (ElementsDetect material in materials)
        {
            // A value of 0 or less would name a material without asking for any.
            report.Check(Tables.HasItem(RewardType.Material, material.id) && material.value > 0, table, row, column, $"material {material.id} ×{material.value}.");
        }
    }

    /// <summary>
    /// Pairs each quest with its table's name so that a finding can be traced to the file;
    /// milestone quests are reported under MainQuests. The query is lazy and runs again on each
    /// enumeration.
    /// </summary>
    private IEnumerable<(string table, QuestData quest)> AllQuests() =>
        new[] { ("DailyQuests", VintrelType.DailyQuest), ("MainQuests", VintrelType.MilestoneQuest), ("StoryQuests", VintrelType.StoryQuest) }
            .SelectMany(board => Tables.GetQuestDataList(board.Item2).Select(quest => (board.Item1, quest)));

    /// <summary>
    /// Yields the rewards one at a time with the place to report them at. A new table with rewards
    /// has to be added here, or its rewards escape the checks on kind, existence and amount.
    /// </summary>
    private IEnumerable<(string table, int row, string column, Reward reward)> AllRewards()
    {
        LevelUpReward[] levels = Tables.levelUpRewardData!.levelUpRewardList;
        for (int row = 0; row < levels.Length; row++)
        {
            foreach (Reward reward in levels[row].rewardList)
            {
                yield return ("LevelUpRewards", row, "Reward", reward);
            }
        }
        foreach ((string table, QuestData quest) in AllQuests())
        {
            foreach (SubQuestData step in quest.subQuestList)
            {
                foreach (Reward reward in step.rewardDataList)
                {
                    // Quests are reported by quest id instead of row position, and the step goes
                    // into the column text because a quest holds several.
                    yield return (table, quest.questID, $"Reward (step {step.subQuestID})", reward);
                }
            }
        }
        DailyRewardElement[] days = Tables.GetLstDailyReward();
        for (int row = 0; row < days.Length; row++)
        {
            // A day has a single reward, not a list, so there is one entry per row.
            yield return ("DailyRewards", row, "Reward", days[row].reward!);
        }
        XmasLoginReward[] seasonal = Tables.xmasLoginRewards!.lstXmasConfig;
        for (int row = 0; row < seasonal.Length; row++)
        {
            // A row without rewards has null here and contributes nothing, so it is not reported
            // as missing.
            foreach (Reward reward in seasonal[row].rewards ?? [])
            {
                yield return ("XmasLoginRewards", row, "Rewards", reward);
            }
        }
        MailConfig[] mails = Tables.mailConfigData!.lstMailConfig;
        for (int row = 0; row < mails.Length; row++)
        {
            // A mail may come without a gift, and a null list is read as empty.
            foreach (Reward reward in mails[row].rewards ?? [])
            {
                yield return ("MailConfig", row, "Reward", reward);
            }
        }
        LeaderBoardRewardCSV[] ranks = Tables.leaderboardRewardsData!.m_LstLbCSV;
        for (int row = 0; row < ranks.Length; row++)
        {
            foreach (Reward reward in ranks[row].rewards)
            {
                // The braces are literal text, as the string is not interpolated: a finding names
                // the group of numbered columns and leaves the exact number open.
                yield return ("LeaderBoardRewards", row, "Reward{k}", reward);
            }
        }
        BundlePackDetail[] bundles = Tables.GetLstBundlePacks();
        for (int row = 0; row < bundles.Length; row++)
        {
            foreach (Reward reward in bundles[row].lstRewards)
            {
                // The amount printed in the finding helps to locate the entry, since the column
                // number is not known here either.
                yield return ("BundlePacks", row, "Reward{k}", reward);
            }
        }
    }
}
