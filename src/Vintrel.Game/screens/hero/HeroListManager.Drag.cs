using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// Drag-to-equip: a list cell held 0.3 s starts a drag of its floating copy, which trails the pointer;
/// let go within reach of the matching slot it flies there in 0.2 s and is equipped, elsewhere it flies
/// back to the list and nothing changes. A slot's item dragged onto the removal area flies to its place
/// in the list and comes off. Positions are canvas points (screen pixels over the canvas scale, y down).
/// </summary>
internal sealed partial class HeroListManager : IUpdateMe
{
    public const float FOLLOW_FACTOR = 0.5f;
    public const float FLIGHT_SECONDS = 0.2f;

    public event Action<bool>? OnEquipItem;
    /// <summary>A removal drag starts: the list position of the dragged item.</summary>
    public event Action<int>? OnDrag;
    /// <summary>A rune equip drag starts (true), or any drag ends on the rune tab (false).</summary>
    public event Action<bool, RuneType>? OnDragItemRune;

    public bool m_IsDrag;
    public bool m_IsEquip;
    public bool m_IsRemoveWeapon;
    public Vector2 m_PositionMoveBack;
    public ItemHeroList? m_ItemHeroListEquiped;
    public ItemMovable? m_ItemMovable;
    public RectTransform? m_PositionRemove;
    public RectTransform? m_PositionWeaponEquiped;
    public readonly RectTransform?[] m_RuneEquipedPositionList = new RectTransform?[(int)RuneType.Limit];
    private readonly Wait waitForEndOfFrame = Wait.EndOfFrame;
    private Vector2 dragPoint;
    private TweenHandle flight;
    private bool isLanding;
    private bool registered;

    /// <summary>A drop is on its way: the copy flies, and the commit or the put-back runs when it lands.</summary>
    public bool IsLanding => isLanding;

    public void SetWeaponEquipPosition(RectTransform position) => m_PositionWeaponEquiped = position;

    public void SetRuneEquipedPosition(RuneType runeType, RectTransform position) => m_RuneEquipedPositionList[(int)runeType] = position;

    public void SetPositionRemove(RectTransform position, ItemMovable movable)
    {
        m_PositionRemove = position;
        m_ItemMovable = movable;
    }

    public void SetItemMove(ItemHeroList? cell) => m_ItemHeroListEquiped = cell;

    /// <summary>A long press on a list cell begins an equip drag from the cell; the tutorial's lock keeps it a plain pick.</summary>
    public void EquipItem(ItemHeroList cell)
    {
        if (DragLocked() || m_IsDrag || isLanding || cell.RectTransform is not { } rect) return;
        m_ItemHeroListEquiped = cell;
        OnEquipItem?.Invoke(true);
        BeginDrag(PositionOf(rect), cell.itemTransfer, true);
    }

    /// <summary>A slot's item begins a removal drag from the slot; false when another drag or drop is under way.</summary>
    public bool RemoveItem(RectTransform slot, ItemTransfer slotItem, bool isRemoveWeapon)
    {
        if (DragLocked() || m_IsDrag || isLanding) return false;
        m_IsRemoveWeapon = isRemoveWeapon;
        BeginDrag(PositionOf(slot), slotItem, false);
        return true;
    }

    private void BeginDrag(Vector2 positionMoveBack, ItemTransfer item, bool isEquip)
    {
        m_IsEquip = isEquip;
        m_PositionMoveBack = positionMoveBack;
        if (isEquip) BeginEquip();
        else
        {
            m_ItemHeroListEquiped = null;
            OnDrag?.Invoke(GetIndexItemDrag());
        }
        m_ItemHeroListEquiped?.SetActiveMovableObject(false);
        dragPoint = positionMoveBack;
        if (m_ItemMovable != null)
        {
            m_ItemMovable.SetData(m_ItemHeroListEquiped?.itemTransfer ?? item);
            m_ItemMovable.SceneObject.SetActive(true);
            PlaceMovable();
        }
        m_IsDrag = true;
    }

    /// <summary>On the rune tab the rune slots but the target are shaded while the rune is dragged.</summary>
    public void BeginEquip()
    {
        if (currentTypeValue == HeroListType.Rune) OnDragItemRune?.Invoke(true, m_RuneEquipedIndex.runeType);
    }

    /// <summary>The dragged item's list position: the picked rune's owned position on the rune tab, else the worn weapon's class-list position.</summary>
    public int GetIndexItemDrag() => currentTypeValue == HeroListType.Rune ? m_RuneEquipedIndex.index : m_ActionEquipWeaponData.oldIndexEquip;

    /// <summary>The single pointer: a move drags the copy, a release ends the drag. Frames without the pointer down or let go are ignored.</summary>
    public void UpdateMe()
    {
        if (DragLocked()) return;
        var input = Engine.Input;
        if (!input.PointerHeld && !input.PointerReleased) return;
        if (input.PointerMoved) Dragging(input.PointerPosition);
        if (!input.PointerReleased) return;
        OnEquipItem?.Invoke(false);
        EndDrag();
    }

