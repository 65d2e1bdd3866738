using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// Drag-to-equip: a list cell held 0.3 s starts a drag of its floating copy, which trails the pointer;
/// let go within reach of the matching slot it is equipped, elsewhere it goes back to the list and
/// nothing changes. A slot's item dragged onto the removal area comes off. Positions are canvas points (screen pixels over the canvas scale, y down).
/// </summary>
internal sealed partial class HeroListManager : IUpdateMe
{
    public const float FOLLOW_FACTOR = 0.5f;

    public event Action<bool>? OnEquipItem;

    public bool m_IsDrag;
    public bool m_IsEquip;
    public ItemHeroList? m_ItemHeroListEquiped;
    public ItemMovable? m_ItemMovable;
    public bool m_IsRemoveWeapon;
    public RectTransform? m_PositionRemove;
    public RectTransform? m_PositionWeaponEquiped;
    public readonly RectTransform?[] m_RuneEquipedPositionList = new RectTransform?[(int)Data.RuneType.Limit];
    private Vector2 dragPoint;
    private bool registered;

    public void SetWeaponEquipPosition(RectTransform position) => m_PositionWeaponEquiped = position;

    public void SetRuneEquipedPosition(Data.RuneType runeType, RectTransform position) => m_RuneEquipedPositionList[(int)runeType] = position;

    public void SetPositionRemove(RectTransform position, ItemMovable movable)
    {
        m_PositionRemove = position;
        m_ItemMovable = movable;
    }

    /// <summary>A long press on a list cell begins an equip drag from the pointer.</summary>
    public void EquipItem(ItemHeroList cell, Vector2 screenPoint)
    {
        m_ItemHeroListEquiped = cell;
        OnEquipItem?.Invoke(true);
        cell.SetActiveMovableObject(false);
        BeginDrag(cell.itemTransfer, screenPoint, true);
    }

    /// <summary>A drag out of a slot begins a removal drag of the slot's item.</summary>
    public void RemoveItem(ItemTransfer slotItem, Vector2 screenPoint, bool isRemoveWeapon)
    {
        if (m_IsDrag) return;
        m_ItemHeroListEquiped = null;
        m_IsRemoveWeapon = isRemoveWeapon;
        BeginDrag(slotItem, screenPoint, false);
    }

    private void BeginDrag(ItemTransfer item, Vector2 screenPoint, bool isEquip)
    {
        m_IsEquip = isEquip;
        dragPoint = ToCanvas(screenPoint);
        if (m_ItemMovable != null)
        {
            m_ItemMovable.SetData(item);
            m_ItemMovable.SceneObject.SetActive(true);
            PlaceMovable();
        }
        m_IsDrag = true;
        if (!registered)
        {
            this.RegisterFunc(RegisterFunc.Frame);
            registered = true;
        }
    }

    public void UpdateMe()
    {
        if (!m_IsDrag) return;
        var input = Engine.Input;
        if (input.PointerMoved) Dragging(input.PointerPosition);
        if (input.PointerReleased || !input.PointerHeld)
        {
            OnEquipItem?.Invoke(false);
            EndDrag();
        }
    }

    /// <summary>The copy closes half the gap to the pointer each frame the pointer moves.</summary>
    public void Dragging(Vector2 screenPoint)
    {
        dragPoint = Vector2.Lerp(dragPoint, ToCanvas(screenPoint), FOLLOW_FACTOR);
        PlaceMovable();
    }

    public void EndDrag()
    {
        if (!m_IsDrag) return;
        m_IsDrag = false;
        m_ItemMovable?.SceneObject.SetActive(false);
        if (m_IsEquip) DropToEquip();
        else DropToRemove();
    }

    /// <summary>Let go near the removal area the item comes off; anywhere else it stays in its slot.</summary>
    private void DropToRemove()
    {
        if (m_PositionRemove != null && DropRules.RemoveHits(dragPoint, CentreOf(m_PositionRemove))) CommitRemove(m_IsRemoveWeapon);
        else CancelRemove(m_IsRemoveWeapon);
    }

    private void DropToEquip()
    {
        var target = isShowRune ? m_RuneEquipedPositionList[(int)Math.Clamp((int)m_RuneEquipedIndex.runeType, 0, 3)] : m_PositionWeaponEquiped;
        var hits = target != null && DropRules.EquipHits(dragPoint, CentreOf(target));
        var cell = m_ItemHeroListEquiped;
        if (!hits || cell == null)
        {
            cell?.SetActiveMovableObject(true);
            return;
        }
        cell.SceneObject.SetActive(false);
        CommitEquip();
    }

    /// <summary>The screen closes: a drag in progress goes back, and the per-frame handling stops.</summary>
    private void StopDragging()
    {
        if (m_IsDrag)
        {
            m_IsDrag = false;
            m_ItemMovable?.SceneObject.SetActive(false);
            m_ItemHeroListEquiped?.SetActiveMovableObject(true);
        }
        if (!registered) return;
        this.UnRegisterFunc(RegisterFunc.Frame);
        registered = false;
    }

    private void PlaceMovable()
    {
        if (m_ItemMovable?.RectTransform is not { } rect || m_ItemMovable.Transform.Parent?.SceneObject.RectTransform is not { } parent) return;
        rect.AnchoredPosition = UiSystem.ScreenToLocal(parent, dragPoint * CanvasScale());
    }

    private Vector2 CentreOf(RectTransform rect) => UiSystem.ScreenRectOf(rect).Center / CanvasScale();

    private Vector2 ToCanvas(Vector2 screenPoint) => screenPoint / CanvasScale();

    private float CanvasScale() => m_ItemMovable?.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor is { } scale && scale > 0f ? scale : 1f;
}
