/*
 * Loading fills the cells through the inherited path, which ends in the three-argument SetDataItem
 * here; afterwards the join and quit events only switch the mark of the matching cell, without a
 * reload.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Team;

/// <summary>All five classes, owned ones first, each marked when it is in the pick; cells past the fifth are empty.</summary>
internal sealed class HeroOwnedList : InitHeroList
{
    private TeamEditorSubscription? editorEvents;

    protected override void OnCreate()
    {
        editorEvents = new TeamEditorSubscription(OnJoinTeam, OnQuitTeam);
        editorEvents.Subscribe();
    }

    protected override void OnDestroyed() => editorEvents?.Unsubscribe();

    public override void SetDataItem(ItemBaseHero item, int resultIndex)
    {
        // Reached only when maxItem exceeds five. Passing true for unlocked keeps the locked
        // shadow off the empty cell.
        if (resultIndex < DEFAULT_ITEMS) base.SetDataItem(item, resultIndex);
        else item.SetData(ClassType.Limit, false, true, 1f);
    }

    public override void SetDataItem(ItemBaseHero heroItem, ClassType heroType, bool isUnlocked)
    {
        bool joined = isUnlocked && (TeamEditorManager.s_Instance?.IsJoined(heroType) ?? false);
        heroItem.SetData(heroType, joined, isUnlocked, 1f);
    }

    public void OnJoinTeam(ClassType heroType) => SetItemJoinOrQuit(heroType, true);

    public void OnQuitTeam(ClassType heroType) => SetItemJoinOrQuit(heroType, false);

    public void SetItemJoinOrQuit(ClassType heroType, bool isJoined)
    {
        // The pattern also covers a search without a match: null fails it and nothing changes.
        if (m_HeroItemList.Find(cell => cell.heroType == heroType) is HeroItemOwned cell) cell.isJoined = isJoined;
    }
}
