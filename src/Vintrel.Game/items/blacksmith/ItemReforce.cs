using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>
/// Gives an owned weapon or rune (by position) a prefix, or raises its prefix one level within its
/// type. Prefix id = type × 4 + level − 1: a first reforge gives the chosen type's level 1, each later
/// one the next level, up to level 4. A reforge to id P pays row P of the kind's reforge table.
/// </summary>
internal abstract class ItemReforce<TSelf, TItem> : BlacksmithProcess<TSelf>
    where TSelf : ItemReforce<TSelf, TItem>
    where TItem : Stone
{
    public const string GOLD_SHORT = "Not enough Gold to reforge";
    public const string STONES_SHORT = "Not enough Reforge Stone to reforge";
    public const string MATERIALS_SHORT = "Not enough Materials to reforge";
    public const string PREFIXES_SHORT = "Not enough Prefixes to reforge";

    private ReforceItemData reforceData = new();
    private ReforceItemData cachedReforceData = new();
    private int pos;
    private int cachedPos;
    private int currentPrefix;
    private PrefixType prefixType = PrefixType.HP;
    private PrefixType tempPrefixType = PrefixType.HP;
    private bool isFirstChoosePrefix;

    /// <summary>The owned list of the kind.</summary>
    protected abstract List<TItem> Owned { get; }

    /// <summary>The kind's reforge row of a prefix id.</summary>
    protected abstract ReforceElements ReforgeRow(int idPrefix);

    /// <summary>The first level of a type on the item at a position.</summary>
    protected abstract void StartPrefix(int position, PrefixType type);

    /// <summary>The next level of the item's prefix.</summary>
    protected abstract void RaisePrefix(int position);

    protected abstract void RefreshOwned();

    /// <summary>The kind's progress key of a reforged item.</summary>
    protected abstract int[] ProgressKeyOf(TItem item);

    /// <summary>What the kind does after a first reforge.</summary>
    protected virtual void OnFirstPrefix(PrefixType type)
    {
    }

    /// <summary>The type the next first reforge gives.</summary>
    public PrefixType PrefixTypeChosen => prefixType;

    /// <summary>Whether the item last prepared had no prefix.</summary>
    public bool IsFirstChoosePrefix => isFirstChoosePrefix;

    public int GetCurrentPrefix(int position) => Owned[position].idPrefix;

    public int GetLevelPrefix(int position) => PrefixIds.LevelOf(GetCurrentPrefix(position));

    /// <summary>Prefix level 4 (or past the end of the list): nothing to reforge.</summary>
    public bool CheckMaxPrefix(int position) => !IsOwned(position) || GetLevelPrefix(position) == PrefixIds.LEVELS;

    public bool CheckHasPrefix(int position) => IsOwned(position) && GetCurrentPrefix(position) != Stone.NO_PREFIX;

    public static int GetAmountPrefixOwner(int idPrefix) => Prefixes.GetAmountCurrentPrefix(idPrefix);

    public void ChoosePrefixType(PrefixType type) => prefixType = tempPrefixType = type;

    /// <summary>Prepares the choice for the item at the working position: the chosen type for an item without prefix, else the item's own.</summary>
    public void ShowPanelChoosePrefixType()
    {
        if (!IsOwned(pos)) return;
        int current = GetCurrentPrefix(pos);
        isFirstChoosePrefix = current == Stone.NO_PREFIX;
        prefixType = isFirstChoosePrefix ? tempPrefixType : PrefixIds.TypeOf(current);
    }

    public ReforceItemData GetDataRequire(int position)
    {
        LoadDataRequire(position);
        (cachedReforceData, cachedPos) = (reforceData, pos);
        return reforceData;
    }

    /// <summary>The requirement of the target id: the chosen type's first id for an item without prefix, else the next id.</summary>
    public void LoadDataRequire(int position)
    {
        pos = position;
        currentPrefix = TargetPrefix(position) - 1;
        reforceData = new ReforceItemData(ReforgeRow(currentPrefix + 1), Tables);
    }

    /// <summary>The prefix id a reforge of the item at a position gives.</summary>
    private int TargetPrefix(int position)
    {
        int current = GetCurrentPrefix(position);
        return current == Stone.NO_PREFIX ? PrefixIds.Of(prefixType, 1) : current + 1;
    }

    /// <summary>
    /// The silent check, read from the table row itself: the grid asks it for every cell it fills, so it
    /// makes no requirement and leaves the working one alone (the processes load theirs from the pick).
    /// </summary>
    public bool IsEnoughElements(int position)
    {
        if (CheckMaxPrefix(position)) return false;
        var row = ReforgeRow(TargetPrefix(position));
        return Holds(RewardType.Gold, row.goldRequire)
            && Holds(RewardType.ReforgeStone, row.reforgeStone)
            && EnoughMaterials(row.materialsRequire)
            && Prefixes.CheckEnoughPrefix(row.id, row.amountRequire);
    }

    public bool CheckEnoughMaterial() => EnoughMaterials(reforceData.materialsRequire);

    public bool CheckEnoughPrefix() => Prefixes.CheckEnoughPrefix(reforceData.idPrefix, reforceData.amountPrefixRequire);

    public bool CheckEnoughElementsToProcess()
    {
        (reforceData, pos) = (cachedReforceData, cachedPos);
        return FirstShortage(
            (Holds(RewardType.Gold, reforceData.goldRequire), GoldTitle, GOLD_SHORT),
            (Holds(RewardType.ReforgeStone, reforceData.reforgeStoneRequire), WARNING_STRONG, STONES_SHORT),
            (CheckEnoughMaterial(), MaterialsTitle, MATERIALS_SHORT),
            (CheckEnoughPrefix(), WARNING_STRONG, PREFIXES_SHORT));
    }

    /// <summary>The titles of the gold and material warnings differ by kind.</summary>
    protected abstract string GoldTitle { get; }

    protected abstract string MaterialsTitle { get; }

    /// <summary>
    /// Pays, gives the item the prefix id paid for, refreshes, reports and saves; returns the item. An
    /// item without prefix gets the first level of the paid id's type, one with a prefix the next level.
    /// </summary>
    public TItem ExecuteProcess()
    {
        var data = reforceData;
        Pay(RewardType.Gold, data.goldRequire);
        Pay(RewardType.ReforgeStone, data.reforgeStoneRequire);
        SubMaterialForProcess();
        SubPrefixForProcess();
        var item = Owned[pos];
        if (item.idPrefix == Stone.NO_PREFIX)
        {
            var type = PrefixIds.TypeOf(data.idPrefix);
            StartPrefix(pos, type);
            OnFirstPrefix(type);
        }
        else
        {
            RaisePrefix(pos);
        }
        RefreshOwned();
        ProgressKeys.Report(ProgressKeyOf(item));
        SaveRecord();
        return item;
    }

    public void SubMaterialForProcess() => PayMaterials(reforceData.materialsRequire);

    public void SubPrefixForProcess() => Prefixes.SubPrefix(reforceData.idPrefix, reforceData.amountPrefixRequire, null, false);

    private bool IsOwned(int position) => position >= 0 && position < Owned.Count;
}
