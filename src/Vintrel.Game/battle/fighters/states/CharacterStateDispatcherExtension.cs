/*
 * Forwards a component's listener registrations and its death and hit notices to the shared
 * dispatcher, which holds the listener list.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Framework;

/// <summary>Character-state access for components; the component itself plays no part.</summary>
internal static class CharacterStateDispatcherExtension
{
    /// <summary>
    /// Lasts only until the next scene change empties the list; earlier removal goes through the
    /// dispatcher's RemoveListener.
    /// </summary>
    public static void RegisterListenerCharacterChangeState(this Component sender, ICharacterState listener) =>
        CharacterStateDispatcher.s_Instance.RegisterListener(listener);

    /// <summary>
    /// Listeners run before this returns; an exception from one skips the rest and reaches the
    /// caller.
    /// </summary>
    public static void PostEventCharacterChangeState(this Component sender, BaseCharacter baseCharacter, TypeCharacter characterType) =>
        CharacterStateDispatcher.s_Instance.PostEventCharacterChangeState(baseCharacter, characterType);

    public static void PostEventCharacterHit(this Component sender, BaseCharacter baseCharacter, float damage) =>
        CharacterStateDispatcher.s_Instance.PostEventCharacterHit(baseCharacter, damage);
}
