/*
 * Shows one quest on the board and opens its detail when the quest is not locked. SetData stores
 * the quest and calls LoadData, which derives the marks, the lock state, the progress text and the
 * reward cells from it. ShowQuestDetail then relies on that stored lock state and passes the quest
 * to VintrelManager.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>One quest of the board: its step's name, progress, up to three rewards and its marks; a click on an open quest shows its detail.</summary>
internal sealed class ItemVintrel : Component
{
    public const int SHOWN_REWARDS = 3;
    public const string PROGRESS_FORMAT = "{0}/{1}";

    public Label? textQuestName;
    public Label? textNumberQuestProgress;
    public SceneObject? gameObjectEffectBorder;
    public SceneObject? gameObjectMoreReward;
    public SceneObject? gameObjectCompleted;
    public SceneObject? gameObjectShadow;
    public SceneObject? gameObjectClaimed;
    public ItemBaseElement[] itemRewardList = [];
    public ButtonMultiAction? button;

    private QuestData? questData;
    private readonly ItemTransfer itemTransfer = new();
    /// <summary>
    /// Worked out in LoadData only, so a change in the quest affects clicks after the next load.
    /// </summary>
    private bool isLocked;

    public QuestData? Quest => questData;

    public bool IsLocked => isLocked;

    public void SetData(QuestData questData)
    {
        this.questData = questData;
        LoadData();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Can be called again to refresh the same quest, but only after SetData has stored one.
    /// </summary>
    public void LoadData()
    {
        var q = questData!;
        bool claimedAll = q.isCompleted && !q.HasUnclaimedReward();
        gameObjectClaimed?.SetActive(claimedAll);
        // A fully claimed quest is locked too, so its detail no longer opens. A completed quest
        // with a reward still to claim stays open if both unlock flags are set.
        isLocked = claimedAll || !q.isUnlocked || !q.isFeatureUnlocked;
        gameObjectShadow?.SetActive(isLocked);
        if (textQuestName != null) textQuestName.Content = q.GetSubQuestData().name;
        LoadNumberQuestProgress(q.GetNumberRequireCompleted(), q.GetNumberRequire());
        LoadReward(q.GetReward());
        // The completed mark and the border effect both depend on an unclaimed reward, so they
        // disappear once everything is claimed.
        gameObjectCompleted?.SetActive(q.HasUnclaimedReward());
        gameObjectEffectBorder?.SetActive(q.HasUnclaimedReward());
    }

    public void LoadNumberQuestProgress(int numberQuestCompleted, int totalSubQuest)
    {
        if (textNumberQuestProgress != null) textNumberQuestProgress.Content = string.Format(CultureInfo.InvariantCulture, PROGRESS_FORMAT, numberQuestCompleted, totalSubQuest);
    }

    public void LoadReward(Reward[] rewardList)
    {
        // Hides only the cells past the last reward: with three cells and two rewards, cell 2
        // goes. With five rewards the loop starts beyond the array and hides nothing.
        ResetItemReward(rewardList.Length);
        // The smaller length bounds the loop, so rewards beyond the last cell are left out instead
        // of overrunning the array.
        for (int i = 0; i < Math.Min(rewardList.Length, itemRewardList.Length); i++)
        {
            RewardCellFill.Fill(itemRewardList[i], rewardList[i], itemTransfer);
            itemRewardList[i].SceneObject.SetActive(true);
        }
        // Three rewards leave this mark hidden and four show it. The test uses SHOWN_REWARDS, not
        // the array's length, so the number of cells should match that constant.
        gameObjectMoreReward?.SetActive(rewardList.Length > SHOWN_REWARDS);
    }

    /// <summary>Hides the reward cells from <paramref name="index"/> on.</summary>
    public void ResetItemReward(int index)
    {
        for (int i = index; i < itemRewardList.Length; i++) itemRewardList[i].SceneObject.SetActive(false);
    }

    public void ShowQuestDetail()
    {
        // Clicks on a locked quest, or before SetData has run, do nothing.
        if (isLocked || questData == null) return;
        VintrelManager.s_Instance?.ViewQuestDetail(questData);
    }
}
