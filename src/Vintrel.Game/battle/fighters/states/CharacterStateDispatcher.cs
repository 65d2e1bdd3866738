using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Framework;

/// <summary>
/// Death and hit notices of fighters to <see cref="ICharacterState"/> listeners. Each notice goes to
/// the listeners registered when it starts, so a listener that removes itself makes nobody miss it.
/// The list empties at every scene change.
/// </summary>
public sealed class CharacterStateDispatcher : ObserverGeneric<CharacterStateDispatcher>, ISceneLoading
{
    private readonly SnapshotList<ICharacterState> m_ListenerList = new();

    public void RegisterListener(ICharacterState listener) => m_ListenerList.Add(listener);

    /// <summary>Removes the first occurrence.</summary>
    public void RemoveListener(ICharacterState listener) => m_ListenerList.RemoveFirst(listener);

    public void PostEventCharacterChangeState(BaseCharacter baseCharacter, TypeCharacter characterType)
    {
        try
        {
            foreach (var listener in m_ListenerList.BeginPass()) listener.CharacterDie(baseCharacter, characterType);
        }
        finally
        {
            m_ListenerList.EndPass();
        }
    }

    public void PostEventCharacterHit(BaseCharacter baseCharacter, float damage)
    {
        try
        {
            foreach (var listener in m_ListenerList.BeginPass()) listener.CharacterHit(baseCharacter, damage);
        }
        finally
        {
            m_ListenerList.EndPass();
        }
    }

    public void OnSceneLoading(SceneID sceneID) => m_ListenerList.Clear();

    protected override void SetInstance()
    {
        base.SetInstance();
        this.RegisterListenerLoadScene(true);
    }

    protected override void OnDestroyed()
    {
        if (IsRegisteredInstance)
        {
            m_ListenerList.Clear();
        }

        base.OnDestroyed();
    }
}
