using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>One unlock row's weight in the roll.</summary>
internal struct RateAppearItem
{
    public int id;
    public float value;
}

/// <summary>
/// Rolls eight item ids for a shop tab from the unlock rows: the player's row (the last one its level
/// reaches) weighs 80, the three below 60, 40 and 20, lower ones 0, every row above 2. Every row offers
/// each tab at least one id (the table's loading checks it).
/// </summary>
internal sealed class ItemsUnlockManager : Singleton<ItemsUnlockManager>, ITakesTables
{
    public const int ROLLS = 8;
    public const float OWN_ROW_WEIGHT = 80f;
    public const float STEP_DOWN_WEIGHT = 20f;
    public const float ROW_ABOVE_WEIGHT = 2f;

    private int userLevel;
    private RateAppearItem[] lstItemsResult = [];
    private int amountItems;
    private int currentRank;
    private ItemUnlockByLevel[]? lstItemsConfig;
    private float[] lstSumPercent = [];
    private readonly HandedTables handed = new(nameof(ItemsUnlockManager));

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    /// <summary>The player's row at the last roll.</summary>
    public int CurrentRank => currentRank;

    /// <summary>Eight ids drawn from the weighted rows' lists of the tab; an id may come out more than once. No rows unlock nothing.</summary>
    public int[] GetItemIDsRandom(TypeTabShop shopType)
    {
        InitData();
        InitLstSumPercent();
        if (amountItems == 0) return [];
        var random = handed.Tables.Random;
        float total = lstSumPercent.Length == 0 ? 0f : lstSumPercent[^1];
        var result = new int[ROLLS];
        for (int i = 0; i < ROLLS; i++)
        {
            float r = random.Range(0f, total);
            int row = Array.FindIndex(lstSumPercent, sum => sum > r);
            if (row < 0) row = lstSumPercent.Length - 1;
            int[] ids = lstItemsConfig![row].shopsInfo[(int)shopType].lstItemIDs;
            result[i] = ids[random.Range(0, ids.Length)];
        }
        return result;
    }

    /// <summary>The player's level and row, the rows (read once) and their weights.</summary>
    public void InitData()
    {
        userLevel = UserManager.s_Instance?.userData.userInfo.GetLevel() ?? 1;
        if (lstItemsConfig == null)
        {
            lstItemsConfig = handed.Tables.itemsUnlockByLevelData?.lstItems ?? [];
            amountItems = lstItemsConfig.Length;
        }
        int rank = Array.FindLastIndex(lstItemsConfig, row => row.levelRequire <= userLevel);
        if (rank >= 0) currentRank = rank;
        if (lstItemsResult.Length != amountItems) lstItemsResult = new RateAppearItem[amountItems];
        for (int i = 0; i < amountItems; i++)
        {
            int below = currentRank - i;
            lstItemsResult[i] = new RateAppearItem { id = i, value = below >= 0 ? Math.Max(0f, OWN_ROW_WEIGHT - STEP_DOWN_WEIGHT * below) : ROW_ABOVE_WEIGHT };
        }
    }

    /// <summary>Running sums of the weights.</summary>
    public void InitLstSumPercent()
    {
        if (lstSumPercent.Length != amountItems) lstSumPercent = new float[amountItems];
        float sum = 0f;
        for (int i = 0; i < amountItems; i++)
        {
            sum += lstItemsResult[i].value;
            lstSumPercent[i] = sum;
        }
    }

    /// <summary>The weights of the last roll, by row.</summary>
    public IReadOnlyList<RateAppearItem> Weights => lstItemsResult;
}
