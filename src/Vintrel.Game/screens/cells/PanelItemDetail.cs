using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Inventory;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The scene's one item-detail popup. Long-press cells open it; it stays open when the press that
/// opened it is released and closes at the end of the next full press anywhere (down then up), or on
/// the back key. A material gets the collect button and is handed to the inventory's material slot.
/// </summary>
public sealed class PanelItemDetail : Singleton<PanelItemDetail>, IUpdateMe, IItemDetailPopup
{
    public SceneObject? buttonCollect;
    public ItemDetail? itemDetail;
    public bool m_IsMouseButtonDown;

    /// <summary>The cell whose long press opened the popup, while it is open.</summary>
    public ItemBaseElement? Source { get; private set; }

    public bool IsShown => SceneObject.ActiveSelf;

    protected override void OnCreateInstance() => SceneObject.SetActive(false);

    protected override void OnEnable() => this.RegisterFunc(RegisterFunc.Frame);

    protected override void OnDisable()
    {
        this.UnRegisterFunc(RegisterFunc.Frame);
        Source = null;
    }

    /// <summary>Fills the content and shows the popup; <paramref name="source"/> is the cell it tells about, if any.</summary>
    public void SetData(ItemTransfer data, string? description, ItemBaseElement? source = null)
    {
        itemDetail?.SetData(data, description);
        var isMaterial = data.itemType == RewardType.Material;
        if (isMaterial) InventoryManager.s_Instance?.SetMaterial(data);
        buttonCollect?.SetActive(isMaterial);
        SetActive(true);
        Source = source;
    }

    /// <summary>A reward's detail; the collect button keeps its last state.</summary>
    public void SetData(Reward reward)
    {
        itemDetail?.SetData(reward);
        SetActive(true);
    }

    public void SetActive(bool isActive)
    {
        m_IsMouseButtonDown = false;
        SceneObject.SetActive(isActive);
    }

    public int GetAmountOwned(RewardType rewardType) => 0;

    /// <summary>Closes once a press that started while the popup was open is released.</summary>
    public void UpdateMe()
    {
        var input = Engine.Input;
        if (input.PointerPressed && IsShown) m_IsMouseButtonDown = true;
        if (input.PointerReleased && IsShown && m_IsMouseButtonDown) SetActive(false);
    }
}
