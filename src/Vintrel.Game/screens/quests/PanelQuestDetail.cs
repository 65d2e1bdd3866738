using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The detail of the quest chosen in the list: its steps or its single step with a progress bar, the
/// stars of a story quest, the unlock message, and the claim and go-to buttons. The go-to closes the
/// detail first, so the place it opens replaces the quest screen.
/// </summary>
internal sealed class PanelQuestDetail : Component
{
    public const string STAR_ON = "cellmark_star";

    public Image[] starList = [];
    public Transform? transformQuestProgressBar;
    public ItemSubQuest? baseItemSubQuest;
    public ItemSubQuest? singleItemSubQuest;
    public Label? textUnlockMessage;
    public Label? textNumberQuestProgress;
    public ButtonMultiAction? gameObjectButtonGoto;
    public ButtonMultiAction? buttonClaim;
    public SceneObject? gameObjectTextCompleted;
    public SceneObject? gameOjectMainQuest;
    public SceneObject? gameObjectTitleQuest;
    public SceneObject? gameObjectGroupStarArchivement;

    public static readonly Color StarOff = new(0.25f, 0.25f, 0.3f);

    private readonly List<ItemSubQuest> subQuestCells = new();
    private QuestData? questData;
    private VintrelType vintrelPicked;
    private Action<QuestData>? onView;
    private Action<VintrelType>? onChangeType;
    private Action? onClaim;

    public QuestData? Quest => questData;

    /// <summary>Built shown so that it is created with the screen; it subscribes, then hides until a quest is chosen.</summary>
    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        if (VintrelManager.s_Instance is not { } manager) return;
        manager.OnViewQuestDetail += onView = OnViewQuestDetail;
        manager.OnChangeVintrelType += onChangeType = OnChangeVintrelType;
        manager.OnClaimReward += onClaim = OnClaimReward;
    }

    protected override void OnDestroyed()
    {
        if (VintrelManager.s_Instance is not { } manager) return;
        manager.OnViewQuestDetail -= onView;
        manager.OnChangeVintrelType -= onChangeType;
        manager.OnClaimReward -= onClaim;
    }

    public void OnViewQuestDetail(QuestData questData)
    {
        this.questData = questData;
        LoadData();
        SceneObject.SetActive(true);
    }

    public void OnChangeVintrelType(VintrelType vintrelType)
    {
        vintrelPicked = vintrelType;
        SetActiveGroupStar(vintrelType == VintrelType.StoryQuest);
    }

    public void OnClaimReward()
    {
        if (questData != null) LoadData();
    }

    public void LoadData()
    {
        var q = questData!;
        if (vintrelPicked == VintrelType.StoryQuest) ShowStar(q.GetNumberSubQuestCompleted());
        bool several = q.GetNumberSubQuest() > 1;
        SetActiveMainQuest(several);
        if (several)
        {
            LoadSubQuestList(q.subQuestList);
        }
        else
        {
            LoadQuestProgress();
            singleItemSubQuest?.SetData(q.GetSubQuestData());
        }
        bool unlocked = q.isUnlocked;
        if (textUnlockMessage != null)
        {
            textUnlockMessage.SceneObject.SetActive(!unlocked);
            if (!unlocked && q.conditionUnlockedList.Length > 0) textUnlockMessage.Content = q.conditionUnlockedList[0].description;
        }
        if (gameObjectButtonGoto != null) gameObjectButtonGoto.Interactable = unlocked;
        SetActiveButton(q.isCompleted, q.HasUnclaimedReward());
    }

    public void LoadQuestProgress()
    {
        var q = questData!;
        int done = q.GetNumberRequireCompleted();
        int required = q.GetNumberRequire();
        if (textNumberQuestProgress != null) textNumberQuestProgress.Content = string.Format(CultureInfo.InvariantCulture, ItemVintrel.PROGRESS_FORMAT, done, required);
        if (transformQuestProgressBar != null) transformQuestProgressBar.LocalScale = new Vector3(required > 0 ? Math.Clamp((float)done / required, 0f, 1f) : 0f, 1f, 1f);
    }

    public void LoadSubQuestList(SubQuestData[] subQuestList)
    {
        for (int i = 0; i < subQuestList.Length; i++)
        {
            if (i == subQuestCells.Count) subQuestCells.Add(SceneObject.Clone(baseItemSubQuest!.SceneObject, baseItemSubQuest.Transform.Parent).GetComponent<ItemSubQuest>()!);
            subQuestCells[i].SetData(subQuestList[i]);
        }
        for (int i = subQuestList.Length; i < subQuestCells.Count; i++) subQuestCells[i].SceneObject.SetActive(false);
    }

    public void SetActiveMainQuest(bool isActive)
    {
        gameOjectMainQuest?.SetActive(isActive);
        singleItemSubQuest?.SceneObject.SetActive(!isActive);
        textNumberQuestProgress?.SceneObject.SetActive(!isActive);
        transformQuestProgressBar?.SceneObject.SetActive(!isActive);
    }

    /// <summary>Claim only while a reward waits; go-to only while nothing is done nor waiting; the completed text once all is claimed.</summary>
    public void SetActiveButton(bool isQuestCompleted, bool isHasUnclaimedReward)
    {
        if (buttonClaim != null)
        {
            buttonClaim.Interactable = true;
            buttonClaim.SceneObject.SetActive(isHasUnclaimedReward);
        }
        gameObjectButtonGoto?.SceneObject.SetActive(!isQuestCompleted && !isHasUnclaimedReward);
        gameObjectTextCompleted?.SetActive(isQuestCompleted && !isHasUnclaimedReward);
    }

    public void SetActiveGroupStar(bool isActive)
    {
        gameObjectGroupStarArchivement?.SetActive(isActive);
        gameObjectTitleQuest?.SetActive(!isActive);
    }

    public void ShowStar(int numberStar)
    {
        for (int i = 0; i < starList.Length; i++) starList[i].Color = i < numberStar ? Color.White : StarOff;
    }

    /// <summary>The detail closes, then the place of the quest's current step opens.</summary>
    public void PickQuest()
    {
        if (questData == null) return;
        SceneObject.SetActive(false);
        VintrelManager.s_Instance?.PickQuest(questData.GetSubQuestData());
    }

    /// <summary>The claim button stays off until the detail reloads, so a claim whose save is pending is not sent twice.</summary>
    public void ClaimReward()
    {
        if (questData == null || buttonClaim == null || !buttonClaim.Interactable) return;
        buttonClaim.Interactable = false;
        VintrelManager.s_Instance?.ClaimReward(questData);
    }
}
