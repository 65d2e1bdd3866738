using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// The rules of the talent tree over the record's own list of learnt nodes: unlock, prices, the
/// tentative raise and lower of the node detail, paying, the reset with its skill-point refund, and the
/// nodes that can be raised now. The detail writes its proposal into the live list; OK pays and saves
/// it, Cancel undoes it.
/// </summary>
internal sealed class MasteryController : PersistentSingleton<MasteryController>, ILoadDone
{
    public const int SKILL_POINT_RESET = (int)SkillPointAction.Reset;

    public int? isChangState;
    public StateSkillPoint stateSkillPoint;
    public bool isPressedCancel;
    public FinanceInMastery financeInMastery;
    public readonly List<int> lstIndexCanUp = new();

    private List<MasterySave> saves = new();
    private Mastery[] nodes = [];
    private int indexElement;
    private int startValue;
    private int skillPointTmp;
    private int sumSkillPointTmp;

    public Mastery? CurrentMastery { get; set; }

    public int CurrentIdSkillPoint { get; set; }

    /// <summary>The saved level of the node being edited when it was clicked; 0 when it was locked.</summary>
    public int StartValue => startValue;

    /// <summary>Skill points paid for the levels of the last <see cref="GetValueHaveSpent"/> call.</summary>
    public int SkillPointTmp => skillPointTmp;

    /// <summary>The live list of learnt nodes, the record's own.</summary>
    public List<MasterySave> LstSave => saves;

    /// <summary>The tree's nodes in table order.</summary>
    public IReadOnlyList<Mastery> Nodes => nodes;

    public void LoadDone()
    {
        var record = Record;
        if (record != null) saves = record.userMastery ??= new();
        nodes = CSVLoad.Instance.GetLstMastery();
    }

    private static UserData? Record => UserManager.s_Instance?.userData;

    /// <summary>Finds the node's entry from the start; on success its index is remembered.</summary>
    public bool CheckSkillPointUnlocked(int id)
    {
        int index = saves.FindIndex(save => save.id == id);
        if (index < 0) return false;
        indexElement = index;
        return true;
    }

    /// <summary>The entry found by the last successful search.</summary>
    public MasterySave GetSkillPointByID() => saves[indexElement];

    /// <summary>The saved level of a node, 0 while it is locked.</summary>
    public int GetLevel(int id) => CheckSkillPointUnlocked(id) ? GetSkillPointByID().currAmount : 0;

    public void GetStartValue(int id) => startValue = GetLevel(id);

    public bool CheckFatherUnlocked(int id) => CheckFatherUnlocked(nodes[id]);

    public bool CheckFatherUnlocked(Mastery mastery)
    {
        if (mastery.idFather == null) return true;
        foreach (int father in mastery.idFather)
        {
            if (!CheckSkillPointUnlocked(father)) return false;
        }
        return true;
    }

    public bool CheckEnoughLevelForUnlock(Mastery mastery) => (Record?.userInfo.GetLevel() ?? 0) >= mastery.levelCharacterUnlock;

    /// <summary>Gold is tested first; the first short price is remembered.</summary>
    public bool CheckEnoughFinance(int amountGold, int amountSkillPoint)
    {
        var info = Record?.userInfo;
        if (info == null || !info.CheckEnougItem(RewardType.Gold, amountGold))
        {
            financeInMastery = FinanceInMastery.Gold;
            return false;
        }
        if (!info.CheckEnougItem(RewardType.SkillPoint, amountSkillPoint))
        {
            financeInMastery = FinanceInMastery.SkillPoint;
            return false;
        }
        return true;
    }

    /// <summary>Appends the node at level 0; the raise that follows brings it to 1.</summary>
    public void UnlockSkillPoint(int id)
    {
        saves.Add(new MasterySave { id = id, currAmount = 0, AmountUp = nodes[id].amountUpMax });
        isChangState = id;
        CheckSkillPointUnlocked(id);
    }

    /// <summary>One more level of the current node in the live list, unlocking it first when needed.</summary>
    public void UpSkillPoint()
    {
        if (!CheckSkillPointUnlocked(CurrentIdSkillPoint)) UnlockSkillPoint(CurrentIdSkillPoint);
        saves[indexElement].currAmount++;
        isChangState = CurrentIdSkillPoint;
    }

