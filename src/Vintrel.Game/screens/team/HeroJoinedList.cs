using Vintrel.Game.Framework;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Team;

/// <summary>The picked line-up: one slot per member the editor allows, the picked heroes first, then empty slots.</summary>
internal sealed class HeroJoinedList : BaseHeroList
{
    private TeamEditorSubscription? editorEvents;

    protected override void OnCreate()
    {
        editorEvents = new TeamEditorSubscription(OnJoinTeam, OnQuitTeam);
        editorEvents.Subscribe();
    }

    protected override void OnDestroyed() => editorEvents?.Unsubscribe();

    public override List<ClassType> LoadHeroDataList() => TeamEditorManager.s_Instance?.GetTeamJoined() ?? new List<ClassType>();

    public override void InitItem(int numberItem) => base.InitItem(TeamEditorManager.s_Instance?.maxMember ?? 0);

    public override void SetDataItem(ItemBaseHero item, int resultIndex)
    {
        if (resultIndex < m_HeroDataList.Count) item.SetData(m_HeroDataList[resultIndex], true, false, 1f);
        else item.SetData(ClassType.Limit, false, false, 1f);
    }

    /// <summary>The hero goes into the first empty slot.</summary>
    public void OnJoinTeam(ClassType heroType) => SetItemData(heroType);

    /// <summary>The rest close up from the first slot.</summary>
    public void OnQuitTeam(ClassType heroType) => LoadHeroList();

    public void SetItemData(ClassType heroType) => m_HeroItemList.Find(cell => cell.activeSelf && cell.heroType == ClassType.Limit)?.SetData(heroType, true, false, 1f);
}
