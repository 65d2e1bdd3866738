namespace Vintrel.Game.Framework.UI;

/// <summary>A button that changes the game state.</summary>
internal sealed class ButtonControlGameStatus : BaseButtonControl
{
    public GameState gameStatus = GameState.Limit;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEventChangeGameState(gameStatus);
    }
}