    /// <summary>
    /// One level less of the current node; an entry at level 0 leaves the list. The node is looked up
    /// afresh, as a parent check in between moves the remembered index to a parent.
    /// </summary>
    public void DownSkillPoint()
    {
        if (!CheckSkillPointUnlocked(CurrentIdSkillPoint)) return;
        var save = saves[indexElement];
        save.currAmount--;
        isChangState = save.id;
        if (save.currAmount <= 0) saves.RemoveAt(indexElement);
    }

    /// <summary>Undoes the detail's proposal: the node goes back to the level it had when clicked.</summary>
    public void ResetToCurrentState()
    {
        if (stateSkillPoint == StateSkillPoint.LockedByFather) return;
        if (!CheckSkillPointUnlocked(CurrentIdSkillPoint)) return;
        if (startValue == 0) saves.RemoveAt(indexElement);
        else saves[indexElement].currAmount = startValue;
    }

    /// <summary>
    /// Pays for the levels already in the list and saves them with the payment in one write. A failed
    /// write keeps both in memory for the next save: giving the price back alone would leave the levels free.
    /// </summary>
    public void UpgradeSkillPoint(int amountGold, int amountSkillPoint)
    {
        var record = Record;
        if (record == null) return;
        record.userInfo.SetAmountByRewardType(RewardType.Gold, -amountGold);
        record.userInfo.SetAmountByRewardType(RewardType.SkillPoint, -amountSkillPoint);
        UserInfo.PostUpdateEconomic();
        ServerManager.Save(null, record, false);
    }

    /// <summary>
    /// Every skill point paid comes back, the gold does not; the tree is emptied and saved with the
    /// refund in one write, so a failed write never keeps the empty tree without its refund.
    /// </summary>
    public void ResetSkillPoint()
    {
        sumSkillPointTmp = 0;
        foreach (var save in saves)
        {
            GetValueHaveSpent(save.id, save.currAmount);
            sumSkillPointTmp += skillPointTmp;
        }
        var record = Record;
        record?.userInfo.SetAmountByRewardType(RewardType.SkillPoint, sumSkillPointTmp);
        UserInfo.PostUpdateEconomic();
        RecordNeighbours.Current.SetNumberRequireCompleted([(int)QuestPlaceType.User, (int)QuestUserCollectType.SkillPoint, SKILL_POINT_RESET, 1]);
        saves.Clear();
        if (record != null) ServerManager.Save(null, record, false);
    }

    /// <summary>The skill points of levels 1 to <paramref name="amountUp"/> of the node.</summary>
    public void GetValueHaveSpent(int id, int amountUp)
    {
        skillPointTmp = 0;
        for (int level = 1; level <= amountUp; level++) skillPointTmp += nodes[id].GetSkillPointRequire(level);
    }

    /// <summary>Gold and skill points for raising a node from level <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static (int gold, int skillPoint) PriceBetween(Mastery mastery, int from, int to)
    {
        int gold = 0, skillPoint = 0;
        for (int level = from + 1; level <= to; level++)
        {
            gold += mastery.GetGoldRequire(level);
            skillPoint += mastery.GetSkillPointRequire(level);
        }
        return (gold, skillPoint);
    }

    /// <summary>Rebuilds the ids of the nodes whose next level is allowed and affordable, in table order.</summary>
    public void GetLstMasteryCanUp()
    {
        lstIndexCanUp.Clear();
        foreach (var node in nodes)
        {
            int level;
            if (CheckSkillPointUnlocked(node.id))
            {
                int saved = GetSkillPointByID().currAmount;
                if (saved >= node.amountUpMax) continue;
                level = saved + 1;
            }
            else if (CheckFatherUnlocked(node) && CheckEnoughLevelForUnlock(node))
            {
                level = 1;
            }
            else
            {
                continue;
            }
            if (CheckEnoughMaterialsForUpMastery(node, level)) lstIndexCanUp.Add(node.id);
        }
    }

    public bool CheckEnoughMaterialsForUpMastery(Mastery mastery, int level) =>
        CheckEnoughFinance(mastery.GetGoldRequire(level), mastery.GetSkillPointRequire(level));

    public bool CheckMasteryCanUpByID(int id) => lstIndexCanUp.Contains(id);

    /// <summary>The mastery red dot: some node can be raised now.</summary>
    public bool CheckHaveMasteryCanUp()
    {
        GetLstMasteryCanUp();
        return lstIndexCanUp.Count > 0;
    }
}
