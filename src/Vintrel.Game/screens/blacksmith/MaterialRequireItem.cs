using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>One requirement cell: the item, "owned/required" in the short colour when too few are owned, and its fly-out.</summary>
internal sealed class MaterialRequireItem : DetailItem
{
    public EffectBlacksmith? effect;
    public Label? textRequire;

    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        m_textAmount?.SetActive(false);
        if (textRequire == null) return;
        textRequire.Content = RequirementLabel.Text(item.amount, item.amountRequire);
        var colors = UIConfig.s_Instance?.colorTextRequire ?? [];
        var index = RequirementLabel.IsShort(item.amount, item.amountRequire) ? 1 : 0;
        textRequire.Color = index < colors.Length ? colors[index] : index == 1 ? RequirementLabel.ShortColor : MenuUi.Ink;
    }

    /// <summary>Starts the fly-out from the cell; a hidden cell starts nothing.</summary>
    public void EnableEffect()
    {
        if (!SceneObject.ActiveInHierarchy || effect == null) return;
        effect.SetData(m_spriteItem?.Sprite, Transform.Position);
    }
}
