using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>An icy drain zone: a hero stepping in is frozen for 3 s (a new freeze each time the zone comes out).</summary>
internal sealed class IceSlimeSkill : DealPercentHealthPerSecond
{
    private Freeze? freeze;

    protected override void OnEnable()
    {
        base.OnEnable();
        freeze = MonsterDebuffs.Freeze();
    }

    protected override void HeroEntered(BaseCharacter hero)
    {
        if (freeze != null) hero.AddHandicapBuff(freeze, null);
    }
}
