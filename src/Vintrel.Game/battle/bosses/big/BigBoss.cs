using System.Numerics;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// Base of the big bosses: spawned by the director at their cinematic spawn point, placed at their
/// stand point for the camera cinematic and put back after it, fighting in three phases that end at
/// half and a fifth of their health.
/// </summary>
internal abstract class BigBoss : BaseMonster, IBigBoss
{
    /// <summary>Where the director places the boss when it spawns.</summary>
    public Vector3 cinematicSpawn;

    /// <summary>Where the boss stands during the camera cinematic.</summary>
    public Vector3 cinematicStandPoint;

    /// <summary>The boss's Euler angles during the camera cinematic.</summary>
    public Vector3 cinematicRotation;

    public Vector3 m_PreviousStandPoint;
    public Vector3 m_PreviousRotation;

    public HealthThreshold m_IsHealthLessThan50 { get; private set; } = new(50);
    public HealthThreshold m_IsHealthLessThan20 { get; private set; } = new(20);

    /// <summary>Room for the colliders and heroes of a hit query, made with the boss so a query never grows its lists.</summary>
    protected const int Queries = 32;

    private readonly ScaledDamage damageBlock = new();
    private readonly List<Fighters.BaseCharacter> struckHeroes = new(Queries);
    private Framework.DataProperty<bool>? boundCanAction;
    private Action<bool>? onCanAction;

    public Vector3 CinematicSpawnPoint { get => cinematicSpawn; set { } }

    /// <summary>Whether the health flags count their threshold itself (at or below) rather than only below it.</summary>
    protected abstract bool ThresholdsIncluded { get; }

    public abstract void PlayCinematicAnimation(string name);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Clones share their template's field objects: each boss needs flags of its own.
        m_IsHealthLessThan50 = new HealthThreshold(50, ThresholdsIncluded);
        m_IsHealthLessThan20 = new HealthThreshold(20, ThresholdsIncluded);
    }

    /// <summary>While enabled the boss hears the cinematic's release (<c>bigBossCanAction</c>), one listener each time.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameController.s_Instance is { } game)
        {
            boundCanAction = game.bigBossCanAction;
            boundCanAction.UsePropertyAsParam(onCanAction ??= OnBigBossCanAction);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (onCanAction != null) boundCanAction?.RemoveAction(onCanAction);
        boundCanAction = null;
    }

    /// <summary>The cinematic's release, with the value it delivers.</summary>
    protected virtual void OnBigBossCanAction(bool canAction)
    {
    }

    /// <summary>Saves where the boss stands and how it is turned, then puts it at its cinematic stand.</summary>
    public virtual void CinematicSetupPosition()
    {
        m_PreviousStandPoint = Transform.Position;
        m_PreviousRotation = Transform.EulerAngles;
        Transform.Position = cinematicStandPoint;
        Transform.EulerAngles = cinematicRotation;
    }

    /// <summary>Back on the saved point and turned as it was; the health bar shows except in the online boss fights.</summary>
    public virtual void ReturnPositionAfterCinematic()
    {
        Transform.Position = m_PreviousStandPoint;
        Transform.EulerAngles = m_PreviousRotation;
        SetActiveHealthBar(!(GameController.s_Instance?.IsOnlineBossFight ?? false));
    }

    /// <summary>Both health flags from the health left; a normal hit calls it, skills and damage over time do not.</summary>
    protected void UpdateHealthFlags()
    {
        m_IsHealthLessThan50.Update(CurrentHP, baseProperties.hp);
        m_IsHealthLessThan20.Update(CurrentHP, baseProperties.hp);
    }

    /// <summary>The entrance, then phase 1 until half health, its transition, phase 2 until a fifth, its transition, then phase 3 until death.</summary>
    protected ActionTree ThreePhases(TreeNode opening, SequenceNode phase1, TreeNode transition1, SequenceNode phase2, TreeNode transition2, SequenceNode phase3, Framework.DataProperty<bool> deathFlag)
    {
        phase1.checkPoint = phase2.checkPoint = phase3.checkPoint = true;
        return BossPhasePattern.Build([opening],
            [new BossPhase(m_IsHealthLessThan50, phase1, transition1), new BossPhase(m_IsHealthLessThan20, phase2, transition2)],
            deathFlag, phase3, m_BossTimeControl);
    }

    /// <summary>Normal attacks over the given steps, their count drawn now (<paramref name="least"/>, 1 unless given, to 3) and kept for the tree's life.</summary>
    protected Repeater NormalAttacks(LeafNode.leafDelegate find, LeafNode.leafDelegate moveTo, LeafNode.leafDelegate attack, int least = 1) =>
        BossPhasePattern.NormalAttacks(Engine.Random, Leaf(find), Leaf(moveTo), Leaf(attack), least);

    /// <summary>Pulses the cinematic camera shake (power, seconds) through the battle's value, typed so nothing is boxed.</summary>
    protected static void ShakeCinematicCamera(float power, float seconds)
    {
        if (GameController.s_Instance is { } game) game.shakeCameraCinematic.Trigger().Value = new Framework.ParamShakeCamera(power, seconds);
    }

    /// <summary>A step that waits for a flag its event or cinematic sets: running until then, then the flag is cleared and it succeeds.</summary>
    protected static ActionState Awaited(ref bool flag)
    {
        if (!flag)
        {
            return ActionState.RUNNING;
        }
        flag = false;
        return ActionState.SUCCESS;
    }

    /// <summary>On a step's success, plays the state once at that speed (−1 the default); the step's state either way.</summary>
    protected ActionState ThenPlay(ActionState state, string animation, float speed = -1f)
    {
        if (state == ActionState.SUCCESS) PlayAnimation(animation, false, speed);
        return state;
    }

    /// <summary>The centre of a box of <paramref name="size"/> whose near face lies on the collider's front on the facing side, at the collider's centre height and depth.</summary>
    protected Vector3 AheadOfCollider(Vector3 size)
    {
        Engine.Bounds bounds = myCollider?.WorldBounds ?? new Engine.Bounds(Transform.Position, Vector3.Zero);
        float x = direction == Fighters.CharacterDirection.Right ? bounds.Max.X + size.X / 2f : bounds.Min.X - size.X / 2f;
        return new Vector3(x, bounds.Center.Y, bounds.Center.Z);
    }

    /// <summary>A copy of the stats with the damage times <paramref name="factor"/>, one block reused for each such hit.</summary>
    protected Data.BaseProperties DamageBlock(float factor) => damageBlock.Of(baseProperties, factor);

    /// <summary>Each live player hero among the colliders once, in a list the boss keeps; the colliders are cleared.</summary>
    protected List<Fighters.BaseCharacter> PlayerHeroes(List<Engine.Physics.Collider> colliders)
    {
        struckHeroes.Clear();
        foreach (Engine.Physics.Collider collider in colliders)
        {
            if (MonsterObjects.TryGetPlayerHero(collider, out Fighters.BaseCharacter hero) && !struckHeroes.Contains(hero)) struckHeroes.Add(hero);
        }
        colliders.Clear();
        return struckHeroes;
    }
}
