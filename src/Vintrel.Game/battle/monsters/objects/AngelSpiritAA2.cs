using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The angel spirit's ball: each hero it touches takes its caster's hit; it stops at the first unless it goes through.</summary>
internal sealed class AngelSpiritAA2 : BaseBallSkillFly
{
    protected override void HeroEntered(BaseCharacter hero, BaseCharacter caster)
    {
        hero.TakeDamage(CasterHit(caster, 1f), 1, caster);
        ShowHit(hero);
        if (!canThrough) PutBack();
    }
}
