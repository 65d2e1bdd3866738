/*
 * Upgrades one owned rune through the working requirement kept by ItemUpgrade. GetDataRequire
 * loads and caches the step for a position, CheckEnoughElementsToProcess restores that cache and
 * shows the first shortage, and ExecuteProcess then pays without testing again, so it must follow
 * a passed check. IsEnoughElements instead reads the table for any position and leaves the working
 * requirement untouched.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>Raises an owned rune one level for duplicates of it at its level, gold, upgrade stones and materials.</summary>
internal sealed class RuneUpgrade : ItemUpgrade<RuneUpgrade, Rune, RuneUpgradeItemData>
{
    public const string RUNES_SHORT = "Not enough Rune to upgrade";

    protected override List<Rune> Owned => Runes.GetRunesOwner();

    protected override UpgradeElements UpgradeRow(int id) => Tables.GetUpgradeRune(id);

    protected override void FillStep(RuneUpgradeItemData data, OrderUpgrade step) => data.runeRequire = GetBaseRuneRequire(step);

    public bool CheckMaxLevelRune(int posRune) => IsTopLevel(posRune);

    public RuneRequireData GetBaseRuneRequire(OrderUpgrade step)
    {
        var required = new RuneRequireData { id = step.baseItems.id };
        if (Tables.HasItem(RewardType.Rune, step.baseItems.id)) required.rune = Tables.GetRune(step.baseItems.id);
        // Must follow the rune assignment: SetData counts the owned runes only when IsKnown, and
        // otherwise sets numberOwned to 0.
        required.SetData(step.baseItems.amount, step.baseItems.level);
        return required;
    }

    public bool IsEnoughElements(int posRune)
    {
        // Keeps NextStep from indexing the owned list with a position outside it.
        if (IsTopLevel(posRune)) return false;
        var step = NextStep(posRune);
        var duplicates = step.baseItems;
        return HoldsGoldAndStones(step)
            && EnoughDuplicates(posRune, Tables.HasItem(RewardType.Rune, duplicates.id), duplicates.id, duplicates.amount, duplicates.level)
            && EnoughMaterials(step.elementUpgrade);
    }

    /// <summary>The duplicates (never the rune itself); also tells the rune manager whether a prefixed one counted.</summary>
    public bool CheckEnoughRune()
    {
        var required = Working.runeRequire;
        return EnoughDuplicates(WorkingPos, required.IsKnown, required.id, required.amount, required.levelRequire);
    }

    private bool EnoughDuplicates(int position, bool known, int id, int amount, int level)
    {
        if (known) return Runes.CheckEnoughRune(position, id, amount, level);
        // The manager's own check is skipped for an unknown id, so the flag of an earlier check is
        // cleared here.
        Runes.hasPrefix = false;
        return false;
    }

    public bool CheckEnoughElementsToProcess()
    {
        // Another LoadDataRequire may have replaced the working values; the check and the payment
        // must both use the step last returned by GetDataRequire.
        RestoreCache();
        return FirstShortage(
            (CheckEnoughRune(), WARNING, RUNES_SHORT),
            (EnoughGold(), WARNING_STRONG, GOLD_SHORT),
            (EnoughStones(), WARNING_STRONG, STONES_SHORT),
            (CheckEnoughMaterial(), WARNING_STRONG, MATERIALS_SHORT));
    }

    /// <summary>Pays, consumes the duplicates, raises the level, refreshes, reports, counts the upgrade and saves; true when the rune is now at level 5.</summary>
    public bool ExecuteProcess()
    {
        var data = Working;
        var rune = Owned[WorkingPos];
        Pay(RewardType.Gold, data.goldRequire);
        Pay(RewardType.UpgradeStone, data.upgradeStone);
        SubRuneForProcess();
        SubMaterialForProcess();
        // Takes no position; only SubRuneForProcess, called before it, passes WorkingPos to the
        // rune manager, so keep this order.
        Runes.IncreaseLevelRune();
        Runes.UpdateRunesInfoOwner();
        ProgressKeys.Report(ProgressKeys.BLACKSMITH, 1, (int)BlacksmithMode.Upgrade, (int)rune.runeType, rune.level, rune.idPrefix, 1);
        CountUpgrade(isRune: true);
        SaveRecord();
        return ReachedTop(rune);
    }

    public void SubRuneForProcess()
    {
        var required = Working.runeRequire;
        Runes.SubRune(WorkingPos, required.id, required.amount, required.levelRequire);
    }
}
