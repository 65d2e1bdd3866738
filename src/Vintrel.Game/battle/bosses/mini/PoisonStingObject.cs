using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The queen bee's poison bolt: flies straight along the field, poisons each hero it passes through
/// once (a copy of its poison) and goes back to its pool when it leaves the field's band.
/// </summary>
internal sealed class PoisonStingObject : Component
{
    public UpdatePercentHealthPerTime? poisonEffect;
    public float speed = 25f;
    public bool isRight;

    protected override void OnFrame()
    {
        float x = Transform.Position.X + (isRight ? speed : -speed) * Engine.Time.DeltaTime;
        Transform.Position = Transform.Position with { X = x };
        if (x <= GameConfig.LIMIT_X_NEGATIVE || x >= GameConfig.LIMIT_X)
        {
            MonsterObjects.PutBack(SceneObject);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (poisonEffect != null && MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero))
        {
            hero.AddHandicapBuff(poisonEffect, null);
        }
    }
}
