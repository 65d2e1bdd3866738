using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// One rune slot of the hero screen: a press picks it (rune tab, runes of its type marked); its rune
/// dragged out hides from the slot until it comes off or flies back. Shaded while another slot's rune is dragged.
/// </summary>
internal sealed class ItemRunePicked : ItemBaseElement, IPointerDownHandler, IBeginDragHandler
{
    public const float SHADOW_SECONDS = 0.3f;

    public RuneType runeType;
    public Image? imageHighlight;
    public Image? imageShadow;
    public int m_IndexPicked = -1;
    public bool m_IsDragging;
    public bool m_HasRune;

    public void SetSlot(RuneEquipedData data)
    {
        m_IndexPicked = data.runeEquipedData.indexItem;
        if (m_IndexPicked < 0)
        {
            SetActive(false);
            return;
        }
        SetData(data.runeEquipedData);
        SetActive(true);
    }

    /// <summary>Shows or hides the rune; a hidden one counts as no rune.</summary>
    public override void SetActive(bool isActive)
    {
        m_HasRune = isActive;
        m_ParentDown?.SetActive(isActive);
        m_ParentCenter?.SetActive(isActive);
        m_ParentUp?.SetActive(isActive);
    }

    public void SetHighlight(bool isOn) => imageHighlight?.SceneObject.SetActive(isOn);

    /// <summary>On: the shade shows and darkens over 0.3 s; off: it lightens over 0.3 s, then hides.</summary>
    public void SetActiveDragShadow(bool isOn)
    {
        if (imageShadow == null) return;
        var colors = CellStyle.Of().colorShadow;
        Engine.Tweens.Kill(imageShadow);
        if (isOn)
        {
            imageShadow.Transform.SetAsLastSibling();
            imageShadow.SceneObject.SetActive(true);
            Engine.Tweens.Recolor(imageShadow, colors.ElementAtOrDefault(0), SHADOW_SECONDS);
            return;
        }
        var shadow = imageShadow;
        Engine.Tweens.Recolor(shadow, colors.ElementAtOrDefault(1), SHADOW_SECONDS).OnComplete(() => shadow.SceneObject.SetActive(false));
    }

    public void OnPointerDown(PointerEvent e)
    {
        m_IsDragging = false;
        PickRune();
    }

    /// <summary>Picks the slot; an empty one too, so the list marks and scrolls to the runes of its type.</summary>
    public void PickRune()
    {
        HeroListManager.s_Instance?.PickRunedEquiped(runeType, m_IndexPicked);
        SetHighlight(true);
    }

    /// <summary>Dragging the slot's rune out starts its removal; an empty slot, or one already dragged since its last press, does nothing.</summary>
    public void OnBeginDrag(PointerEvent e)
    {
        if (m_IsDragging || !m_HasRune || RectTransform is not { } slot || HeroListManager.s_Instance is not { } heroes) return;
        if (!heroes.RemoveItem(slot, itemTransfer, false)) return;
        m_IsDragging = true;
        SetActive(false);
    }
}
