namespace Vintrel.Game.Framework.UI;

/// <summary>A button that posts a bus event without payload.</summary>
internal sealed class ButtonObserverControl : BaseButtonControl
{
    public EventID eventID = EventID.None;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEvent(eventID, null);
    }
}
