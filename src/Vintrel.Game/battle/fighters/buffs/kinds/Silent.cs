using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Silences the fighter: no skills while it runs; a hero's skill button is blocked.</summary>
public class Silent : BuffProcess
{
    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        character.baseProperties.beSilence = true;
        ShowEffect(BuffAction.Silent, true);
        MarkApplied();
        ControlNotices.Blocked(character);
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        if (!TakeBackApplied()) return type;
        character!.baseProperties.beSilence = false;
        ShowEffect(BuffAction.Silent, false);
        ControlNotices.Unblocked(character);
        return type;
    }
}

/// <summary>The skill-button notices of a hero that loses or regains control.</summary>
internal static class ControlNotices
{
    public static void Blocked(BaseCharacter fighter)
    {
        if (fighter is IHeroFighter hero) fighter.PostEvent(EventID.SilentSkill, hero.ClassNotice);
    }

    public static void Unblocked(BaseCharacter fighter)
    {
        if (fighter is IHeroFighter hero) fighter.PostEvent(EventID.DebuffSilent, hero.ClassNotice);
    }
}
