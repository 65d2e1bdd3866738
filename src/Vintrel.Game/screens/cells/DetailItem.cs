using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// An item cell that opens the item-detail popup when a press on it is held for
/// <see cref="LONG_PRESS_SECONDS"/> of game time (the left mouse button on the desktop). A shorter
/// press opens nothing; kinds that act on a click do so in <see cref="PointerUp"/> only when the
/// press was not a long one. A cell that goes away closes the popup it opened.
/// </summary>
public class DetailItem : ItemBaseElement, IPointerDownHandler, IPointerUpHandler
{
    public const float LONG_PRESS_SECONDS = 0.3f;

    public bool m_IsLongPress;
    public float m_Duration = LONG_PRESS_SECONDS;

    private Routine? m_WaitToShowDetail;

    public bool IsWaiting => m_WaitToShowDetail is { IsRunning: true };

    public virtual void OnPointerDown(PointerEvent e)
    {
        m_IsLongPress = false;
        StopWait();
        m_WaitToShowDetail = StartRoutine(WaitToShowDetail());
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        StopWait();
        PointerUp();
    }

    /// <summary>A click on the cell; nothing here.</summary>
    public virtual void PointerUp()
    {
    }

    public virtual void ShowDetail(string description) => PanelItemDetail.s_Instance?.SetData(itemTransfer, description, this);

    /// <summary>Ends a waiting press and closes the popup (bound to a close or leave event).</summary>
    public void DeActiveDetailitem()
    {
        StopWait();
        PointerUp();
        PanelItemDetail.s_Instance?.SetActive(false);
    }

    protected override void OnDisable()
    {
        StopWait();
        // A popup showing this cell is registered; a search would build the scene's later parts.
        var popup = PanelItemDetail.HasInstance() ? PanelItemDetail.s_Instance : null;
        if (popup != null && ReferenceEquals(popup.Source, this) && popup.IsShown) popup.SetActive(false);
    }

    private IEnumerator WaitToShowDetail()
    {
        yield return Wait.Seconds(m_Duration);
        m_WaitToShowDetail = null;
        ShowDetail("");
        m_IsLongPress = true;
    }

    private void StopWait()
    {
        StopRoutine(m_WaitToShowDetail);
        m_WaitToShowDetail = null;
    }
}
