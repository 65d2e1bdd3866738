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
        WriteRequirement(textRequire, item.amount, item.amountRequire);
    }

    /// <summary>"owned/required" in <c>UIConfig.colorTextRequire</c>: [1] when short, else [0].</summary>
    public static void WriteRequirement(Label? label, int owned, int required)
    {
        if (label == null) return;
        label.Content = RequirementLabel.Text(owned, required);
        var colors = UIConfig.s_Instance?.colorTextRequire ?? [];
        var index = RequirementLabel.IsShort(owned, required) ? 1 : 0;
        label.Color = index < colors.Length ? colors[index] : index == 1 ? RequirementLabel.ShortColor : MenuUi.Ink;
    }

    /// <summary>Starts the fly-out from the cell; a hidden cell starts nothing.</summary>
    public void EnableEffect()
    {
        if (!SceneObject.ActiveInHierarchy || effect == null) return;
        effect.SetData(m_spriteItem?.Sprite, Transform.Position);
    }
}
