using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The dark golem: its slams haunt each hero they hit for 3 s; it does not charge, and its special
/// sets off a blast around itself 5 s later, wherever it then stands. The blast dies with the golem.
/// </summary>
internal sealed class CatsleRuinDarkGolem : BaseGolem
{
    public const float HAUNT_SECONDS = 3f;
    public const float BLAST_DELAY = 5f;
    public const float DARK_SPECIAL_WAIT = 2f;
    public const float SHAKE_BLAST = 0.5f;
    public const float BLAST_SIGN_SCALE = 7f;

    public static readonly Vector3 BlastHalfExtents = new(7f, 3f, 7f);

    private readonly Haunt haunt = new() { type = BuffType.Time, action = BuffAction.Haunt, duration = HAUNT_SECONDS };

    /// <summary>Game seconds until the pending blast; zero when none is pending.</summary>
    public float BlastWait { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        BlastWait = 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BlastWait = 0f;
    }

    public override void ActiveBuffSkill(BaseCharacter userHero) => userHero.AddHandicapBuff(haunt, this);

    /// <summary>No charge: the special starts where the golem stands.</summary>
    public override ActionState ActionMoveToTarget() => ActionState.SUCCESS;

    /// <summary>"Special", its glow, a wide sign at its feet and the blast set for 5 s later; the golem held 2 s.</summary>
    public override ActionState ActionSkillSpecial()
    {
        PlaySpecialClip(DARK_SPECIAL_WAIT);
        effectSkillSpecialMove?.SetActive(true);
        WarningSign(TypeOfSignal.Circle, FootPoint(), BLAST_SIGN_SCALE, BLAST_SIGN_SCALE);
        PlaySoundStartSpecial();
        BlastWait = BLAST_DELAY;
        return ActionState.SUCCESS;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (BlastWait > 0f && (BlastWait -= Engine.Time.DeltaTime) <= 0f)
        {
            BlastWait = 0f;
            Blast();
        }
    }

    /// <summary>Four times the damage on every hero around the golem, no haunt; a heavy shake.</summary>
    private void Blast()
    {
        BaseProperties block = FourFoldBlock();
        PlaySoundSpecial();
        HitHeroesInBox(FootPoint(), BlastHalfExtents, hero => hero.TakeDamage(block, 1, this));
        ShakeCamera(SHAKE_BLAST);
        effectSkillSpecialMove?.SetActive(false);
    }

    public override void Die()
    {
        BlastWait = 0f;
        base.Die();
    }

    public void PlaySoundStartSpecial() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);

    public override PoolObjectType GetTypePoolNormalAttack() => PoolObjectType.Effect_Attack_DarkGolem;

    public override PoolObjectType GetTypePoolAttackSkill() => PoolObjectType.Effect_Attack_DarkGolem_Skill;

    public override PoolObjectType GetTypePoolAttackSkillSpecial() => PoolObjectType.Effect_Attack_DarkGolem_Skill_2;
}