    /// <summary>The copy closes half the gap to the pointer each frame the pointer moves.</summary>
    public void Dragging(Vector2 screenPoint)
    {
        if (!m_IsDrag) return;
        dragPoint = Vector2.Lerp(dragPoint, ToCanvas(screenPoint), FOLLOW_FACTOR);
        PlaceMovable();
    }

    public void EndDrag()
    {
        if (!m_IsDrag) return;
        m_IsDrag = false;
        isLanding = true;
        if (m_IsEquip) EquipItem();
        else RemoveItem();
        if (currentTypeValue == HeroListType.Rune) OnDragItemRune?.Invoke(false, m_RuneEquipedIndex.runeType);
    }

    /// <summary>Let go within reach of the slot the copy flies onto it; elsewhere it flies back to where the drag began.</summary>
    public void EquipItem()
    {
        var slot = isShowRune ? m_RuneEquipedPositionList[Math.Clamp((int)m_RuneEquipedIndex.runeType, 0, (int)RuneType.Limit - 1)] : m_PositionWeaponEquiped;
        var target = slot != null ? PositionOf(slot) : m_PositionMoveBack;
        var isSucced = slot != null && DropRules.EquipHits(dragPoint, target);
        MoveToPosition(isSucced ? target : m_PositionMoveBack, isSucced, EquippingItem);
    }

    /// <summary>Let go on the removal area the item's list cell takes its place again (still blank) and the copy flies to it; elsewhere back to the slot.</summary>
    public void RemoveItem()
    {
        var isSucced = m_PositionRemove != null && DropRules.RemoveHits(dragPoint, PositionOf(m_PositionRemove));
        if (isSucced) m_ItemHeroListEquiped?.ShowBlankItem();
        StartRoutine(WaitForItemShowUp(m_PositionMoveBack, isSucced));
    }

    /// <summary>Waits for the frame's layout, so the shown list cell has its place, then flies there.</summary>
    public IEnumerator WaitForItemShowUp(Vector2 targetPosition, bool isSucced)
    {
        yield return waitForEndOfFrame;
        if (isSucced && m_ItemHeroListEquiped?.RectTransform is { } cell) targetPosition = PositionOf(cell);
        MoveToPosition(targetPosition, isSucced, RemovingItem);
    }

    /// <summary>Flies the copy to the target in 0.2 s, then runs the callback and hides the copy.</summary>
    public void MoveToPosition(Vector2 targetPosition, bool isSucced, Action<bool> callBack)
    {
        flight = Engine.Tweens.To(() => dragPoint, point =>
        {
            dragPoint = point;
            PlaceMovable();
        }, targetPosition, FLIGHT_SECONDS).OnComplete(() =>
        {
            isLanding = false;
            callBack(isSucced);
            m_ItemMovable?.SceneObject.SetActive(false);
        });
    }

    /// <summary>Landed on the slot: the cell leaves the list and the item is put on; landed back: the cell shows again.</summary>
    public void EquippingItem(bool isSucced)
    {
        var cell = m_ItemHeroListEquiped;
        if (!isSucced)
        {
            cell?.SetActiveMovableObject(true);
            return;
        }
        cell?.SceneObject.SetActive(false);
        CommitEquip();
    }

    /// <summary>Landed in the list: the item comes off; landed back on the slot: a rune shows in it again and nothing is saved.</summary>
    public void RemovingItem(bool isSucced)
    {
        if (isSucced) CommitRemove(m_IsRemoveWeapon);
        else CancelRemove(m_IsRemoveWeapon);
    }

    /// <summary>Where a widget's centre is, in canvas points.</summary>
    public Vector2 PositionOf(RectTransform rect) => UiSystem.ScreenRectOf(rect).Center / CanvasScale();

    /// <summary>The screen opens: the pointer is followed each frame.</summary>
    private void StartDragging()
    {
        if (registered) return;
        this.RegisterFunc(RegisterFunc.Frame);
        registered = true;
    }

    /// <summary>The screen closes: a drag in progress is let go where it is, a flight lands at once, and the per-frame handling stops.</summary>
    private void StopDragging()
    {
        EndDrag();
        flight.Complete();
        if (!registered) return;
        this.UnRegisterFunc(RegisterFunc.Frame);
        registered = false;
    }

    private static bool DragLocked() => TutorialManager.s_Instance?.stopDrag == true;

    private void PlaceMovable()
    {
        if (m_ItemMovable?.RectTransform is not { } rect || m_ItemMovable.Transform.Parent?.SceneObject.RectTransform is not { } parent) return;
        rect.AnchoredPosition = UiSystem.ScreenToLocal(parent, dragPoint * CanvasScale());
    }

    private Vector2 ToCanvas(Vector2 screenPoint) => screenPoint / CanvasScale();

    private float CanvasScale() => m_ItemMovable?.SceneObject.GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor is { } scale && scale > 0f ? scale : 1f;
}
