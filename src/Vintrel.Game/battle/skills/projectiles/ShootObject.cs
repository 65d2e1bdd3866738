namespace Vintrel.Game.Battle.Skills;

/// <summary>One shot of a volley: a projectile whose flight is started twice, so after its wait it covers twice its velocity each second.</summary>
internal sealed class ShootObject : SkillProjectile
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_Direction is Fighters.CharacterDirection.Right or Fighters.CharacterDirection.Left) MoveToward(m_Direction != Fighters.CharacterDirection.Left);
    }
}
