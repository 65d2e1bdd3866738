/*
 * Keeps the stat sheet in step with the hero screen by reacting to the manager's events. Equips,
 * removals and tab changes go through LoadData, which refreshes the kept stats and shows them
 * plainly; a pick goes through OnPickItem, which sets those stats against a preview. Until Bind
 * has supplied the manager, both do nothing.
 */
using Vintrel.Engine.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The hero's stat sheet: the equipped stats, or while a free item is picked each stat as old &gt;&gt; new.
/// It keeps a copy of the last equipped state to compare previews against.
/// </summary>
internal sealed class ItemHeroListDetail : BaseItemDetail
{
    public const string TITLE_ALL_STATS = "All stats:";
    public const string TITLE_RUNE_STATS = "Rune's stats:";
    public const string TITLE_WEAPON_STATS = "Weapon's stats:";

    public Label? textTitleAllStat;
    public ItemPropertyDetail? weaponStats;
    public ItemPropertyDetail? runeStats;
    public readonly HeroAllStats m_CurrentStats = new();

    private HeroListManager? heroes;

    /// <summary>
    /// Call once per controller: handlers are added and not taken off here, so a second call would
    /// make each event redraw the sheet twice.
    /// </summary>
    public void Bind(HeroListManager controller)
    {
        heroes = controller;
        if (textTitleAllStat != null) textTitleAllStat.Content = TITLE_ALL_STATS;
        controller.OnPickItem += _ => OnPickItem();
        controller.OnEquipRune += _ => LoadData();
        controller.OnEquipWeapon += _ => LoadData();
        controller.OnPickType += _ => LoadData();
        controller.OnRemoveWeapon += LoadData;
        controller.OnRemoveRune += ok =>
        {
            // On false the rune stayed on, so the stats shown still hold.
            if (ok) LoadData();
        };
    }

    public void LoadData()
    {
        if (heroes == null) return;
        SetActiveItemList(false);
        heroes.LoadHeroStats();
        // Copied only after LoadHeroStats, or the sheet would show the stats from before the
        // change.
        m_CurrentStats.Clone(heroes.m_HeroAllStats);
        ShowStats(m_CurrentStats.baseProperties);
        runeStats?.ShowDetail(m_CurrentStats.propertyRuneStatList, TITLE_RUNE_STATS);
        weaponStats?.ShowDetail(m_CurrentStats.propertyWeaponStatList, TITLE_WEAPON_STATS);
        HideNewStats();
    }

    private void OnPickItem()
    {
        if (heroes == null) return;
        // A worn item has nothing to compare, so the plain sheet replaces any earlier preview.
        if (heroes.IsEquipped())
        {
            LoadData();
            return;
        }
        var preview = heroes.GetHeroStatsChange();
        m_CurrentStats.SyncTwoPropertyStat(preview);
        ShowDetail(m_CurrentStats.baseProperties, preview.baseProperties);
        runeStats?.ShowDetailChange(m_CurrentStats.propertyRuneStatList, preview.propertyRuneStatList, TITLE_RUNE_STATS);
        weaponStats?.ShowDetailChange(m_CurrentStats.propertyWeaponStatList, preview.propertyWeaponStatList, TITLE_WEAPON_STATS);
    }
}
