namespace Vintrel.Game.Framework.UI;

/// <summary>A button that runs every action set on it, in order: those set when the click began.</summary>
public sealed class ButtonMultiAction : BaseButtonControl
{
    public readonly List<Action> onClick = new();

    public override void ActionClick()
    {
        base.ActionClick();
        try
        {
            foreach (var action in PassCopies<Action>.Begin(onClick)) action();
        }
        finally
        {
            PassCopies<Action>.End();
        }
    }
}
