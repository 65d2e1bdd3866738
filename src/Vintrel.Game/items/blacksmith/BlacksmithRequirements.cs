using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>One required material. An id the material table lacks leaves <see cref="material"/> empty and is never enough.</summary>
internal sealed class MaterialRequireData
{
    private NormalMaterial? tableMaterial;

    public int id;
    public int amount;

    /// <summary>The player's count when the material was set, for display.</summary>
    public int numberOnwed;

    public NormalMaterial? material
    {
        get => tableMaterial;
        set
        {
            tableMaterial = value;
            if (value != null) id = value.id;
            numberOnwed = value == null ? 0 : MaterialManager.s_Instance?.GetAmountEachMaterialOwner(value.id) ?? 0;
        }
    }

    public bool IsKnown => tableMaterial != null;

    /// <summary>Table copies of "id|amount" pairs, in order; each copy's own amount is the required one.</summary>
    public static MaterialRequireData[] Of(ElementsDetect[] pairs, CSVLoad tables) => pairs.Select(pair =>
    {
        var required = new MaterialRequireData { id = pair.id, amount = pair.value };
        if (tables.HasItem(RewardType.Material, pair.id))
        {
            var copy = tables.GetMaterial(pair.id);
            copy.amount = pair.value;
            required.material = copy;
        }
        return required;
    }).ToArray();
}

/// <summary>Owned weapons or runes of one id that a process consumes; the table copy is empty for an id the table lacks, which is never enough.</summary>
internal abstract class StoneRequireData<TItem>
    where TItem : Stone
{
    private TItem? tableCopy;

    public int id;
    public int amount;
    public int levelRequire;

    /// <summary>How many of them the player owns, for display.</summary>
    public int numberOwned;

    protected TItem? Copy
    {
        get => tableCopy;
        set
        {
            tableCopy = value;
            if (value != null) id = value.id;
        }
    }

    public bool IsKnown => tableCopy != null;

    public void SetData(int amount, int level)
    {
        this.amount = amount;
        levelRequire = level;
        numberOwned = IsKnown ? Owned(level) : 0;
    }

    protected abstract int Owned(int level);
}

/// <summary>Base weapons of one id a craft consumes, at <see cref="StoneRequireData{TItem}.levelRequire"/> or above.</summary>
internal sealed class WeaponRequireData : StoneRequireData<Weapon>
{
    public Weapon? weapon
    {
        get => Copy;
        set => Copy = value;
    }

    protected override int Owned(int level) => WeaponManager.s_Instance?.GetAmountEachWeaponOwner(id, level) ?? 0;
}

/// <summary>Duplicates a rune upgrade consumes: runes of an id at exactly the level; the rune being upgraded is not counted.</summary>
internal sealed class RuneRequireData : StoneRequireData<Rune>
{
    public Rune? rune
    {
        get => Copy;
        set => Copy = value;
    }

    protected override int Owned(int level) => Math.Max(0, (RuneManager.s_Instance?.GetAmountEachRuneOwner(id, level) ?? 0) - 1);
}

/// <summary>What crafting one weapon takes.</summary>
internal sealed class CraftWeaponData
{
    public int idWeapon;
    public WeaponRequireData[] weaponsRequire = [];
    public MaterialRequireData[] materialsRequire = [];

    /// <summary>The first base weapon's level; 0 without base weapons.</summary>
    public int levelRequire;
    public int goldRequire;
}

/// <summary>What one upgrade step takes.</summary>
internal class UpgradeItemData
{
    /// <summary>The item's upgrade row.</summary>
    public int idItem;
    public MaterialRequireData[] materialsRequire = [];
    public int upgradeStone;
    public int goldRequire;

    /// <summary>The step from a current level to the next one: the row's entry of level + 1.</summary>
    public static OrderUpgrade StepOf(UpgradeElements row, int currentLevel) => row.orderUpgrade[currentLevel - 1];

    /// <summary>The row's id, the step's materials, gold and upgrade stones.</summary>
    public void Fill(UpgradeElements row, OrderUpgrade step, CSVLoad tables)
    {
        idItem = row.id;
        materialsRequire = MaterialRequireData.Of(step.elementUpgrade, tables);
        goldRequire = step.goldRequire;
        upgradeStone = step.upgradeStone;
    }
}

/// <summary>A rune upgrade step: also duplicates of the rune.</summary>
internal sealed class RuneUpgradeItemData : UpgradeItemData
{
    public RuneRequireData runeRequire = new();
}

/// <summary>What a reforge to one prefix id takes.</summary>
internal sealed class ReforceItemData
{
    public int idPrefix;
    public int amountPrefixRequire;
    public int goldRequire;
    public int reforgeStoneRequire;
    public MaterialRequireData[] materialsRequire = [];

    public ReforceItemData()
    {
    }

    /// <summary>From the reforge row of the target prefix (of the weapon or the rune table).</summary>
    public ReforceItemData(ReforceElements row, CSVLoad tables)
    {
        idPrefix = row.id;
        amountPrefixRequire = row.amountRequire;
        goldRequire = row.goldRequire;
        reforgeStoneRequire = row.reforgeStone;
        materialsRequire = MaterialRequireData.Of(row.materialsRequire, tables);
    }
}
