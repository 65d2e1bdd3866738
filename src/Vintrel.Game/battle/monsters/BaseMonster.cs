using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// Base of every monster: a fighter on the enemy side with a tree built once and reset on each reuse
/// from the pool. The default tree walks a mini-boss in during its entrance, then finds, approaches
/// and attacks heroes until the monster dies.
/// </summary>
internal partial class BaseMonster : BaseCharacter
{
    public const float QUATERNION_DOT_MILESTONE = 0.94f;

    public float BIG_SIZE_SCALE = 1f;
    public Vector3 startScale;
    public int indexMonster;
    public MonsterType monsterType = MonsterType.Limit;
    public bool aggressive;
    public SceneObject[] listEffect = [];
    public bool extraMonster;
    public float rotateSpeed = 1.5f;
    public float m_AttackTimer;
    public DataProperty<bool> m_Die = new(false);
    public float m_DifZToMove;
    public float m_CounterAntiFollow;
    public float m_AntiFollowMilestone;
    public bool m_AntiFollow;
    public bool m_DetectOther;
    public float timeDelay;
    public float timeDelayCurrent;

    /// <summary>The entrance steps of the tree (walk in, turn); families put it after their tutorial step.</summary>
    public SequenceNode m_SequenceCinematic = new();

    private ActionTree? tree;
    private Action? onReturnPlay;
    private DataProperty<bool>? boundReturnPlay;

    /// <summary>The boss phase timer on this object, looked up once before the tree is built; none on most monsters.</summary>
    public IBossPhaseTimer? m_BossTimeControl { get; private set; }

    /// <summary>The facing a mini-boss turns to during its entrance; mini-bosses give their own.</summary>
    public virtual Quaternion ROTATION_CINEMATIC => Quaternion.Identity;

    protected static IMonsterBattle? Battle => SceneObject.FindFirst<IMonsterBattle>();

