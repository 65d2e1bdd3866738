using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// The player's owned weapons over the local record: add, consume, sell, equip, level and prefix, and
/// the refresh that brings the objects, the saved ids and the saved references back in line.
/// </summary>
internal sealed class WeaponManager : OwnedItemManager<WeaponManager, Weapon>
{
    private readonly List<int> removedIndexList = new();
    private bool weaponIsEquiped;

    protected override List<Weapon> Items => Record.WeaponsData;

    protected override List<int> Ids => Record.weapons;

    protected override List<ItemReference> References => Record.weaponRefs;

    protected override Weapon TableCopy(int id) => Tables.GetWeapon(id);

    /// <summary>Whether the last <see cref="CheckEnoughWeapon"/> counted a held weapon.</summary>
    public bool WeaponIsEquiped => weaponIsEquiped;

    /// <summary>Builds the weapon objects from the saved lists (once, after the tables have loaded).</summary>
    public void InitWeaponsData() => Record.InitWeaponsData();

    public void UpdateWeaponsInfoOwner() => Refresh();

    public override void Refresh()
    {
        SortListWeaponData();
        UpdateWeapons();
        UpdateWeaponReferences();
        RefreshWeaponsData();
        AttachPrefencesToWeapon();
        UpdateWeaponIsAttached();
    }

    public void SortListWeaponData() => SortItems();

    public void UpdateWeapons() => WriteIds();

    public void UpdateWeaponReferences() => WriteReferences();

    /// <summary>Every weapon's base stats and stat list back to its table row's; the picked marks stay.</summary>
    public void RefreshWeaponsData()
    {
        var weapons = Items;
        for (int i = 0; i < weapons.Count; i++)
        {
            var row = TableCopy(Ids[i]);
            weapons[i].baseProperties = row.baseProperties;
            weapons[i].propertyStats = row.propertyStats;
        }
    }

    public void AttachPrefencesToWeapon() => Record.AttachPrefencesToWeapon();

    /// <summary>Each owned hero holds the position of its class's held weapon, or none (-1) when no weapon of its class is held.</summary>
    public void UpdateWeaponIsAttached()
    {
        var weapons = Items;
        foreach (var hero in Record.usersHeroes)
        {
            hero.posWeapon = weapons.FindIndex(weapon => weapon.isUsed && weapon.classType == hero.heroType);
        }
    }

    /// <summary>
    /// Adds weapons of an id (special ones at level 5), records the id in the weapon collection, reports
    /// the progress key once and saves; returns the first added weapon. The caller refreshes.
    /// An amount below 1, or an id the weapon table lacks, adds, reports and saves nothing and returns a table copy.
    /// </summary>
    public Weapon AddWeapon(int idWeapon, int amount)
    {
        if (amount < 1 || !IsWeaponId(idWeapon)) return NewWeapon(idWeapon);
        var first = AppendWeapons(idWeapon, amount);
        RarityCollector.s_Instance?.CollectNewItem(RarityCollectType.Weapon, idWeapon);
        ProgressKeys.Report(ProgressKeys.USER, 9, (int)first.classType, (int)first.rarityType, first.level, 1);
        ServerManager.Save(null, null, true);
        return first;
    }

    /// <summary>Appends weapons of an id; no refresh, save or report (reward granting does those).</summary>
    public void AddWeaponToList(int idWeapon, int amount)
    {
        if (amount >= 1 && IsWeaponId(idWeapon)) AppendWeapons(idWeapon, amount);
    }

    public void AddWeaponTutorial(int[] idWeaponList)
    {
        foreach (int id in idWeaponList) AddWeapon(id, 1);
        Refresh();
    }

    /// <summary>
    /// Consumes <paramref name="amount"/> weapons of an id at <paramref name="level"/> or above (level 1:
    /// any level), from the end of the list, so the lowest first. When fewer qualify nothing is taken
    /// and the answer is false. A held weapon taken is let go first: its hero holds the first remaining
    /// weapon of its class, or none. Positions taken (asked above level 1) are added to the removed list.
    /// No refresh and no save: the caller does both.
    /// </summary>
    public bool SubWeapon(int idWeapon, int amount, int level)
    {
        if (amount <= 0) return amount == 0;
        var weapons = Items;
        var taken = new List<int>(amount);
        for (int i = weapons.Count - 1; i >= 0 && taken.Count < amount; i--)
        {
            if (Qualifies(weapons[i], idWeapon, level)) taken.Add(i);
        }
        if (taken.Count < amount) return false;
        var letGo = new List<ClassType>();
        foreach (int position in taken)
        {
            if (weapons[position].isUsed) letGo.Add(weapons[position].classType);
            weapons.RemoveAt(position);
            if (level > MIN_LEVEL) removedIndexList.Add(position);
        }
        foreach (var classType in letGo)
        {
            int next = weapons.FindIndex(weapon => weapon.classType == classType);
            if (next >= 0) weapons[next].isUsed = true;
        }
        UpdateWeaponIsAttached();
        return true;
    }

