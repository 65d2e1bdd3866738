/*
 * Shows the log of the clan whose id is in Utils.ID_CLAN_VIEW. Opening empties the list and asks
 * ClanController for the clan; the reply puts its log in listMem and starts a routine that fills
 * the scroll view. The view then calls SetDataItem for its cells, which read that same listMem, so
 * the list must be in place before RowCount is raised.
 */
using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens.Clans;

/// <summary>The log of the clan shown on the clan page, oldest first as appended, on a recycled list.</summary>
internal sealed class PanelClanLog : BasePanel
{
    public RecyclingScrollView? dynamicScrollView;

    private List<ClanLog> listMem = [];
    /// <summary>
    /// Number of the latest load; a reply carrying an older number is stale.
    /// </summary>
    private int loads;

    public IReadOnlyList<ClanLog> linesShown => listMem;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (dynamicScrollView != null) dynamicScrollView.FillCell = (cell, index) => SetDataItem(cell.GetComponent<ItemClanLog>(), index);
    }

    public override void Opening()
    {
        base.Opening();
        LoadListLog();
    }

    public void LoadListLog()
    {
        // Replaced, not cleared, because listMem may be the very list that ListLog returned.
        listMem = [];
        if (dynamicScrollView != null)
        {
            dynamicScrollView.RowCount = 0;
            dynamicScrollView.SceneObject.SetActive(false);
        }
        if (ClanController.s_Instance is not { } clans) return;
        int load = ++loads;
        clans.GetClanByID(Framework.Utils.ID_CLAN_VIEW, clan =>
        {
            // With two loads started, the first reply holds 1 while loads is 2, so it is dropped;
            // a hidden panel drops its reply too.
            if (clan is null || load != loads || !SceneObject.ActiveInHierarchy) return;
            listMem = clan.ListLog;
            StartRoutine(ShowLines());
        });
    }

    private IEnumerator ShowLines()
    {
        yield return Wait.EndOfFrame;
        if (dynamicScrollView == null) yield break;
        dynamicScrollView.SceneObject.SetActive(true);
        dynamicScrollView.RowCount = listMem.Count;
        dynamicScrollView.ScrollToTop();
        dynamicScrollView.Refresh();
    }

    public void SetDataItem(ItemClanLog? itemClanLog, int indexData)
    {
        if (itemClanLog == null) return;
        // A recycled cell may still show an earlier line, so one without an entry is hidden.
        if (indexData < 0 || indexData >= listMem.Count)
        {
            itemClanLog.SetActive(false);
            return;
        }
        itemClanLog.SetValue(listMem[indexData]);
    }

    public void ButtonBack() => SetActivePanel(false);
}

/// <summary>One log line: its time and its text.</summary>
internal sealed class ItemClanLog : ItemList
{
    public Label? txtTime;
    public Label? txtContent;

    public void SetValue(ClanLog clanLog)
    {
        if (txtTime != null) txtTime.Content = clanLog.timeLog;
        if (txtContent != null) txtContent.Content = clanLog.contentLog;
        SetActive(true);
    }
}
