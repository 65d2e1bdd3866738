using Vintrel.Game.Framework;

namespace Vintrel.Game.Progression;

/// <summary>
/// The quest boards' entry for progress keys. Until the boards exist it only records the keys it is
/// given, in order, so features and tests can see what was reported.
/// </summary>
public sealed class QuestManager : Singleton<QuestManager>, ILoadDone
{
    private readonly List<int[]> reportedKeys = new();
    private readonly List<int[]> unlockKeys = new();

    public void LoadDone()
    {
    }

    /// <summary>The keys reported so far, oldest first.</summary>
    public IReadOnlyList<int[]> ReportedKeys => reportedKeys;

    /// <summary>The unlock keys given so far, oldest first.</summary>
    public IReadOnlyList<int[]> UnlockKeys => unlockKeys;

    /// <summary>Opens the quests whose unlock condition the key meets.</summary>
    public void UnlockQuest(int[] conditionUnlocked) => unlockKeys.Add((int[])conditionUnlocked.Clone());

    /// <summary>Feeds one progress key (its first element a <see cref="QuestPlaceType"/>) to the quest boards.</summary>
    public void SetNumberRequireCompleted(int[] conditionList) => reportedKeys.Add((int[])conditionList.Clone());
}
