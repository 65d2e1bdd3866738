using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>What crafting one weapon costs: base weapons, materials and gold.</summary>
public sealed class CraftElements
{
    public int id;
    public BaseItemElement[] baseWeapons = [];
    public ElementsDetect[] materialsRequire = [];
    public int goldRequire;

    public CraftElements()
    {
    }

    /// <summary>An empty "BaseWeapon" cell means no base weapon; the table keeps empty cells.</summary>
    public CraftElements(CsvRow row)
    {
        id = row.GetInt("ID");
        string baseWeapons = row.GetText("BaseWeapon");
        if (baseWeapons.Trim().Length > 0)
        {
            this.baseWeapons = row.Parse("BaseWeapon", cell => cell.Split('_').Select(BaseItemElement.Parse).ToArray());
        }
        materialsRequire = ElementsDetect.ParseList(row.GetText("MaterialRequire"));
        goldRequire = row.GetInt("GoldRequire");
    }
}

/// <summary>One upgrade step: the columns of its level L.</summary>
public sealed class OrderUpgrade
{
    public string name = string.Empty;
    public ElementsDetect[] elementUpgrade = [];
    public BaseItemElement baseItems;
    public int upgradeStone;
    public int goldRequire;

    public OrderUpgrade()
    {
    }

    public OrderUpgrade(CsvRow row, int level)
    {
        name = Column("Level{0}", level);
        elementUpgrade = ElementsDetect.ParseList(row.GetText(name));
        goldRequire = row.GetInt(Column("GoldRequire{0}", level));
        upgradeStone = row.GetInt(Column("UpgradeStone{0}", level));
        baseItems.SetData(row, Column("BaseItem{0}", level));
    }

    private static string Column(string format, int level) => string.Format(CultureInfo.InvariantCulture, format, level);
}

/// <summary>The upgrade steps of one item: entry k leads to level k + 2.</summary>
public sealed class UpgradeElements
{
    public const int FIRST_TARGET_LEVEL = 2;
    public const int LAST_TARGET_LEVEL = 5;

    public int id;
    public OrderUpgrade[] orderUpgrade = [];

    public UpgradeElements()
    {
    }

    public UpgradeElements(CsvRow row)
    {
        id = row.GetInt("ID");
        orderUpgrade = Enumerable.Range(FIRST_TARGET_LEVEL, LAST_TARGET_LEVEL - FIRST_TARGET_LEVEL + 1)
            .Select(level => new OrderUpgrade(row, level))
            .ToArray();
    }
}

/// <summary>What a reforge to the row's prefix costs.</summary>
public sealed class ReforceElements
{
    public int id;
    public ElementsDetect[] materialsRequire = [];
    public int amountRequire;
    public int goldRequire;
    public int reforgeStone;

    public ReforceElements()
    {
    }

    /// <summary>The material cell is split at "|" and "_" and read as alternating id and amount.</summary>
    public ReforceElements(CsvRow row)
    {
        id = row.GetInt("ID");
        materialsRequire = row.Parse("MaterialRequire", AlternatingPairs);
        amountRequire = row.GetInt("AmountRequire");
        goldRequire = row.GetInt("GoldRequire");
        reforgeStone = row.GetInt("ReforgeStone");
    }

    private static ElementsDetect[] AlternatingPairs(string cell)
    {
        int[] numbers = cell.Split('|', '_').Select(part => int.Parse(part.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)).ToArray();
        return Enumerable.Range(0, numbers.Length / 2).Select(i => new ElementsDetect(numbers[2 * i], numbers[2 * i + 1])).ToArray();
    }
}
