using Vintrel.Game.User;

namespace Vintrel.Game.Data;

/// <summary>The candidates of one chest reward or shop slot; one of them is drawn.</summary>
public struct ChestRewardCell
{
    public ChestRewardElement[] chestRewards;
    public Reward? m_Reward;

    private readonly IDataRandom? random;

    /// <summary>A cell of the elements, drawn with <paramref name="random"/> (its holder's).</summary>
    public ChestRewardCell(ChestRewardElement[] elements, IDataRandom random)
    {
        chestRewards = elements;
        m_Reward = null;
        this.random = random;
    }

    /// <summary>
    /// The rate draw: r from 0 to 100, the first element at which the running sum of rates reaches r,
    /// the first element when none does. The reward is also kept in the cell.
    /// </summary>
    public Reward GetOneRewardInLst()
    {
        ChestRewardElement[] elements = NonEmpty();
        float r = Random.Range(0f, 100f);
        ChestRewardElement picked = elements[0];
        float sum = 0f;
        foreach (ChestRewardElement element in elements)
        {
            sum += element.rateDrop;
            if (sum >= r)
            {
                picked = element;
                break;
            }
        }
        m_Reward = picked.InitReward();
        return m_Reward;
    }

    /// <summary>The normal shop's draw: an element taken uniformly, the rates unused.</summary>
    public readonly ShopItem GetOneShopItemInLst()
    {
        ChestRewardElement[] elements = NonEmpty();
        return elements[Random.Range(0, elements.Length)].ToShopItem();
    }

    private readonly IDataRandom Random => random ?? throw new InvalidOperationException("A reward cell built without its random source cannot draw.");

    private readonly ChestRewardElement[] NonEmpty() =>
        chestRewards is { Length: > 0 } ? chestRewards : throw new InvalidOperationException("A reward cell without elements has nothing to draw.");

    /// <summary>A cell of element positions joined by "|"; a position outside the element table is a format error.</summary>
    public static ChestRewardCell Parse(string cell, ChestRewardElement[] elements, IDataRandom random) =>
        new(IntList.Parse(cell).Select(position => position >= 0 && position < elements.Length
            ? elements[position]
            : throw new FormatException($"there is no element {position} (the element table has {elements.Length} rows).")).ToArray(), random);

    /// <summary>One cell per column format(1), format(2), … up to the first missing one.</summary>
    public static ChestRewardCell[] ReadCells(CsvRow row, string format, ChestRewardElement[] elements, IDataRandom random) =>
        Enumerable.Range(1, row.CountColumns(format))
            .Select(k => row.Parse(RowReading.Numbered(format, k), cell => Parse(cell, elements, random)))
            .ToArray();
}
