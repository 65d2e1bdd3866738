using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// The player's owned runes over the local record: add, consume duplicates, sell, put in and take out
/// of hero slots, level and prefix, and the refresh that brings the three forms back in line.
/// </summary>
internal sealed class RuneManager : OwnedItemManager<RuneManager, Rune>
{
    private Rune? runeUpgrading;
    private int currentLevelPicked;

    /// <summary>Whether the last <see cref="CheckEnoughRune"/> counted a prefixed duplicate.</summary>
    public bool hasPrefix;

    protected override List<Rune> Items => Record.RunesData;

    protected override List<int> Ids => Record.runes;

    protected override List<ItemReference> References => Record.runeRefs;

    protected override Rune TableCopy(int id) => Tables.GetRune(id);

    /// <summary>The current position of the rune being upgraded (the object given to the last count or consumption); -1 when it is gone.</summary>
    public int PosRune => runeUpgrading == null ? -1 : Items.FindIndex(rune => ReferenceEquals(rune, runeUpgrading));

    /// <summary>Builds the rune objects from the saved lists (once, after the tables have loaded); each is recorded in the library.</summary>
    public void InitRunesData() => Record.InitRunesData();

    public void UpdateRunesInfoOwner() => Refresh();

    public override void Refresh()
    {
        SortListRuneData();
        UpdateRunes();
        UpdateRuneReferences();
        RefreshRunesData();
        AttachPrefencesToRune();
        UpdateRuneIsAttached();
    }

    public void SortListRuneData() => SortItems();

    public void UpdateRunes() => WriteIds();

    public void UpdateRuneReferences() => WriteReferences();

    /// <summary>Every rune's stat list back to its table row's; the picked marks stay.</summary>
    public void RefreshRunesData()
    {
        var runes = Items;
        for (int i = 0; i < runes.Count; i++) runes[i].propertyStats = TableCopy(Ids[i]).propertyStats;
    }

    public void AttachPrefencesToRune() => Record.AttachPrefencesToRune();

    /// <summary>Each owned hero's slots hold the positions of the runes it holds, -1 where it holds none.</summary>
    public void UpdateRuneIsAttached()
    {
        var runes = Items;
        foreach (var hero in Record.usersHeroes)
        {
            if (hero.runes == null || hero.runes.Length != UsersHeroes.RUNE_SLOTS) hero.InitRunes();
            for (int slot = 0; slot < UsersHeroes.RUNE_SLOTS; slot++)
            {
                hero.runes![slot] = runes.FindIndex(rune => rune.isUsed && rune.heroMasterType == hero.heroType && (int)rune.runeType == slot);
            }
        }
    }

    /// <summary>Appends fresh copies; no refresh, save or report (reward granting does those).</summary>
    public void AddRuneToList(int idRune, int amount) => AppendRunes(idRune, amount, 0);

