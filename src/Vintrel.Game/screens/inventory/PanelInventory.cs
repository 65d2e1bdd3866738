using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>The inventory screen: the currency bar beside it; the first opening shows weapons, later ones the tab last used.</summary>
internal sealed class PanelInventory : PanelObject
{
    public bool m_IsFirstTime;
    public ItemSeller? itemSeller;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_IsFirstTime = true;
    }

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        // Opened before its first frame (a quick click), it is still the first opening.
        bool first = m_IsFirstTime || InventoryManager.s_Instance?.currentType == InventoryType.Non;
        InventoryManager.s_Instance?.ReloadData(first);
        m_IsFirstTime = false;
    }

    public override void Closing()
    {
        base.Closing();
        itemSeller?.SetActivePanel(false);
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    /// <summary>The picked weapon or rune goes to the blacksmith; the inventory waits beneath it on the back-stack. While the blacksmith is shut a message tells how to open it.</summary>
    public void OpenBlacksmith()
    {
        if (FeatureUnlockController.s_Instance is { } features && !features.IsUnlocked(FeatureUnlockType.Blacksmith))
        {
            PopupMessageManager.ShowMessageFloat(this, features.GetDescription(FeatureUnlockType.Blacksmith));
            return;
        }
        if (InventoryManager.s_Instance?.OpenBlacksmith() != true || !PanelMainMenu.HasPanel(PanelID.Blacksmith)) return;
        this.PostEventOpenPanel(PanelID.Blacksmith, true, 1);
    }

    public void OpenSeller()
    {
        if (InventoryManager.s_Instance is { } m && m.HasItemOwned(m.currentType)) itemSeller?.SetActivePanel(true);
    }

    public void OpenSources() => this.PostEventOpenPanel(PanelID.PanelCollect, false, 0);
}
