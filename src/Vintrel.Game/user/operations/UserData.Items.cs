/*
 * Keeps weapon and rune objects in step with the stored id lists, with list position as the link
 * between them. A hero's posWeapon and rune slots, and each reference's posInList, are indexes
 * into these lists. The Init methods go from stored ids to objects, the RebuildStored methods go
 * back, and ChooseWeapon and ChooseRune change a hero's index together with the isUsed flags and
 * then save. Rebuilding does not adjust the heroes' indexes, so code that removes or reorders
 * items has to correct them itself.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.User;

/// <summary>The in-memory weapons and runes built from the stored ids, and equipping them.</summary>
public sealed partial class UserData
{
    /// <summary>Weapon objects from the stored ids (special ones at level 5), then references and equipped flags.</summary>
    public void InitWeaponsData()
    {
        var neighbours = RecordNeighbours.Current;
        // Filled apart from the field, so a lookup that throws leaves the previous m_WeaponsData
        // in place.
        var built = new List<Weapon>(weapons.Count);
        foreach (int id in weapons)
        {
            var weapon = neighbours.GetWeapon(id);
            if (weapon.isSpecial) weapon.level = Weapon.SPECIAL_LEVEL;
            weapon.UpgradeByLevel();
            built.Add(weapon);
        }
        m_WeaponsData = built;
        // Both steps index into m_WeaponsData, so they must follow the assignment above.
        AttachPrefencesToWeapon();
        SetIsUsedForWeapon();
    }

    public void AttachPrefencesToWeapon() => AttachReferences(weaponRefs, m_WeaponsData);

    /// <summary>
    /// Only raises flags; a caller that needs old ones lowered clears them first, as
    /// RebuildStoredWeapons does.
    /// </summary>
    public void SetIsUsedForWeapon()
    {
        foreach (var hero in usersHeroes)
        {
            // The position must fit the stored ids as well as the objects. With 5 ids and 6
            // objects, position 5 is not flagged until the ids are rebuilt.
            if (hero.posWeapon >= 0 && hero.posWeapon < weapons.Count && hero.posWeapon < m_WeaponsData.Count)
                m_WeaponsData[hero.posWeapon].isUsed = true;
        }
    }

    /// <summary>Rune objects from the stored ids, each recorded in the library, then references and equipped flags.</summary>
    public void InitRunesData()
    {
        var neighbours = RecordNeighbours.Current;
        var built = new List<Rune>(runes.Count);
        foreach (int id in runes)
        {
            built.Add(neighbours.GetRune(id));
            neighbours.AddDataToLib(LibraryType.Rune, id);
        }
        m_RunesData = built;
        AttachPrefencesToRune();
        SetIsUsedForRune();
    }

    public void AttachPrefencesToRune() => AttachReferences(runeRefs, m_RunesData);

    public void SetIsUsedForRune()
    {
        foreach (var hero in usersHeroes)
        {
            if (hero.runes == null) continue;
            foreach (int slot in hero.runes)
            {
                // Skips an empty slot (-1) and a position past the end of the list.
                if (!IsPosition(slot, m_RunesData)) continue;
                m_RunesData[slot].isUsed = true;
                // If two heroes hold the same position, the later one in usersHeroes is recorded
                // as the master.
                m_RunesData[slot].heroMasterType = hero.heroType;
            }
        }
    }

    /// <summary>Stored weapon ids, references and equipped flags rebuilt from the in-memory weapons, in their order.</summary>
    public void RebuildStoredWeapons()
    {
        // The ids come first because SetIsUsedForWeapon also checks positions against
        // weapons.Count.
        RebuildStored(m_WeaponsData, weapons, weaponRefs);
        foreach (var weapon in m_WeaponsData) weapon.isUsed = false;
        SetIsUsedForWeapon();
    }

    /// <summary>Stored rune ids, references and equipped flags rebuilt from the in-memory runes, in their order.</summary>
    public void RebuildStoredRunes()
    {
        RebuildStored(m_RunesData, runes, runeRefs);
        foreach (var rune in m_RunesData) rune.isUsed = false;
        SetIsUsedForRune();
    }

    /// <summary>
    /// Refills the given lists in place. Every item yields an id, but only those passing
    /// CheckExistReference yield a reference, so posInList ties it back: if just the last of three
    /// items passes, there are three ids and one reference with posInList 2.
    /// </summary>
    private static void RebuildStored<T>(List<T> items, List<int> ids, List<ItemReference> references) where T : Stone
    {
        ids.Clear();
        references.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            ids.Add(items[i].id);
            var reference = new ItemReference { posInList = i };
            if (!reference.CheckExistReference(items[i])) continue;
            reference.SetItemReference(items[i]);
            references.Add(reference);
        }
    }

    /// <summary>The first position holding a weapon of the class other than <paramref name="currentPos"/>; -1 when none.</summary>
    public int FindWeaponBest(ClassType classType, int currentPos)
    {
        for (int i = 0; i < m_WeaponsData.Count; i++)
        {
            // Passing -1 as currentPos excludes nothing, as UnlockNewHero does for a newly added
            // hero.
            if (i != currentPos && m_WeaponsData[i].classType == classType) return i;
        }
        return -1;
    }

    /// <summary>
    /// Equips the weapon at the position, or none for -1, and saves without waiting for the result.
    /// The class must already be owned: for any other, GetHeroInLst returns a record outside
    /// usersHeroes, and the position set on it is not stored.
    /// </summary>
    public void ChooseWeapon(ClassType classType, int newPosWeapon)
    {
        var hero = GetHeroInLst(classType);
        // The old weapon is released before the new one is flagged, so choosing the same position
        // again still ends with isUsed true.
        if (IsPosition(hero.posWeapon, m_WeaponsData)) m_WeaponsData[hero.posWeapon].isUsed = false;
        if (IsPosition(newPosWeapon, m_WeaponsData)) m_WeaponsData[newPosWeapon].isUsed = true;
        hero.posWeapon = newPosWeapon;
        ServerManager.Save(null, this, false);
        if (IsPosition(newPosWeapon, m_WeaponsData)) RecordAnalytics.LogEventByValue(AnalyticsEvent.WeaponChosen, m_WeaponsData[newPosWeapon].id);
    }

    public void UnChooseWeapon(ClassType classType) => ChooseWeapon(classType, -1);

    /// <summary>
    /// Works like ChooseWeapon for one rune slot. The rune taken off keeps its heroMasterType, so
    /// isUsed is what tells whether it is worn.
    /// </summary>
    public void ChooseRune(ClassType classType, RuneType runeType, int newPosRune)
    {
        var hero = GetHeroInLst(classType);
        int old = hero.GetRuneSlot(runeType);
        if (IsPosition(old, m_RunesData)) m_RunesData[old].isUsed = false;
        if (IsPosition(newPosRune, m_RunesData))
        {
            m_RunesData[newPosRune].isUsed = true;
            m_RunesData[newPosRune].heroMasterType = classType;
        }
        hero.runes[(int)runeType] = newPosRune;
        ServerManager.Save(null, this, false);
        if (IsPosition(newPosRune, m_RunesData)) RecordAnalytics.LogEventByValue(AnalyticsEvent.RuneChosen, m_RunesData[newPosRune].id);
    }

    public void UnChooseRune(ClassType classType, RuneType runeType) => ChooseRune(classType, runeType, -1);

    public int GetPosWeaponUsing(ClassType classType) => GetHeroInLst(classType).posWeapon;

    /// <summary>A copy of the equipped weapon; the class's empty weapon when none is equipped.</summary>
    public Weapon GetWeaponUsing(ClassType classType)
    {
        int pos = GetPosWeaponUsing(classType);
        return IsPosition(pos, m_WeaponsData) ? new Weapon(m_WeaponsData[pos]) : RecordNeighbours.Current.GetEmptyWeapon(classType);
    }

    /// <summary>
    /// Copies of the equipped runes in slot order. Empty slots are skipped, so an index in the
    /// result is not a slot: with slots 0 and 2 filled, the second entry is slot 2.
    /// </summary>
    public List<Rune> GetRunesUsing(ClassType classType)
    {
        var used = new List<Rune>();
        var hero = GetHeroInLst(classType);
        for (int slot = 0; slot < UsersHeroes.RUNE_SLOTS; slot++)
        {
            int pos = hero.GetRuneSlot((RuneType)slot);
            if (IsPosition(pos, m_RunesData)) used.Add(new Rune(m_RunesData[pos]));
        }
        return used;
    }

    /// <summary>
    /// One entry per record in usersHeroes, with the class's empty weapon for an unarmed hero, so
    /// indexes match that list.
    /// </summary>
    public List<Weapon> GetAllWeaponsUsing() => usersHeroes.Select(hero => GetWeaponUsing(hero.heroType)).ToList();

    /// <summary>The equipped weapon of each owned hero class, in owned order; a class listed twice, or none of the five, counts once or not at all.</summary>
    public Dictionary<ClassType, Weapon> GetWeaponsByClassType()
    {
        // This local hides the stored id list of the same name within the method.
        var weapons = new Dictionary<ClassType, Weapon>();
        foreach (var hero in usersHeroes)
            if (hero.heroType is >= ClassType.Knight and <= ClassType.Mage && !weapons.ContainsKey(hero.heroType)) weapons[hero.heroType] = GetWeaponUsing(hero.heroType);
        return weapons;
    }

    /// <summary>
    /// The list is new but holds the record's own weapons, so changing one changes the record,
    /// unlike the copies from GetWeaponUsing.
    /// </summary>
    public List<Weapon> GetWeaponsOwnerByClass(ClassType classType) => m_WeaponsData.Where(weapon => weapon.classType == classType).ToList();

    public bool isExistsWeapons(int idWeapon) => m_WeaponsData.Any(weapon => weapon.id == idWeapon);

    public BaseProperties GetBasePropertiesWeapon(int posWeapon) =>
        IsPosition(posWeapon, m_WeaponsData) ? new BaseProperties(m_WeaponsData[posWeapon].baseProperties) : new BaseProperties();

    private static void AttachReferences<T>(List<ItemReference> references, List<T> items) where T : Stone
    {
        foreach (var reference in references)
        {
            // A reference whose position no longer exists is passed over instead of throwing.
            if (IsPosition(reference.posInList, items)) reference.SetDataForItem(items[reference.posInList]);
        }
    }

    /// <summary>
    /// Valid positions run from 0 to Count - 1, so the -1 that marks nothing equipped fails here.
    /// </summary>
    private static bool IsPosition<T>(int position, List<T> list) => position >= 0 && position < list.Count;
}
