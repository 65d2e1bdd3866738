using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// A slot that shows the one picked item with the pictures set on its template: its frame by kind and
/// rarity, its picture, its stars and, for rare and legendary items, a glow around the frame.
/// </summary>
internal class BaseItemPicked : Component
{
    public StarGroup? starGroup;
    public Image? spriteBG;
    public Image? spriteBorder;
    public Image? spriteUnderBorder;
    public Image? spriteItem;
    /// <summary>Entry 0 glows for rare items, entry 1 for legendary ones.</summary>
    public Image?[] listEffectBorder = [];
    /// <summary>The glow's shape by frame style.</summary>
    public string[] meshBorder = [];
    public int rarity;
    public int indexItem;
    public int m_Index;
    public int m_Level;

    /// <summary>This slot's frame style: material 2, rune 1, hero 3, every other kind 0.</summary>
    public static int FrameStyleOf(RewardType itemType) => itemType switch
    {
        RewardType.Material => 2,
        RewardType.Rune => 1,
        RewardType.Hero => 3,
        _ => 0,
    };

    public virtual void SetData(ItemTransfer data)
    {
        rarity = data.rarityLevel;
        indexItem = FrameStyleOf(data.itemType);
        CellFrame.Paint(indexItem, rarity, spriteBG, spriteBorder, spriteUnderBorder, listEffectBorder, meshBorder);
        if (spriteItem != null) spriteItem.Sprite = data.sprite;
        SetActiveItem(true);
        m_Index = data.indexItem;
        m_Level = data.level;
        starGroup?.ShowStar(data.level);
    }

    /// <summary>Empty: no picture, no stars, no glow.</summary>
    public virtual void Reset()
    {
        SetActiveItem(false);
        starGroup?.Reset();
        CellFrame.HideEffects(listEffectBorder);
    }

    public void SetActiveItem(bool isActive) => spriteItem?.SceneObject.SetActive(isActive);
}
