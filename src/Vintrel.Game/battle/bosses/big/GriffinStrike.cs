using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The ground strike of a griffin pattern's pool effect: <see cref="delay"/> seconds of game time after it
/// shows, every player hero within <see cref="radius"/> takes one hit of its caster's stats with the
/// damage times <see cref="damageFactor"/>, once; its template's life then returns it to its pool.
/// </summary>
internal sealed class GriffinStrike : SkillObject
{
    public float delay = 0.15f;
    public float radius = 2f;
    public float damageFactor = 1f;

    private const int Queries = 32;

    private readonly ScaledDamage hit = new();
    private readonly List<Collider> touched = new(Queries);
    private readonly List<BaseCharacter> struck = new(Queries);
    private float age;
    private bool done;

    protected override void OnEnable()
    {
        base.OnEnable();
        age = 0f;
        done = false;
    }

    protected override void OnFrame()
    {
        if (done || m_Properties == null || m_hero == null)
        {
            return;
        }
        age += Engine.Time.DeltaTime;
        if (age < delay)
        {
            return;
        }
        done = true;
        Strike(m_Properties, m_hero);
    }

    private void Strike(Data.BaseProperties caster, BaseCharacter owner)
    {
        Data.BaseProperties block = hit.Of(caster, damageFactor);
        struck.Clear();
        CreateSkill.QuerySphere(Transform.Position, radius, touched);
        foreach (Collider collider in touched)
        {
            if (MonsterObjects.TryGetPlayerHero(collider, out BaseCharacter hero) && !struck.Contains(hero))
            {
                struck.Add(hero);
                hero.TakeDamage(block, 1, owner);
            }
        }
        touched.Clear();
        struck.Clear();
    }
}
