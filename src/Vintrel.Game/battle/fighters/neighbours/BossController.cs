using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The online boss client as far as a fighter's damage needs it. Its element rules act only in
/// world-boss fights, which do not exist yet, so every damage passes unchanged.
/// </summary>
internal sealed class BossController : Singleton<BossController>
{
    public void DecreaseSkillDamageToEnemy(BaseCharacter hero, ref float damageSkill)
    {
    }

    /// <summary>Damage dealt to the online boss outside a hit (a burn).</summary>
    public void OnChangeHealthBoss(float damage)
    {
    }
}
