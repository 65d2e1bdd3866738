namespace Vintrel.Game.Screens.Cells;

/// <summary>A pickable item cell: a picked flag and the item's position in its owner's list.</summary>
internal class BaseItem : ItemBaseElement
{
    public bool m_IsPicked;
    public int m_Index;

    /// <summary>Base fill; the label is the name; the flag and position travel in the record (a subclass draws the marker).</summary>
    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        SetTextValue(item.name);
        m_IsPicked = item.isPicked;
        m_Index = item.indexItem;
    }

    public virtual void PickItem()
    {
        if (!m_IsPicked) SetItemPicked();
    }

    public virtual void SetItemPicked() => SetPicked(true);

    public virtual void SetPicked(bool isPicked)
    {
        m_IsPicked = isPicked;
        SetPickerItem(isPicked);
    }
}
