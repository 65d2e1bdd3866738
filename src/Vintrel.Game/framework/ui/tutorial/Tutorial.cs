using Vintrel.Game.Data;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// One tutorial of the game: its steps, its unlock condition and its scripted monster groups, with the
/// current step and the next group kept in memory only.
/// </summary>
internal sealed class Tutorial
{
    /// <summary>Label in the tutorial data; nothing reads it.</summary>
    public string name = string.Empty;

    /// <summary>Which tutorial; <see cref="TutorialID.Non"/> once its completion is saved.</summary>
    public TutorialID tutorialID = TutorialID.Non;
    public bool isCompleted;
    public bool isUnlocked;

    /// <summary>Counts as completed only when its battle map is won.</summary>
    public bool needFinishLevel;

    /// <summary>May start by itself when one of its startable buttons shows.</summary>
    public bool isAutoUnlock;
    public TutorialUnlockCondition condition = new();
    public MonsterTutorialInfo[] monsterList = [];
    public TutorialData[] tutorialDataList = [];

    private int indexTutorialDataCompleted;
    private int indexMonsterInfo;
    private bool isForceStarted;

    public int indexStepCompleted => indexTutorialDataCompleted;

    /// <summary>The next monster group to take.</summary>
    public int IndexMonsterInfo
    {
        set => indexMonsterInfo = value;
    }

    /// <summary>The monster groups ran out once and started again from the first.</summary>
    public bool isEndOfMonsterList { get; set; }

    /// <summary>The current step; the last one once the steps ran out.</summary>
    public TutorialData GetTutorialData() => tutorialDataList[Math.Min(indexTutorialDataCompleted, tutorialDataList.Length - 1)];

    /// <summary>Moves one step on; true when the steps have run out (a call past the end changes nothing).</summary>
    public bool IsCompleted()
    {
        if (indexTutorialDataCompleted >= tutorialDataList.Length) return true;
        indexTutorialDataCompleted++;
        bool ranOut = indexTutorialDataCompleted >= tutorialDataList.Length;
        if (!needFinishLevel) isCompleted = ranOut;
        return ranOut;
    }

    public void ResetIndexData(int index) => indexTutorialDataCompleted = index;

    /// <summary>The next monster group; after the last one the groups start again from the first.</summary>
    public MonsterTutorialInfo GetMonsterInfo()
    {
        if (indexMonsterInfo >= monsterList.Length)
        {
            isEndOfMonsterList = true;
            indexMonsterInfo = 0;
        }
        return monsterList[indexMonsterInfo++];
    }

    /// <summary>One group of one monster per monster of the map, the first at spawn point 0.</summary>
    public void CreateMonster(IEnumerable<MonsterInfo> mapMonsters)
    {
        monsterList = mapMonsters.Select(info => new MonsterTutorialInfo { monsterInfo = new MonsterInfo(info), numberMonster = 1 }).ToArray();
        if (monsterList.Length > 0) monsterList[0].monsterInfo.position = 0;
    }

    /// <summary>
    /// Whether the tutorial may start at its first startable step of this button; when it may, it is
    /// marked as started from a button and moves to that step.
    /// </summary>
    public bool IsStepExist(ButtonTutorialID button)
    {
        int step = Array.FindIndex(tutorialDataList, data => data.canStartAt && data.buttonTutorialID == button);
        if (step < 0) return false;
        if ((!tutorialDataList[step].forceStartAt && indexTutorialDataCompleted > 0) || isForceStarted) return false;
        isForceStarted = true;
        indexTutorialDataCompleted = step;
        return true;
    }

    public bool IsAutoUnlock() => !isUnlocked && isAutoUnlock;

    /// <summary>Unlocks when this map is the condition's and no player level is asked for.</summary>
    public bool Unlock(ContinentType continent, int levelUnlocked)
    {
        if (isUnlocked || condition.levelUserUnlocked >= 0) return false;
        if (continent == condition.continentUnlocked && levelUnlocked == condition.levelUnlocked) isUnlocked = true;
        return isUnlocked;
    }

    /// <summary>Unlocks a level-gated tutorial at its level or any later one.</summary>
    public bool Unlock(int levelUnlocked)
    {
        if (isUnlocked || condition.continentUnlocked != ContinentType.Limit) return false;
        if (condition.levelUnlocked > levelUnlocked) return false;
        isUnlocked = true;
        return true;
    }
}
