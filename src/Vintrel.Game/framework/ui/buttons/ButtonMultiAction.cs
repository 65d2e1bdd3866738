namespace Vintrel.Game.Framework.UI;

/// <summary>A button that runs every action set on it, in order.</summary>
public sealed class ButtonMultiAction : BaseButtonControl
{
    public readonly List<Action> onClick = new();

    public override void ActionClick()
    {
        base.ActionClick();
        foreach (var action in onClick.ToArray()) action();
    }
}
