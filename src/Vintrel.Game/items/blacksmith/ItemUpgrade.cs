using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>
/// Raises an owned weapon or rune (by position) one level, up to level 5: the step from level L costs
/// the upgrade row's entry of level L + 1.
/// </summary>
internal abstract class ItemUpgrade<TSelf, TItem, TData> : BlacksmithProcess<TSelf>
    where TSelf : ItemUpgrade<TSelf, TItem, TData>
    where TItem : Stone
    where TData : UpgradeItemData, new()
{
    public const string GOLD_SHORT = "Not enough Gold to Upgrade";
    public const string STONES_SHORT = "Not enough Upgrade Stone to upgrade";
    public const string MATERIALS_SHORT = "Not enough Materials to upgrade";

    private const int TOP_LEVEL = OwnedItemManager<WeaponManager, Weapon>.MAX_LEVEL;

    private TData upgradeData = new();
    private TData cachedUpgradeData = new();
    private int workingPos;
    private int cachedPos;
    private int currentLevel;
    private int cachedCurrentLevel;

    protected abstract List<TItem> Owned { get; }

    protected abstract UpgradeElements UpgradeRow(int id);

    /// <summary>What the kind adds to a step's requirement.</summary>
    protected virtual void FillStep(TData data, OrderUpgrade step)
    {
    }

    /// <summary>The working requirement.</summary>
    protected TData Working => upgradeData;

    /// <summary>The working position.</summary>
    protected int WorkingPos => workingPos;

    /// <summary>Level 5 (or past the end of the list): nothing to upgrade.</summary>
    protected bool IsTopLevel(int position) => !IsOwned(position) || CurrentLevel(position) >= TOP_LEVEL;

    protected static bool ReachedTop(TItem item) => item.level >= TOP_LEVEL;

    /// <summary>Loads the requirement of the item below level 5 and keeps it, its position and level for the next process.</summary>
    public TData GetDataRequire(int position)
    {
        LoadDataRequire(position);
        (cachedUpgradeData, cachedPos, cachedCurrentLevel) = (upgradeData, workingPos, currentLevel);
        return upgradeData;
    }

    public void LoadDataRequire(int position)
    {
        workingPos = position;
        currentLevel = CurrentLevel(position);
        var row = UpgradeRow(Owned[position].id);
        var step = UpgradeItemData.StepOf(row, currentLevel);
        var data = new TData();
        data.Fill(row, step, Tables);
        FillStep(data, step);
        upgradeData = data;
    }

    public bool CheckEnoughMaterial() => EnoughMaterials(upgradeData.materialsRequire);

    public void SubMaterialForProcess() => PayMaterials(upgradeData.materialsRequire);

    protected bool EnoughGold() => Holds(RewardType.Gold, upgradeData.goldRequire);

    protected bool EnoughStones() => Holds(RewardType.UpgradeStone, upgradeData.upgradeStone);

    /// <summary>
    /// The table's step from the item's current level. The pickers check every cell they fill against it
    /// directly, so a check makes no requirement and leaves the working one as it was.
    /// </summary>
    protected OrderUpgrade NextStep(int position) => UpgradeItemData.StepOf(UpgradeRow(Owned[position].id), CurrentLevel(position));

    protected static bool HoldsGoldAndStones(OrderUpgrade step) => Holds(RewardType.Gold, step.goldRequire) && Holds(RewardType.UpgradeStone, step.upgradeStone);

    /// <summary>The cache back into the working requirement, position and level.</summary>
    protected void RestoreCache() => (upgradeData, workingPos, currentLevel) = (cachedUpgradeData, cachedPos, cachedCurrentLevel);

    private int CurrentLevel(int position) => Math.Max(OwnedItemManager<WeaponManager, Weapon>.MIN_LEVEL, Owned[position].level);

    private bool IsOwned(int position) => position >= 0 && position < Owned.Count;
}
