/*
 * Shows one map as a row and leads from it into a quest battle there. SetData must run first,
 * because it stores the continent, map and unlocked state that the click later relies on. The
 * click records the choice in the shared managers, then swaps the sources panel for the
 * battlefield information.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>One map whose rewards hold the material: "continent - map", and "Go" to an open one.</summary>
internal sealed class ItemPlace : ItemList
{
    public Label? textPlaceName;
    public Label? textButtonGo;
    public Image? imageButtonGo;
    public string spriteButtonActive = MenuUi.BUTTON_GREEN;
    public string spriteButtonInactive = MenuUi.BUTTON_GREY;
    public ContinentType m_Continent;
    public int m_MapLevel;
    public bool m_IsUnlocked;

    public void SetData(ContinentState continentState)
    {
        m_Continent = continentState.continentType;
        m_MapLevel = continentState.idMap;
        m_IsUnlocked = continentState.IsUnlocked;
        // Map ids count from 0 but players see them from 1, so idMap 4 ends in "- 5".
        if (textPlaceName != null)
            textPlaceName.Content = string.Format(CultureInfo.InvariantCulture, InventoryTexts.PLACE_FORMAT, CSVLoad.Instance.GetContinentName(m_Continent), m_MapLevel + 1);
        if (imageButtonGo != null) imageButtonGo.Sprite = m_IsUnlocked ? spriteButtonActive : spriteButtonInactive;
        if (textButtonGo != null) textButtonGo.Content = m_IsUnlocked ? InventoryTexts.GO_TEXT : InventoryTexts.LOCKED_PLACE_TEXT;
        // Shows the row again in case it was hidden while out of use.
        SetActive(true);
    }

    /// <summary>An open map is chosen for a quest battle and its battlefield information opens in place of the inventory.</summary>
    public void ClickButtonGo()
    {
        // The button of a locked map still receives clicks; they end here with nothing changed.
        if (!m_IsUnlocked || ContinentStateManager.s_Instance is not { } continents) return;
        // The map and game mode are set before the panels change, so the choice is in place when
        // the battlefield information is asked to open.
        continents.SetData(m_Continent, m_MapLevel);
        MapDataManager.s_Instance?.GenerateDataMapChosen(0);
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.QuestMode;
        this.PostEventClosePanel(PanelID.PanelCollect, false, 0);
        this.PostEventOpenPanel(PanelID.BattlefieldInfo, true, 1);
    }
}
