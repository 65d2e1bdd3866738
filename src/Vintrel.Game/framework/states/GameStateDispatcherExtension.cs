using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>Game-state access for components; the component itself plays no part.</summary>
internal static class GameStateDispatcherExtension
{
    public static void RegisterListenerChangeGameState(this Component sender, GameState gameState, Action callback) =>
        GameStateDispatcher.s_Instance.RegisterListener(gameState, callback);

    /// <summary>Removes only when the service exists; never creates it.</summary>
    public static void RemoveListenerChangeGameState(this Component sender, GameState gameState, Action callback)
    {
        if (GameStateDispatcher.HasInstance())
        {
            GameStateDispatcher.s_Instance.RemoveListener(gameState, callback);
        }
    }

    public static void PostEventChangeGameState(this Component sender, GameState gameState) =>
        GameStateDispatcher.s_Instance.PostEventChangeGameState(gameState);

    public static GameState CurrentState(this Component sender) => GameStateDispatcher.s_Instance.currentState;
}
