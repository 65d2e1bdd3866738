namespace Vintrel.Game.Framework;

/// <summary>
/// The current <see cref="GameState"/> and one callback list per state. A change stores the new
/// state first, then runs its callbacks; posting the current state again does nothing.
/// </summary>
internal sealed class GameStateDispatcher : ObserverGeneric<GameStateDispatcher>
{
    private readonly Dictionary<GameState, Action?> m_ListenerList = new();
    private GameState m_CurrentState = GameState.Limit;

    public GameState currentState => m_CurrentState;

    public void RegisterListener(GameState gameStateID, Action callback)
    {
        m_ListenerList.TryGetValue(gameStateID, out var existing);
        m_ListenerList[gameStateID] = existing + callback;
    }

    /// <summary>Removes the last registered occurrence; the state's entry stays, even when empty.</summary>
    public void RemoveListener(GameState gameStateID, Action callback)
    {
        if (m_ListenerList.TryGetValue(gameStateID, out var existing))
        {
            m_ListenerList[gameStateID] = existing - callback;
        }
    }

    public void PostEventChangeGameState(GameState gameStateID)
    {
        if (gameStateID == m_CurrentState)
        {
            return;
        }

        m_CurrentState = gameStateID;
        if (m_ListenerList.TryGetValue(gameStateID, out var callbacks))
        {
            callbacks?.Invoke();
        }
    }
}
