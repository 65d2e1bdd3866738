using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The quest boards: one selector per board (daily, milestone, story), the board's quests as a list of
/// reused cells in rows of <see cref="itemPerRow"/>, the quest detail beside it and the quest giver standing by.
/// The board shown survives closing and reopening.
/// </summary>
internal sealed class PanelVintrel : PanelObject
{
    public static readonly Color ColorIdle = new(0.55f, 0.55f, 0.6f);
    public static readonly Color ColorPicked = new(1f, 1f, 1f);

    public int itemPerRow = 1;
    public ScrollRect? dynamicScrollView;
    public ItemVintrel? cellTemplate;
    public PanelQuestDetail? questDetail;
    public SceneObject? gameObjectNPC;
    public Image[] imageButtonIcon = [];
    public ItemIndicate[] itemIndicateList = [];

    public readonly List<ItemVintrel> m_ItemList = new();

    private VintrelType vintrelPicked = VintrelType.DailyQuest;
    private List<QuestData> questList = [];
    private Action? onClaim;

    public VintrelType Picked => vintrelPicked;

    /// <summary>Rows the list shows for the board: (count − 1) ÷ per row + 1, truncated toward zero.</summary>
    public int RowCount => Blacksmith.ItemPicker.RowsFor(questList.Count, itemPerRow);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (VintrelManager.s_Instance is { } manager) manager.OnClaimReward += onClaim = OnClaimReward;
    }

    protected override void OnDestroyed()
    {
        if (VintrelManager.s_Instance is { } manager) manager.OnClaimReward -= onClaim;
        base.OnDestroyed();
    }

    public override void Opening()
    {
        gameObjectNPC?.SetActive(true);
        base.Opening();
        questDetail?.SceneObject.SetActive(false);
        LoadData();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
    }

    public override void Closing()
    {
        questDetail?.SceneObject.SetActive(false);
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public override void Closed()
    {
        base.Closed();
        gameObjectNPC?.SetActive(false);
    }

    public void LoadData()
    {
        SetButtonToSelected(vintrelPicked);
        LoadQuestDataList();
    }

    public void SelectDailyQuest() => Select(VintrelType.DailyQuest);

    public void SelectMainQuest() => Select(VintrelType.MilestoneQuest);

    public void SelectMilestoneQuest() => Select(VintrelType.StoryQuest);

    public bool IsOpened(VintrelType type) => type == vintrelPicked;

    private void Select(VintrelType type)
    {
        if (IsOpened(type)) return;
        vintrelPicked = type;
        questDetail?.SceneObject.SetActive(false);
        LoadData();
    }

    /// <summary>Every quest of the board in its display order; locked and finished ones show shadowed.</summary>
    public void LoadQuestDataList()
    {
        questList = VintrelManager.s_Instance?.GetQuestDataList(vintrelPicked) ?? [];
        int cells = RowCount * itemPerRow;
        for (int i = 0; i < cells; i++) SetItemData(CellAt(i), i);
        for (int i = cells; i < m_ItemList.Count; i++) m_ItemList[i].SceneObject.SetActive(false);
        if (dynamicScrollView != null) dynamicScrollView.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
    }

    public bool SetItemData(ItemVintrel item, int indexData)
    {
        if (indexData < questList.Count)
        {
            item.SetData(questList[indexData]);
            return true;
        }
        item.SceneObject.SetActive(false);
        return false;
    }

    private ItemVintrel CellAt(int index)
    {
        if (index < m_ItemList.Count) return m_ItemList[index];
        var copy = SceneObject.Clone(cellTemplate!.SceneObject, cellTemplate.Transform.Parent);
        var cell = copy.GetComponent<ItemVintrel>()!;
        cell.button!.onClick.Add(cell.ShowQuestDetail);
        m_ItemList.Add(cell);
        return cell;
    }

    private void SetButtonToSelected(VintrelType picked)
    {
        for (int i = 0; i < imageButtonIcon.Length; i++) imageButtonIcon[i].Color = i == (int)picked ? ColorPicked : ColorIdle;
    }

    /// <summary>A claim was stored: the board reloads (and with it the detail, through its own subscription) and its red dot re-checks.</summary>
    public void OnClaimReward()
    {
        LoadData();
        if ((int)vintrelPicked < itemIndicateList.Length) itemIndicateList[(int)vintrelPicked].CheckHasIndicate();
    }
}