    protected override void OnCreate()
    {
        base.OnCreate();
        typeCharacter = TypeCharacter.Monster;
        startScale = Transform.LocalScale;
        // Clones share the objects of their template's fields: each monster needs a death flag of its own.
        m_Die = new DataProperty<bool>(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MoveSpeed = GameConfig.BASE_MOVE_ENEMY_SPEED;
        m_CurrentAnimationState = string.Empty;
        if (myCollider != null)
        {
            myCollider.Enabled = true;
        }
        m_Target = null;
        // In the online boss fights the boss's health shows on the HUD; only an extra monster keeps its own bar.
        if (BattleState.Current is { IsOnlineBossFight: true }) SetActiveHealthBar(extraMonster);
        if (tree == null)
        {
            m_BossTimeControl = SceneObject.GetComponent<IBossPhaseTimer>();
            tree = SetupAITree();
        }
        tree.ResetTree();
        tree.StartTree();
        foreach (SceneObject effect in listEffect)
        {
            effect.SetActive(true);
        }
        if (ShowsHealthBarOnReturnPlay && Battle?.returnPlay is { } returnPlay)
        {
            boundReturnPlay = returnPlay;
            returnPlay.AssignAction(onReturnPlay ??= OnReturnPlayChanged);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (boundReturnPlay != null && onReturnPlay != null)
        {
            boundReturnPlay.RemoveAction(onReturnPlay);
        }
        boundReturnPlay = null;
    }

    /// <summary>Whether the health bar, hidden during the mini-boss entrance, comes back each time play returns; the mini-bosses' does.</summary>
    protected virtual bool ShowsHealthBarOnReturnPlay => this is IMiniBoss;

    private void OnReturnPlayChanged()
    {
        SetActiveHealthBar(true);
        if (this is IMiniBoss && boundReturnPlay is { Value: true })
        {
            ReturnPlay();
        }
    }

    /// <summary>
    /// The end of the mini-boss entrance: idle and free to attack, back to its start scale at its
    /// entrance spot, facing left again, its health bar shown.
    /// </summary>
    public void ReturnPlay()
    {
        PlayAnimation(STATE_IDLE, false, -1f);
        isAttackDone = true;
        Transform.LocalScale = startScale;
        Transform.Position = GameConfig.MINI_BOSS_MOVETO_POSITION;
        TurnCharacter(false);
        SetActiveHealthBar(true);
    }

    /// <summary>
    /// Bosses give up chasing a target they cannot reach: a mini-boss after 4 s, a big boss after 3.5 s,
    /// then it takes another target.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (this is IMiniBoss)
        {
            m_AntiFollowMilestone = GameConfig.ANTI_HITRUN_ON_MINIBOSS;
            m_AntiFollow = true;
        }
        else if (this is IBigBoss)
        {
            m_AntiFollowMilestone = GameConfig.ANTI_HITRUN_ON_BIGBOSS;
            m_AntiFollow = true;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (tree == null)
        {
            return;
        }
        if (Battle is { isLose: true })
        {
            tree.StopTree();
            return;
        }
        if (!isDie && SceneObject.FindFirst<IDialogueShowing>() is { isShowingDialogue: true })
        {
            // A story dialogue on screen: the monster holds still until it has closed.
            tree.StopTree();
            PlayAnimation(STATE_IDLE, false, -1f);
            return;
        }
        if (baseProperties.beStunted && !isDie)
        {
            tree.StopTree();
        }
        else if (!isDie && Battle is not { bigBossCinematic: true })
        {
            tree.StartTree();
        }
        tree.Tick();
    }

    /// <summary>The fighter's set-up at a level and spawn position; monsters fight with weapon level 1.</summary>
    public override void SetData(BaseProperties baseProp, TypeCharacter type, int level, int position)
    {
        base.SetData(baseProp, type, level, position);
        levelWeapon = 1;
    }

    /// <summary>
    /// The default tree: the tutorial step and the entrance once, then find, approach and attack
    /// repeated until the death flag is set; a family or boss gives its own.
    /// </summary>
    protected virtual ActionTree SetupAITree()
    {
        var untilDead = new RepeatUntilTrue(m_Die);
        untilDead.SetChild(Sequence(FindEnemy, MoveToTarget, NormalAttack));
        return Root(Leaf(Tutorial), BuildCinematicSequence(), untilDead);
    }

    /// <summary>Fills <see cref="m_SequenceCinematic"/> with the entrance steps and returns it.</summary>
    protected SequenceNode BuildCinematicSequence()
    {
        m_SequenceCinematic = Sequence(CinematicWalkIn, CinematicTurn);
        return m_SequenceCinematic;
    }

    protected static LeafNode Leaf(LeafNode.leafDelegate action) => new LeafNode().SetAction(action);

    /// <summary>A sequence of leaves, one per tick.</summary>
    protected static SequenceNode Sequence(params LeafNode.leafDelegate[] steps)
    {
        var sequence = new SequenceNode();
        foreach (LeafNode.leafDelegate step in steps)
        {
            sequence.AddChild(Leaf(step));
        }
        return sequence;
    }

    /// <summary>
    /// The tutorial step, the entrance when asked, then find, approach and <paramref name="attack"/> until
    /// <paramref name="flag"/> holds, <paramref name="special"/> once, and the same moves until death.
    /// </summary>
    protected ActionTree OneSpecialTree(DataProperty<bool> flag, LeafNode.leafDelegate attack, SequenceNode special, bool withEntrance = true)
    {
        var beforeSpecial = new RepeatUntilTrue(flag);
        beforeSpecial.SetChild(Sequence(FindEnemy, MoveToTarget, attack));
        var untilDead = new RepeatUntilTrue(m_Die);
        untilDead.SetChild(Sequence(FindEnemy, MoveToTarget, attack));
        return withEntrance
            ? Root(Leaf(Tutorial), BuildCinematicSequence(), beforeSpecial, special, untilDead)
            : Root(Leaf(Tutorial), beforeSpecial, special, untilDead);
    }

    protected static ActionTree Root(params TreeNode[] children)
    {
        var root = new SequenceNode();
        foreach (TreeNode child in children)
        {
            root.AddChild(child);
        }
        return new ActionTree { rootNode = root };
    }

    /// <summary>
    /// The tutorial's step: while the first battle's heroes stand still (<c>secondMoveTutorial</c>) the
    /// monster runs straight toward them, its x falling by its move speed each second, and waits once a
    /// hero is within its reach (so it stays to be dragged onto); otherwise it passes.
    /// </summary>
    public virtual ActionState Tutorial()
    {
        if (TutorialManager.s_Instance is not { secondMoveTutorial.Value: true }) return ActionState.SUCCESS;
        if (GetClosestTarget() != null)
        {
            PlayAnimation(STATE_IDLE, false, -1f);
            return ActionState.RUNNING;
        }
        PlayAnimation("Run", false, -1f);
        Vector3 at = Transform.Position;
        Transform.Position = at with { X = at.X - MoveSpeed * Engine.Time.DeltaTime };
        return ActionState.RUNNING;
    }

    /// <summary>Waits <see cref="timeDelay"/> seconds of game time, then succeeds and clears the counter.</summary>
    public ActionState ActionDelay()
    {
        timeDelayCurrent += Engine.Time.DeltaTime;
        if (timeDelayCurrent < timeDelay)
        {
            return ActionState.RUNNING;
        }
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    public void StopTree() => tree?.StopTree();

    /// <summary>The built tree, once the monster has been enabled.</summary>
    public ActionTree? Tree => tree;

    public void SetActiveHealthBar(bool active) => healthBar?.SceneObject.SetActive(active);

    /// <summary>
    /// Stops the tree, dies as a fighter, leaves the fight, hides its effects and bursts as its row
    /// gives; the death clip returns it to the pool.
    /// </summary>
    public override void Die()
    {
        tree?.StopTree();
        base.Die();
        if (myCollider != null)
        {
            myCollider.Enabled = false;
        }
        Battle?.RemoveCharacter(this);
        foreach (SceneObject effect in listEffect)
        {
            effect.SetActive(false);
        }
        if (effects.DeathBurst is { } burst)
        {
            SpawnEffect(burst, Transform.Position);
        }
    }

    /// <summary>A critical hit from a hero: the assassin's heal and cool-down talents, in that order.</summary>
    public override void ExecuteWhenMakeCritical(BaseCharacter? damageActor)
    {
        if (Skills.PropertiesManager.s_Instance?.mastery is not { } mastery) return;
        mastery.RegenHPForAssassinWhenMakeCriticalHit(damageActor);
        mastery.DecreaseSkillCountdownAssassin(damageActor);
    }

    /// <summary>The skill hit; when the skill carries handicaps, the talent that makes them last longer.</summary>
    public override void CharacterTakeDamageSkill(BaseCharacter enemyActor, ISkillDamage info)
    {
        base.CharacterTakeDamageSkill(enemyActor, info);
        if (info.handicapBuffOnEnemy.Count > 0) Skills.PropertiesManager.s_Instance?.mastery.IncreaseEffectSkillOnEnemies(this);
    }

    private bool IsMiniBossOnEntrance() =>
        Battle is { cinematic: true } battle && battle.miniBossType == monsterType;

    /// <summary>The mini-boss walks to its entrance spot facing left; everyone else passes.</summary>
    public ActionState CinematicWalkIn()
    {
        if (!IsMiniBossOnEntrance())
        {
            return ActionState.SUCCESS;
        }
        TurnCharacter(false);
        SetActiveHealthBar(false);
        Vector3 spot = GameConfig.MINI_BOSS_MOVETO_POSITION;
        if (Transform.Position == spot)
        {
            Battle?.MiniBossArrived();
            isAttackDone = true;
            return ActionState.SUCCESS;
        }
        PlayAnimation("Run", false, -1f);
        MoveTowards(spot);
        return ActionState.RUNNING;
    }

    /// <summary>The mini-boss grows and turns to its entrance facing; everyone else passes.</summary>
    public ActionState CinematicTurn()
    {
        if (!IsMiniBossOnEntrance())
        {
            return ActionState.SUCCESS;
        }
        PlayAnimation("Idle", false, -1f);
        Transform.LocalScale = startScale * BIG_SIZE_SCALE;
        if (Quaternion.Dot(Transform.Rotation, ROTATION_CINEMATIC) < QUATERNION_DOT_MILESTONE)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, ROTATION_CINEMATIC, rotateSpeed * Engine.Time.DeltaTime);
            return ActionState.RUNNING;
        }
        isAttackDone = true;
        return ActionState.SUCCESS;
    }

    /// <summary>Straight towards a point by at most the move speed for this frame.</summary>
    protected void MoveTowards(Vector3 point)
    {
        Vector3 way = point - Transform.Position;
        float length = way.Length();
        float step = MoveSpeed * Engine.Time.DeltaTime;
        Transform.Position = length <= step ? point : Transform.Position + way / length * step;
    }
}
