using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Takes seconds off a hero's skill cool-down (through the skill bar); on any other fighter nothing, and it is not kept.</summary>
internal class UpdateCoolDownSkill : BuffProcess
{
    public override BuffType ActiveBuff()
    {
        if (character is not IHeroFighter hero) return BuffType.Trigger;
        character.PostEvent(EventID.UpdateCoolDownSkill, new ParamUpdateCoolDownSkill(hero.classCharacter, valueApply));
        ShowIcon(StatusIconType.IconCountDown);
        return type;
    }

    public override BuffType DeactiveBuff() => character is IHeroFighter ? type : BuffType.Trigger;
}

/// <summary>The cool-down cut of a hero class, in seconds.</summary>
internal readonly record struct ParamUpdateCoolDownSkill(ClassType classType, float redution);
