using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// A reward tile whose pictures are set on its template (background, frame, under-frame, item), with
/// an amount label, show-up bursts by rarity and a border glow for rare (entry 0) and legendary
/// (entry 1) items shaped by the frame style's picture in <see cref="meshBorder"/>.
/// </summary>
internal sealed class ItemRewardBase : ItemList
{
    public Image? spriteBG;
    public Image? spriteBorder;
    public Image? spriteUnderBorder;
    public Image? spriteItem;
    public Label? txtAmount;
    public SceneObject?[] listEffectShowUp = [];
    public Image?[] listEffectBorder = [];
    public string[] meshBorder = [];
    public int rarity;
    public bool m_IsShowEffect;

    public void SetData(ItemTransfer item, bool isShowEffect)
    {
        m_IsShowEffect = isShowEffect;
        rarity = item.rarityLevel;
        CellFrame.Paint(item.indexBGBorder, rarity, spriteBG, spriteBorder, spriteUnderBorder, listEffectBorder, meshBorder);
        if (spriteItem != null) spriteItem.Sprite = item.sprite;
        if (txtAmount != null && item.amount > 0)
        {
            txtAmount.Content = item.amount.ToString(CultureInfo.InvariantCulture);
            txtAmount.SceneObject.SetActive(isShowEffect);
        }
    }

    /// <summary>Each showing bursts the effect of the tile's rarity, when effects are on.</summary>
    protected override void OnEnable()
    {
        foreach (var effect in listEffectShowUp) effect?.SetActive(false);
        if (!m_IsShowEffect || rarity < 0 || rarity >= listEffectShowUp.Length || listEffectShowUp[rarity] is not { } burst) return;
        var delays = GameConfig.TIME_DELAY_OPEN_ITEM;
        if (burst.GetComponent<ShowUpBurst>() is { } flash) flash.startLifetime = delays[Math.Clamp(rarity, 0, delays.Count - 1)];
        burst.SetActive(true);
    }
}
