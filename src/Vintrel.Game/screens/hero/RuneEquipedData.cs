/*
 * Keeps the view data of the rune slots in an array that is built once and then changed in place.
 * A rune type, cast to an integer, is the position of its slot.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The view data of one rune slot; <c>indexItem</c> -1 marks the slot empty.</summary>
internal sealed class RuneEquipedData
{
    public ItemTransfer runeEquipedData = new() { itemType = RewardType.Rune, indexItem = -1 };
    public RuneType runeType;

    public void SetData(string name, int level, string? sprite, int rarity, int index)
    {
        runeEquipedData.name = name;
        runeEquipedData.level = level;
        runeEquipedData.sprite = sprite;
        runeEquipedData.rarityLevel = rarity;
        runeEquipedData.indexItem = index;
        runeEquipedData.itemType = RewardType.Rune;
        runeEquipedData.LoadPickerIndexBGBorder();
    }
}

/// <summary>The four rune slots' view data, element i for rune type i.</summary>
internal sealed class RuneEquipedDataList
{
    /// <summary>
    /// The cast in SetData relies on this order. RuneType.Limit only gives the length and is itself
    /// out of range as a slot.
    /// </summary>
    public readonly RuneEquipedData[] dataList = Enumerable.Range(0, (int)RuneType.Limit).Select(i => new RuneEquipedData { runeType = (RuneType)i }).ToArray();

    public void SetData(RuneType runeType, string name, int level, string? sprite, int rarity, int index) =>
        dataList[(int)runeType].SetData(name, level, sprite, rarity, index);

    public void ResetData()
    {
        // Only the index is cleared; name, level, sprite and rarity keep their old values, so test
        // indexItem before reading them.
        foreach (var data in dataList) data.runeEquipedData.indexItem = -1;
    }
}
