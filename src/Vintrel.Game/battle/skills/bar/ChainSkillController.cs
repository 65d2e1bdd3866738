using Vintrel.Engine.Logging;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>A cell of the element grid: an element position (row) of one weapon (column).</summary>
internal readonly record struct IndexStore(int rowIndex, int columnIndex);

/// <summary>
/// Checks a list of weapons for a chain by rarity and element order: at least three weapons of one
/// rarity (or, for the common rarity, every one a class's base weapon), whose elements step from weapon
/// to weapon to the same element or the next one, from the first weapon to the last. The grid holds one
/// row per element position up to the longest element list; shorter lists are padded with no element.
/// </summary>
internal sealed class ChainSkillController
{
    public const int MIN_WEAPONS = 3;

    public readonly List<int> idWeapons = new();

    private readonly Func<int, Weapon> weaponOf;
    private readonly Func<ClassType, int> baseWeaponOf;
    private readonly Log? log;
    private readonly List<IndexStore> indexStore = new();
    private RarityType[] raritiesBox = [];
    private WeaponElementaryType[,] weaponElementariesBox = new WeaponElementaryType[0, 0];
    private int maxRow;
    private int maxColumn;
    private bool isFirst;
    private bool useBaseWeapon;

    /// <param name="weaponOf">The weapon definition of an id.</param>
    /// <param name="baseWeaponOf">The base weapon id of a class.</param>
    public ChainSkillController(Func<int, Weapon> weaponOf, Func<ClassType, int> baseWeaponOf, Log? log = null)
    {
        this.weaponOf = weaponOf;
        this.baseWeaponOf = baseWeaponOf;
        this.log = log;
    }

    public IReadOnlyList<IndexStore> store => indexStore;

    public bool usesBaseWeapons => useBaseWeapon;

    public bool Process()
    {
        InitData();
        return CheckCorrectChainSkill();
    }

    public void InitData()
    {
        isFirst = true;
        useBaseWeapon = false;
        indexStore.Clear();
        maxColumn = idWeapons.Count;
        raritiesBox = new RarityType[maxColumn];
        var elements = new WeaponElementaryType[maxColumn][];
        maxRow = 0;
        for (int column = 0; column < maxColumn; column++)
        {
            Weapon weapon = weaponOf(idWeapons[column]);
            raritiesBox[column] = weapon.rarityType;
            elements[column] = weapon.weaponElementary;
            maxRow = Math.Max(maxRow, elements[column].Length);
        }
        weaponElementariesBox = new WeaponElementaryType[maxRow, maxColumn];
        for (int column = 0; column < maxColumn; column++)
        {
            for (int row = 0; row < maxRow; row++)
            {
                weaponElementariesBox[row, column] = row < elements[column].Length ? elements[column][row] : WeaponElementaryType.Limit;
            }
        }
    }

    /// <summary>Three weapons or more, all of the first one's rarity; common ones only as the classes' base weapons.</summary>
    public bool CompareRarities()
    {
        if (maxColumn < MIN_WEAPONS) return false;
        RarityType aim = raritiesBox[0];
        if (aim == RarityType.Common)
        {
            foreach (int id in idWeapons)
            {
                if (!IsBaseWeapon(id)) return false;
            }
            useBaseWeapon = true;
            return true;
        }
        foreach (RarityType rarity in raritiesBox)
        {
            if (rarity != aim) return false;
        }
        return true;
    }

    public bool CheckCorrectChainSkill()
    {
        if (!CompareRarities())
        {
            log?.Message("Wrong Type");
            return false;
        }
        if (useBaseWeapon) return true;
        bool correct = CheckCorrectOrder();
        log?.Message(correct ? "CHAINSKILL CORRECT" : "Wrong Order");
        return correct;
    }

    /// <summary>Walks the grid column by column; correct when a step reaches the last weapon.</summary>
    public bool CheckCorrectOrder()
    {
        for (int column = 0; column < maxColumn - 1; column++)
        {
            CheckCurrentNode(column);
            isFirst = false;
        }
        return indexStore.Count > 0 && indexStore[^1].columnIndex == maxColumn - 1;
    }

    /// <summary>Stores every cell of the next column reached by a valid step from a reached cell of this one.</summary>
    public void CheckCurrentNode(int column)
    {
        for (int i = 0; i < maxRow; i++)
        {
            if (!isFirst && !indexStore.Contains(new IndexStore(i, column))) continue;
            WeaponElementaryType current = weaponElementariesBox[i, column];
            for (int j = 0; j < maxRow; j++)
            {
                WeaponElementaryType next = weaponElementariesBox[j, column + 1];
                if (current == WeaponElementaryType.Limit || next == WeaponElementaryType.Limit || !IsNextNodeCorrect(current, next)) continue;
                if (isFirst) Store(new IndexStore(i, column));
                Store(new IndexStore(j, column + 1));
            }
        }
    }

    /// <summary>The next element is the same or the one after it.</summary>
    public static bool IsNextNodeCorrect(WeaponElementaryType current, WeaponElementaryType next) => next == current || next == current + 1;

    /// <summary>The elements among the weapons form one unbroken run in the order metal, earth, ice, fire, shadow, light.</summary>
    public bool CanHaveChainSkill()
    {
        var present = new bool[(int)WeaponElementaryType.Limit];
        foreach (WeaponElementaryType element in weaponElementariesBox)
        {
            if (element != WeaponElementaryType.Limit) present[(int)element] = true;
        }
        int first = Array.IndexOf(present, true);
        if (first < 0) return false;
        int last = Array.LastIndexOf(present, true);
        for (int e = first; e <= last; e++)
        {
            if (!present[e]) return false;
        }
        return true;
    }

    private bool IsBaseWeapon(int id)
    {
        for (int c = 0; c < 5; c++)
        {
            if (baseWeaponOf((ClassType)c) == id) return true;
        }
        return false;
    }

    private void Store(IndexStore cell)
    {
        if (!indexStore.Contains(cell)) indexStore.Add(cell);
    }
}
