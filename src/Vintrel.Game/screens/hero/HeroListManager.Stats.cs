/*
 * Computes the stat totals for the picked hero, once for what is worn and once for a pending swap.
 * Both results are built in the same m_HeroAllStats, so a preview replaces the equipped totals
 * until LoadHeroStats runs again. Base stats come from PropertiesManager, while weapon and rune
 * property stats are looked up by position in the owned lists. The hero's record and those lists
 * must therefore be loaded before either calculation, and the preview also needs an item picked in
 * the matching slot state.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The hero's stat aggregates: the equipped state and the preview of a pending change.</summary>
internal sealed partial class HeroListManager
{
    /// <summary>
    /// A position outside the owned list, such as -1, yields the one shared defaultStats object
    /// instead of null, so callers should treat the result as read-only.
    /// </summary>
    public BaseProperties GetWeaponStats(int weaponPosition) =>
        weaponPosition >= 0 && weaponPosition < weaponOwnedList.Count ? weaponOwnedList[weaponPosition].baseProperties : defaultStats;

    public void GetWeaponPropertyStat(int weaponPosition, HeroAllStats heroAllStats)
    {
        // A negative position is an empty slot and is skipped silently, while one past the end
        // means the record and the owned list disagree. With three weapons, -1 adds nothing and 3
        // logs the warning.
        if (weaponPosition < 0) return;
        if (weaponPosition >= weaponOwnedList.Count)
        {
            CommonDebug.LogWarning($"The {heroTypePickedValue}'s record names weapon position {weaponPosition}, which the owned weapons do not hold; the slot shows empty.");
            return;
        }
        var weapon = weaponOwnedList[weaponPosition];
        heroAllStats.AddPropertyWeaponStat(weapon.level, (int)weapon.rarityType, weapon.propertyStats);
    }

    public void GetRunePropertyStat(int runePosition, HeroAllStats heroAllStats)
    {
        if (runePosition < 0 || runePosition >= runeOwnedList.Count) return;
        var rune = runeOwnedList[runePosition];
        heroAllStats.AddPropertyRuneStat(rune.level, (int)rune.rarityType, rune.propertyStats);
    }

    public HeroAllStats GetHeroStats() => m_HeroAllStats;

    /// <summary>Rebuilds the equipped state: the final stats, the four runes' stats in slot order, then the weapon's.</summary>
    public void LoadHeroStats()
    {
        // Resetting before the null checks leaves cleared totals, not the previous hero's, when
        // there are no final stats or no record.
        m_HeroAllStats.Reset();
        var final = FinalStats(properties => properties.GetHeroProperties(heroTypePickedValue));
        if (final != null) m_HeroAllStats.baseProperties.CopyFrom(final);
        if (m_HeroPickedData == null) return;
        foreach (var position in m_HeroPickedData.runes) GetRunePropertyStat(position, m_HeroAllStats);
        GetWeaponPropertyStat(m_HeroPickedData.posWeapon, m_HeroAllStats);
    }

    /// <summary>The preview of the pending change, built into <see cref="m_HeroAllStats"/> until the next <see cref="LoadHeroStats"/>.</summary>
    public HeroAllStats GetHeroStatsChange()
    {
        m_HeroAllStats.Reset();
        m_HeroOldAllStats.Reset();
        m_HeroNewAllStats.Reset();
        if (currentTypeValue == HeroListType.Rune)
        {
            var state = GetEquipRuneData();
            var newRune = runeOwnedList[state.newIndexEquip];
            GetRunePropertyStat(state.newIndexEquip, m_HeroNewAllStats);
            // With no old rune, null goes to the properties sheet and m_HeroOldAllStats stays
            // reset, so nothing is taken off below.
            var oldRune = state.oldIndexEquip >= 0 && state.oldIndexEquip < runeOwnedList.Count ? runeOwnedList[state.oldIndexEquip] : null;
            if (oldRune != null) GetRunePropertyStat(state.oldIndexEquip, m_HeroOldAllStats);
            CopyFinal(properties => properties.GetHeroPropertiesChange(heroTypePickedValue, oldRune, newRune));
        }
        else
        {
            // These indexes count within the class list, so they are translated to owned positions
            // before the lookup. If the owned classes are A, B, A, class index 1 of A becomes
            // owned position 2.
            var oldIndex = m_ActionEquipWeaponData.oldIndexEquip;
            if (oldIndex >= 0) GetWeaponPropertyStat(m_IndexWeaponOwnedByClassList[oldIndex], m_HeroOldAllStats);
            var newIndex = m_ActionEquipWeaponData.newIndexEquip;
            var newWeapon = m_WeaponOwnedByClassList[newIndex];
            CopyFinal(properties => properties.GetHeroPropertiesChange(heroTypePickedValue, newWeapon));
            GetWeaponPropertyStat(m_IndexWeaponOwnedByClassList[newIndex], m_HeroNewAllStats);
        }
        if (m_HeroPickedData != null)
        {
            GetWeaponPropertyStat(m_HeroPickedData.posWeapon, m_HeroAllStats);
            foreach (var position in m_HeroPickedData.runes) GetRunePropertyStat(position, m_HeroAllStats);
        }
        // The totals start as all that is worn, lose the old item's share and gain the new one's:
        // 30 worn, with 10 from the old item and 15 from the new, gives 35.
        HeroAllStats.SubPropertyStat(m_HeroOldAllStats.propertyWeaponStatList, m_HeroAllStats.propertyWeaponStatList);
        HeroAllStats.AddPropertyStat(m_HeroNewAllStats.propertyWeaponStatList, m_HeroAllStats.propertyWeaponStatList);
        HeroAllStats.SubPropertyStat(m_HeroOldAllStats.propertyRuneStatList, m_HeroAllStats.propertyRuneStatList);
        HeroAllStats.AddPropertyStat(m_HeroNewAllStats.propertyRuneStatList, m_HeroAllStats.propertyRuneStatList);
        return m_HeroAllStats;
    }

    private void CopyFinal(Func<PropertiesManager, HeroProperties> sheet)
    {
        var final = FinalStats(sheet);
        if (final != null) m_HeroAllStats.baseProperties.CopyFrom(final);
    }

    /// <summary>
    /// The sheet delegate runs only when the manager exists and has a record; otherwise null tells
    /// callers to leave the base stats as reset.
    /// </summary>
    private static BaseProperties? FinalStats(Func<PropertiesManager, HeroProperties> sheet) =>
        PropertiesManager.s_Instance is { HasRecord: true } properties ? sheet(properties).finalBaseProperties : null;
}
