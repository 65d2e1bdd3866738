using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A monster's ball: from where its caster placed and turned it, it flies <see cref="distanceSkill"/>
/// against its own right-hand direction in <see cref="timeSpeed"/> seconds of game time, then goes back
/// to its pool. The base does nothing to the heroes it touches; the kinds do.
/// </summary>
internal class BaseBallSkillFly : Component
{
    public BaseCharacter? baseCharacter;
    public bool canThrough;
    public string poolEffectHit = nameof(PoolObjectType.Effect_Monster_Hit);
    public float distanceSkill = 1f;
    public float timeSpeed = 1f;

    private readonly BaseProperties hitBlock = BaseProperties.ForCopies();
    private TweenHandle flight;
    private Action? landed;

    public virtual void ActiveSkill(BaseCharacter caster)
    {
        baseCharacter = caster;
        flight.Kill();
        flight = Engine.Tweens.Move(Transform, Transform.Position - Transform.Right * distanceSkill, timeSpeed)
            .SetEase(Ease.Linear).OnComplete(landed ??= PutBack);
        SceneObject.SetActive(true);
    }

    protected override void OnDisable() => flight.Kill();

    protected override void OnTriggerEnter(Collider other)
    {
        if (baseCharacter != null && MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero)) HeroEntered(hero, baseCharacter);
    }

    protected virtual void HeroEntered(BaseCharacter hero, BaseCharacter caster)
    {
    }

    /// <summary>The ball's copy of its caster's stat block, the damage times <paramref name="factor"/>.</summary>
    protected BaseProperties CasterHit(BaseCharacter caster, float factor)
    {
        hitBlock.CopyFrom(caster.baseProperties);
        hitBlock.damage *= factor;
        return hitBlock;
    }

    protected void ShowHit(BaseCharacter hero) => MonsterObjects.SpawnEffect(poolEffectHit, CreateSkill.MiddleOf(hero));

    protected void PutBack() => MonsterObjects.PutBack(SceneObject);
}
