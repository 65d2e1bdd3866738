using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Forbidden Sanctuary boss's orb: after its delay it flies to its target point; on touching the
/// ground it explodes on every player hero within 3 (twice the boss's damage and its debuff), tells the
/// boss whether it hit anyone and goes back to its pool.
/// </summary>
internal sealed class ZurgodAP2 : Component, IUpdateMe
{
    public const float EXPLOSION_SIZE = 3f;
    public const float ARRIVED = 0.1f;

    public float speed = 9f;
    public float timeDelay = 0.2f;

    private ForbiddenSanctuaryZurgod? zurgod;
    private Vector3 targetPosition;
    private BuffProcess? handicapBuff;
    private readonly BaseProperties prop = BaseProperties.ForCopies();
    private readonly List<Collider> blast = new(32);
    private readonly List<BaseCharacter> struck = new(8);
    private bool hitHero;
    private float delayLeft;

    public void SetTargetPosition(Vector3 position) => targetPosition = position;

    public void Zurgod(ForbiddenSanctuaryZurgod boss) => zurgod = boss;

    /// <summary>The orb's own copy of the stats, the damage times <paramref name="factor"/>.</summary>
    public void SetProperties(BaseProperties source, float factor)
    {
        prop.CopyFrom(source);
        prop.damage *= factor;
    }

    public void SetBuff(BuffProcess buff) => handicapBuff = buff;

    protected override void OnEnable()
    {
        this.RegisterFunc(RegisterFunc.Frame);
        delayLeft = timeDelay;
        hitHero = false;
    }

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe()
    {
        float delta = Engine.Time.DeltaTime;
        if (delayLeft > 0f)
        {
            delayLeft -= delta;
            return;
        }
        Vector3 gap = targetPosition - Transform.Position;
        float length = gap.Length();
        if (length > ARRIVED)
        {
            Transform.Position += gap / length * Math.Min(length, speed * delta);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == GameConfig.GROUND_TAG && zurgod != null) Explode(zurgod);
    }

    private void Explode(ForbiddenSanctuaryZurgod boss)
    {
        CreateSkill.QuerySphere(Transform.Position, EXPLOSION_SIZE, blast);
        foreach (Collider collider in blast)
        {
            if (!MonsterObjects.TryGetPlayerHero(collider, out BaseCharacter hero) || struck.Contains(hero)) continue;
            struck.Add(hero);
            hero.TakeDamage(prop, 1, boss);
            if (handicapBuff != null) hero.AddHandicapBuff(handicapBuff, null);
            hitHero = true;
        }
        blast.Clear();
        struck.Clear();
        MonsterObjects.SpawnEffect(PoolKeys.Of(PoolObjectType.Effect_Attack_Zurgod_Explosion), Transform.Position);
        boss.CheckAp2Hit(this, hitHero);
        MonsterObjects.PutBack(SceneObject);
    }
}