    /// <summary>Appends copies raised by some levels (never past the last level), then refreshes; no save.</summary>
    public void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease)
    {
        AppendRunes(idRune, amount, levelIncrease);
        Refresh();
    }

    /// <summary>
    /// Appends runes of an id and saves. When stored the progress key is reported; when the save fails
    /// exactly these rune objects leave again and the list is refreshed. The caller refreshes.
    /// </summary>
    public void AddRune(int idRune, int amount)
    {
        var added = AppendRunes(idRune, amount, 0);
        if (added.Count == 0) return;
        ServerManager.Save(ok =>
        {
            if (ok)
            {
                ProgressKeys.Report(ProgressKeys.USER, 6, amount);
                return;
            }
            Items.RemoveAll(rune => added.Exists(mine => ReferenceEquals(mine, rune)));
            Refresh();
        }, null, true);
    }

    /// <summary>
    /// Consumes <paramref name="amount"/> duplicates of an id at exactly <paramref name="level"/>, from
    /// the end of the list, never the rune at <paramref name="posRune"/> (the one being upgraded, which
    /// <see cref="PosRune"/> keeps naming). When fewer qualify nothing is taken and the answer is false.
    /// A held duplicate taken leaves its slot empty. No refresh and no save: the caller does both.
    /// </summary>
    public bool SubRune(int posRune, int idRune, int amount, int level)
    {
        Keep(posRune);
        currentLevelPicked = GetCurrentRuneLevel(posRune);
        if (amount <= 0) return amount == 0;
        var taken = Duplicates(posRune, idRune, level).Take(amount).ToList();
        if (taken.Count < amount) return false;
        foreach (int position in taken) Items.RemoveAt(position);
        UpdateRuneIsAttached();
        return true;
    }

    /// <summary>
    /// Counts duplicates of an id at exactly a level, from the end, leaving out the rune at the position;
    /// true once <paramref name="numberRequire"/> (and at least one) are counted. <see cref="hasPrefix"/>
    /// tells whether a counted one carries a prefix.
    /// </summary>
    public bool CheckEnoughRune(int posRune, int idRune, int numberRequire, int levelRequire)
    {
        Keep(posRune);
        hasPrefix = false;
        int counted = 0;
        // Walked without an iterator: the grid asks this for every rune cell it fills while it scrolls.
        for (int position = DuplicateBelow(Items.Count, posRune, idRune, levelRequire); position >= 0; position = DuplicateBelow(position, posRune, idRune, levelRequire))
        {
            counted++;
            hasPrefix |= Items[position].idPrefix >= 0;
            if (counted >= numberRequire) return true;
        }
        return false;
    }

    public bool CheckRuneEnoughLevel(int posRune, int level) => IsPosition(posRune) && Items[posRune].level == level;

    public int GetAmountEachRuneOwner(int idRune, int level)
    {
        int count = 0;
        for (int i = 0; i < Ids.Count && i < Items.Count; i++)
        {
            if (Ids[i] == idRune && Items[i].level == level) count++;
        }
        return count;
    }

    /// <summary>
    /// Sells the rune at a position: a held rune's slot is emptied, the rune leaves, the list is
    /// refreshed, the gold credited and the record saved. The callback learns the save's result; on
    /// failure the same rune comes back (into its slot when the slot is still empty) and the gold is taken back.
    /// </summary>
    public void SellRune(int posRune, Action<bool> callback)
    {
        var rune = At(posRune);
        bool held = rune.isUsed;
        var holder = rune.heroMasterType;
        Sell(rune, () =>
        {
            if (held) Record.UnChooseRune(holder, rune.runeType);
        }, sold =>
        {
            if (!held || Items.Exists(other => other.isUsed && other.heroMasterType == holder && other.runeType == sold.runeType)) return;
            sold.isUsed = true;
            sold.heroMasterType = holder;
        }, callback);
    }

    public void ChooseRune(ClassType classType, RuneType runeType, int posRune) => Record.ChooseRune(classType, runeType, posRune);

    public void UnChooseRune(ClassType classType, RuneType runeType) => Record.UnChooseRune(classType, runeType);

    public bool RuneIsUsed(int posRune) => At(posRune).isUsed;

    public int GetCurrentRuneLevel(int pos) => CurrentLevel(pos);

    public bool CheckRuneMaxLevel(int posRune) => IsPosition(posRune) && Items[posRune].level >= MAX_LEVEL;

    /// <summary>The rune being upgraded (the object, wherever it now stands) goes one level up and is marked picked for the upgrade.</summary>
    public void IncreaseLevelRune()
    {
        if (runeUpgrading == null || !Owns(runeUpgrading)) return;
        runeUpgrading.level = Math.Min(MAX_LEVEL, currentLevelPicked + 1);
        runeUpgrading.isPicked = true;
        runeUpgrading.modePicked = BlacksmithMode.Upgrade;
    }

    public int GetCurrentRunePrefix(int pos) => At(pos).idPrefix;

    public void IncreasePrefixRune(int posRune) => RaisePrefix(posRune);

    public void IncreasePrefixRune(int posRune, PrefixType prefixType) => StartPrefix(posRune, prefixType);

    /// <summary>The live list (screens read it and set the picked marks).</summary>
    public List<Rune> GetRunesOwner() => Items;

    public Rune GetRuneLevel1(int posRune) => TableCopy(Ids[posRune]);

    public ItemReference GetRuneReference(int indexRune) => ReferenceAt(indexRune);

    public Rune GetRuneAtLevel(int posRune, int level) => Preview(posRune, level, At(posRune).idPrefix);

    public Rune GetRuneAtPrefix(int posRune, int idPrefix) => Preview(posRune, At(posRune).level, idPrefix);

    /// <summary>Removes the rune's prefix and saves; a failed save gives the same rune its prefix back.</summary>
    public void ResetPrefix(int posRune) => ResetPrefixOf(posRune, [ProgressKeys.BLACKSMITH, 1, 2, 1, 1]);

    public static Weapon InsertLevelOfWeapon(Weapon weapon, int levelInsert)
    {
        weapon.level += levelInsert;
        return weapon;
    }

    private void Keep(int posRune) => runeUpgrading = At(posRune);

    /// <summary>Positions of duplicates from the last to the first, leaving out one position.</summary>
    private IEnumerable<int> Duplicates(int posRune, int idRune, int level)
    {
        for (int i = DuplicateBelow(Items.Count, posRune, idRune, level); i >= 0; i = DuplicateBelow(i, posRune, idRune, level)) yield return i;
    }

    /// <summary>The last duplicate before a position, leaving out one position; -1 when there is none.</summary>
    private int DuplicateBelow(int before, int posRune, int idRune, int level)
    {
        for (int i = before - 1; i >= 0; i--)
        {
            if (i != posRune && Items[i].id == idRune && Items[i].level == level) return i;
        }
        return -1;
    }

    private List<Rune> AppendRunes(int idRune, int amount, int levelIncrease)
    {
        var added = new List<Rune>(Math.Max(0, amount));
        for (int i = 0; i < amount; i++)
        {
            var rune = TableCopy(idRune);
            rune.level = Math.Clamp(rune.level + levelIncrease, MIN_LEVEL, MAX_LEVEL);
            added.Add(rune);
        }
        Items.AddRange(added);
        return added;
    }
}