    /// <summary>Counts the saved positions of an id at a level or above; an amount of 0 is always enough.</summary>
    public bool CheckEnoughWeapon(int idWeapon, int amount, int level)
    {
        weaponIsEquiped = false;
        int count = 0;
        for (int i = 0; i < Ids.Count && i < Items.Count; i++)
        {
            if (Ids[i] != idWeapon || Items[i].level < level) continue;
            count++;
            weaponIsEquiped |= Items[i].isUsed;
        }
        return count >= amount;
    }

    public List<int> GetRemovedIndexList() => removedIndexList;

    public void ClearRemovedIndexList() => removedIndexList.Clear();

    public bool CheckWeaponEnoughLevel(int posWeapon, int level) => IsPosition(posWeapon) && Items[posWeapon].level >= level;

    public int GetAmountEachWeaponOwner(int idWeapon, int level)
    {
        int count = 0;
        for (int i = 0; i < Ids.Count && i < Items.Count; i++)
        {
            if (Ids[i] == idWeapon && Items[i].level >= level) count++;
        }
        return count;
    }

    /// <summary>
    /// Sells the weapon at a position for its sell price: a held weapon's hero first takes the first
    /// other weapon of its class (or none); the weapon leaves, the list is refreshed, the gold credited
    /// and the record saved. The callback learns the save's result; on failure the same weapon comes
    /// back (held again when its hero still holds what the sale gave it) and the gold is taken back.
    /// </summary>
    public void SellWeapon(int posWeapon, Action<bool> callback)
    {
        var weapon = At(posWeapon);
        bool held = weapon.isUsed;
        Weapon? handedOver = null;
        Sell(weapon, () =>
        {
            if (!held) return;
            int next = Record.FindWeaponBest(weapon.classType, posWeapon);
            handedOver = next >= 0 ? Items[next] : null;
            Record.ChooseWeapon(weapon.classType, next);
        }, sold =>
        {
            if (!held || Items.Exists(other => other.isUsed && other.classType == sold.classType && !ReferenceEquals(other, handedOver))) return;
            if (handedOver != null) handedOver.isUsed = false;
            sold.isUsed = true;
        }, callback);
    }

    public void ChooseWeapon(ClassType classType, int newPosWeapon) => Record.ChooseWeapon(classType, newPosWeapon);

    public void UnChooseWeapon(ClassType classType) => ChooseWeapon(classType, -1);

    /// <summary>A copy of the weapon equipped on the class; the class's empty weapon when none is.</summary>
    public Weapon GetWeaponUsing(ClassType classType) => Record.GetWeaponUsing(classType);

    public bool WeaponIsUsed(int posWeapon) => At(posWeapon).isUsed;

    public int GetCurrentWeaponLevel(int pos) => CurrentLevel(pos);

    public void IncreaseLevelWeapon(int posWeapon) => RaiseLevel(posWeapon);

    public int GetCurrentWeaponPrefix(int pos) => At(pos).idPrefix;

    public void IncreasePrefixWeapon(int posWeapon) => RaisePrefix(posWeapon);

    public void IncreasePrefixWeapon(int posWeapon, PrefixType prefixType) => StartPrefix(posWeapon, prefixType);

    /// <summary>The live list (screens read it and set the picked marks).</summary>
    public List<Weapon> GetWeaponsOwner() => Items;

    public Weapon GetWeaponLevel1(int posWeapon) => TableCopy(Ids[posWeapon]);

    public ItemReference GetWeaponReference(int indexWeapon) => ReferenceAt(indexWeapon);

    public Weapon GetWeaponAtLevel(int posWeapon, int level) => Preview(posWeapon, level, At(posWeapon).idPrefix);

    public Weapon GetWeaponAtPrefix(int posWeapon, int idPrefix) => Preview(posWeapon, At(posWeapon).level, idPrefix);

    /// <summary>Removes the weapon's prefix and saves; a failed save gives the same weapon its prefix back.</summary>
    public void ResetPrefix(int posWeapon) => ResetPrefixOf(posWeapon, [ProgressKeys.BLACKSMITH, 0, 2, 1, 1]);

    private bool IsWeaponId(int idWeapon) => Tables.HasItem(RewardType.Weapon, idWeapon);

    private static bool Qualifies(Weapon weapon, int idWeapon, int level) => weapon.id == idWeapon && (level <= MIN_LEVEL || weapon.level >= level);

    private Weapon AppendWeapons(int idWeapon, int amount)
    {
        var weapons = Items;
        int first = weapons.Count;
        for (int i = 0; i < amount; i++) weapons.Add(NewWeapon(idWeapon));
        return weapons[first];
    }

    private Weapon NewWeapon(int idWeapon)
    {
        var weapon = TableCopy(idWeapon);
        if (weapon.isSpecial) weapon.level = Weapon.SPECIAL_LEVEL;
        return weapon;
    }
}
