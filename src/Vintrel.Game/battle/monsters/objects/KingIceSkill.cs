using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// Frozen ground: each hero stepping on it is frozen and takes four times its caster's damage. It has
/// no timer of its own; its template's lifetime ends it.
/// </summary>
internal sealed class KingIceSkill : Component
{
    public const float DAMAGE_FACTOR = 4f;

    public BaseCharacter? baseCharacter;
    public Freeze? m_freeze;

    /// <summary>The stat block of the ground's hit, made again from the caster at each activation.</summary>
    public BaseProperties baseDmg { get; } = new();

    public void ActiveSkill(BaseCharacter character)
    {
        baseCharacter = character;
        m_freeze = MonsterDebuffs.Freeze();
        baseDmg.CopyFrom(character.baseProperties);
        baseDmg.damage *= DAMAGE_FACTOR;
        SceneObject.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (baseCharacter == null || m_freeze == null || !MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero)) return;
        hero.AddHandicapBuff(m_freeze, null);
        hero.TakeDamage(baseDmg, 1, baseCharacter);
    }
}
