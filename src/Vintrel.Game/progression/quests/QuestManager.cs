using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// The three quest boards (daily, milestone, story) over the record's saved progress: every progress
/// and unlock key enters here, claims pay here, and the daily board starts again on a new server day.
/// </summary>
internal sealed class QuestManager : PersistentSingleton<QuestManager>, ILoadDone
{
    public static readonly int[] KEY_FIRST_LEVEL = [(int)QuestPlaceType.User, 0, 1];

    private QuestList[]? m_QuestList;
    private QuestUpdatedList[]? m_QuestListUpdated;
    private readonly Dictionary<QuestData, List<Reward>> unsavedClaims = new();

    private static UserData Record => UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");

    private static QuestSave Save => Record.questSave ??= new QuestSave();

    private QuestList[] Boards => m_QuestList ?? [];

    /// <summary>
    /// Loads the boards from the tables and the save, then asks whether a new day has begun; the
    /// answer may take a server read, so the save is in the boards before it comes.
    /// </summary>
    public void LoadDone()
    {
        if (m_QuestList == null)
        {
            VintrelType[] types = [VintrelType.DailyQuest, VintrelType.MilestoneQuest, VintrelType.StoryQuest];
            m_QuestList = types.Select(type => new QuestList(type)).ToArray();
            m_QuestListUpdated = types.Select(type => new QuestUpdatedList(type)).ToArray();
        }
        unsavedClaims.Clear();
        foreach (QuestList board in m_QuestList)
        {
            board.InitQuestDataList(CSVLoad.Instance.GetQuestDataList(board.vintrelType));
            Save.InitQuestSave(board.vintrelType, board.questDataList);
        }
        bool firstLevelCounted = Save.IsAddLevel1();
        SynData(); // at once: a key sent while the daily check runs counts on the saved progress
        if (TimeController.s_Instance is { } time) time.ConroutineCheckDaily(TimerType.DailyQuest, isNewDay => DailyChecked(isNewDay, firstLevelCounted), true);
        else DailyChecked(false, firstLevelCounted);
    }

    private void DailyChecked(bool isNewDay, bool firstLevelCounted)
    {
        if (isNewDay)
        {
            ResetDailyQuest();
            TimeController.s_Instance?.SetNewDataTimerDontGetTimeServer(TimerType.DailyQuest, 0);
        }
        SynData();
        if (!firstLevelCounted) SetNumberRequireCompleted(KEY_FIRST_LEVEL);
        foreach (QuestList board in Boards) board.SortListQuest();
    }

    public List<QuestData> GetQuestDataList(VintrelType vintrelType) => Board(vintrelType)?.questDataListSorted ?? [];

    public bool HasUnclaimReward(VintrelType vintrelType) => Board(vintrelType)?.hasUnclaimedReward == true;

    /// <summary>Applies a progress key to every step of every board; saves (no circle) when anything changed.</summary>
    public void SetNumberRequireCompleted(int[] conditionList)
    {
        if (!ApplyToBoards((board, updated) => board.SetNumberRequireCompleted(updated.questDataUpdatedList, conditionList))) return;
        Save.SetNumberRequireCompleted(m_QuestListUpdated!);
        ServerManager.Save(null, null, false);
    }

    /// <summary>Compares an unlock key with every quest's conditions; saves (no circle) when any matched.</summary>
    public void UnlockQuest(int[] conditionUnlockdedList)
    {
        if (!ApplyToBoards((board, updated) => board.UnlockQuest(updated.questDataUpdatedList, conditionUnlockdedList))) return;
        Save.UnlockQuest(m_QuestListUpdated!);
        ServerManager.Save(null, null, false);
    }

    /// <summary>
    /// Pays what the quest has waiting and saves with the circle; once stored, the board sorts, the
    /// reward screen opens and <paramref name="resultClaim"/> runs. A claim pays once: the step is
    /// claimed before the save, so a second click finds nothing to pay; a claim whose save failed
    /// keeps its step claimed and its rewards granted, and claiming it again only saves again.
    /// </summary>
    public void ClaimReward(VintrelType vintrelType, QuestData questData, Action? resultClaim)
    {
        if (!unsavedClaims.TryGetValue(questData, out List<Reward>? rewards))
        {
            List<Reward> claimed = questData.ClaimReward(vintrelType);
            if (claimed.Count == 0) return;
            rewards = GetRandomReward(claimed);
            Save.ClaimRewrd(vintrelType, questData);
            unsavedClaims[questData] = rewards;
            Reward.RewardAchievement(rewards, CSVLoad.Instance.Grants, ok => ClaimSaved(ok, vintrelType, questData, rewards, resultClaim));
            return;
        }
        Reward.RewardAchievement([], CSVLoad.Instance.Grants, ok => ClaimSaved(ok, vintrelType, questData, rewards, resultClaim));
    }

    private void ClaimSaved(bool ok, VintrelType vintrelType, QuestData questData, List<Reward> rewards, Action? resultClaim)
    {
        if (!ok || !unsavedClaims.Remove(questData)) return;
        Board(vintrelType)?.SortListQuest();
        Utils.LIST_REWARD_UI = rewards.ToArray();
        if (PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.OpenPanel(PanelID.PanelReward, false, 0);
        resultClaim?.Invoke();
    }

    /// <summary>Every chest of the list is taken out and the items of one roll of it appended at the end (not opened again).</summary>
    public static List<Reward> GetRandomReward(List<Reward> rewards)
    {
        var result = rewards.Where(reward => reward is not ChestBox).ToList();
        foreach (ChestBox chest in rewards.OfType<ChestBox>()) result.AddRange(chest.GetListRandomReward().OfType<Reward>());
        return result;
    }

    /// <summary>
    /// The daily board starts again: quests without a waiting reward back to open, saved steps back
    /// to zero unless their reward waits, today's normal chests back to 0, new offers in the normal and
    /// league shops. Saves nothing itself.
    /// </summary>
    public void ResetDailyQuest()
    {
        Board(VintrelType.DailyQuest)?.ResetQuest();
        Save.ResetDailyQest();
        Record.userChest.amountNormalChestOpened = 0;
        ShopController.s_Instance?.UpdateDataToShop(TypeTabShop.ShopNormal);
        ShopController.s_Instance?.UpdateDataToShop(TypeTabShop.ShopLeague);
    }

    /// <summary>The save into the boards, then the boards back into the save.</summary>
    public void SynData()
    {
        Save.SyncQuestServerToLocal(Boards);
        Save.SyncQuestLocalToServer(Boards);
    }

    private QuestList? Board(VintrelType type) => Array.Find(Boards, board => board.vintrelType == type);

    private bool ApplyToBoards(Func<QuestList, QuestUpdatedList, bool> apply)
    {
        if (m_QuestList == null) return false;
        bool changed = false;
        for (int i = 0; i < m_QuestList.Length; i++) changed |= apply(m_QuestList[i], m_QuestListUpdated![i]);
        return changed;
    }
}
