using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Framework;

/// <summary>Listener of fighters' deaths and hits.</summary>
public interface ICharacterState
{
    void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType);

    void CharacterHit(BaseCharacter baseCharacter, float damage);
}
