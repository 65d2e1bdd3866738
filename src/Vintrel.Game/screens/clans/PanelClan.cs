/*
 * Switches the clan screen between its create panel and its clan page. Opening runs LoadTypePanel,
 * which hides both and then shows the one named by the static Utils.TYPE_PANEL_CLAN_CURRENT, so
 * that value must be set before the screen opens. Closing hides whatever is still shown, including
 * childPanelList, before the base class closes the screen.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Clans;

/// <summary>The clan screen: the create panel for a player starting a clan, or the clan page of <see cref="Utils.ID_CLAN_VIEW"/>.</summary>
internal sealed class PanelClan : PanelObject
{
    public PanelCreateClan? panelCreateClan;
    public BasePanel? panelClanInfo;

    /// <summary>The screen's other sub-panels, hidden when it closes.</summary>
    public List<BasePanel> childPanelList = [];

    public PanelClan() => panelID = PanelID.Clan;

    public override void Opening()
    {
        base.Opening();
        LoadTypePanel();
    }

    public void LoadTypePanel()
    {
        TeamEditorManager.s_Instance?.GetTeamJoined(BattleType.Clan);
        // Both are hidden first because this may run again with the other type; a value outside
        // the two cases leaves neither shown.
        HideShown(panelCreateClan);
        HideShown(panelClanInfo);
        switch (Utils.TYPE_PANEL_CLAN_CURRENT)
        {
            case TypePanelClan.PanelClanOfMem:
                LoadPanelInfoClan();
                break;
            case TypePanelClan.PanelCreateClan:
                LoadPanelCreateClan();
                break;
        }
    }

    public void LoadPanelCreateClan() => panelCreateClan?.SetActivePanel(true);

    public void LoadPanelInfoClan() => panelClanInfo?.SetActivePanel(true);

    public override void Closing()
    {
        HideShown(panelCreateClan);
        HideShown(panelClanInfo);
        foreach (var child in childPanelList) HideShown(child);
        base.Closing();
    }

    private static void HideShown(BasePanel? panel)
    {
        if (panel is { currentIsActive: true }) panel.SetActivePanel(false);
    }
}
