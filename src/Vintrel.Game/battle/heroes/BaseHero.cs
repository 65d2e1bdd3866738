using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// Common base of every hero in a battle: the class, the equipped weapon with its models and its
/// levelled skill, the hero sheet, the observable death flag, the tutorial's damage guard, the
/// chain-skill bonus and slow motion when a skill fires. The behaviour-tree leaves are in
/// BaseHero.Leaves.cs.
/// </summary>
public partial class BaseHero : BaseCharacter, IHeroFighter, IHeroWinWalk, ISkillCaster
{
    public const float DELAY_WAIT_HIDE_PANEL_SKILL = 1.5f;
    public const float DELAY_WAIT_EFFECT_USE_SKILL = 1.0f;
    public const float HERO_MOVE_SPEED = 3.5f;
    public const int HERO_ATTACK_ANIMATIONS = 4;
    public const float SLOW_MOTION = 0.1f;
    public const float FIELD_HEIGHT = 5f;
    /// <summary>How far ahead of its centre a hero stands to cheer.</summary>
    public static readonly Vector3 WIN_STEP = new(2f, 0f, 0f);
    protected const float FieldEdge = 8f;
    protected const float ReachSlack = 0.05f;

    public Transform[] listWeaponPos = [];
    public SceneObject?[] currentWeapon = [];
    public Vector3 winPosistion;
    public SceneObject? effectLocalHero;
    public HeroProperties heroProperties = new();
    public float timeRunFXCurrent;
    public float ratioRunFxBySpeed = 0.2f;
    public Vector3 m_TargetBePointed;
    public bool m_IgnoreEvent;
    public float m_DifZToMove;
    public float m_AttackTimer;
    public Vector2 LimitFieldZ = new(float.NegativeInfinity, float.PositiveInfinity);
    public int limitEnemyToUseSkill;
    public bool doneNotify;
    public bool autoCinematic;
    public Weapon? weapon;
    /// <summary>Enemies hit by the current skill; counted and reset by the skill executor and the skill projectiles.</summary>
    public int skillHitTarget { get; set; }
    public bool forceUseSkillInAutoMode;
    public bool m_AsyncCinematicWait;
    public float hpTutorialRatio;
    public bool m_IsChainskill;

    public HeroProperties OwnSheet => heroProperties;

    private int targetLife = -1;
    private Action? onWinArrived;
    private DataProperty<bool> deathFlag = new(false);
    private readonly BaseProperties tutorialHit = BaseProperties.ForCopies();
    [Cloned]
    private ClassType heroClass;

    /// <summary>The hero's class; set on the object template (its copies take it and its notice box).</summary>
    public ClassType classCharacter
    {
        get => heroClass;
        set
        {
            heroClass = value;
            ClassNotice = Boxes<int>.Of((int)value);
        }
    }

    /// <summary>The class as the boxed whole number the skill-button notices carry, made when the class is set.</summary>
    [field: Cloned]
    public object ClassNotice { get; private set; } = Boxes<int>.Of(0);

    /// <summary>True from the hit that takes the hit points to 0 or below.</summary>
    public DataProperty<bool> heroDie => deathFlag;

    /// <summary>The hero's own copy of its weapon's skill row, levelled to the weapon; none without a skill.</summary>
    public SkillInfo? HeroSkill => skillInfo as SkillInfo;

    /// <summary>The tables the weapon's skill row is read from; whoever spawns the hero hands over its own.</summary>
    public CSVLoad? tables;

    /// <summary>Where skill objects start: the first weapon point.</summary>
    public Transform? WeaponAnchor => listWeaponPos.Length > 0 ? listWeaponPos[0] : null;

    /// <summary>The skill runner comes with the hero, before its animator's first step looks up the receivers of its clips' events.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        deathFlag = new DataProperty<bool>(false);
        SkillRunner.For(this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        doneNotify = false;
        autoCinematic = false;
        onWinArrived = null;
        m_MoveSpeed = HERO_MOVE_SPEED;
        amountAttackAnimation = HERO_ATTACK_ANIMATIONS;
    }

    /// <summary>The class's animation speed from the configuration.</summary>
    protected override void OnFirstFrame()
    {
        int index = (int)classCharacter;
        if (index >= 0 && index < GameConfig.BASE_SPEED_ATKSPEED_HERO.Count) speedAnimationDefault = GameConfig.BASE_SPEED_ATKSPEED_HERO[index];
    }

    public override void SetData(BaseProperties baseProp, TypeCharacter type, int level, int position)
    {
        base.SetData(baseProp, type, level, position);
        if (PropertiesManager.s_Instance is { } sheets && UserRecordPresent()) heroProperties = sheets.GetHeroProperties(classCharacter);
    }

    /// <summary>
    /// Puts the weapon in the hero's hands: with no model template nothing changes, not even the skill.
    /// The skill becomes a clone of the weapon's skill row set up to the weapon's level (the clone's own
    /// numbers, the row's buff lists); a skill id without a row leaves the hero without a skill.
    /// </summary>
    public virtual void SetWeapon(SceneObject? weaponObj, Weapon? weapon)
    {
        if (weaponObj == null) return;
        DestroyWeaponModels();
        if (weapon != null) this.weapon = weapon;
        if (listWeaponPos.Length > 0) EquipVisualWeapon(weaponObj);
        if (weapon == null) return;
        SetUpSkill(weapon);
        idSkillWeapon = weapon.idSkill;
    }

    /// <summary>The held weapon counts as this level, and the skill is set up again for it; the weapon's record keeps its own level.</summary>
    public void SetWeaponLevel(int level)
    {
        if (weapon == null) return;
        weapon = new Weapon(weapon) { level = level };
        SetUpSkill(weapon);
    }

    private void SetUpSkill(Weapon held)
    {
        skillInfo = SkillRow(held.idSkill) is { } row ? ((SkillInfo)row.Clone()).SetupLevel(held.level) : null;
        levelWeapon = held.level;
    }

    /// <summary>One copy of the model at each attachment point, placed, parented and shown.</summary>
    public virtual void EquipVisualWeapon(SceneObject weaponObj)
    {
        DestroyWeaponModels();
        if (currentWeapon.Length < listWeaponPos.Length) currentWeapon = new SceneObject?[listWeaponPos.Length];
        for (int i = 0; i < listWeaponPos.Length; i++)
        {
            Transform point = listWeaponPos[i];
            SceneObject copy = Cloner.Clone(weaponObj, point.Position, point.Rotation, point);
            copy.SetActive(true);
            currentWeapon[i] = copy;
        }
    }

    /// <summary>Whether the unfinished tutorial keeps this hero alive: the player's own heroes only.</summary>
    protected virtual bool SparedByTutorial => true;

    private bool GuardedByTutorial => SparedByTutorial && TutorialManager.s_Instance is { completedTutorial.Value: false };

    /// <summary>The tutorial's guard, then the damage model; the death flag follows the hit points.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        BaseProperties hit = baseProp;
        if (GuardedByTutorial)
        {
            if (m_CurrentHP <= baseProperties.hp * hpTutorialRatio) return false;
            if (baseProp.damage > m_CurrentHP)
            {
                tutorialHit.CopyFrom(baseProp);
                tutorialHit.damage = 0.8f * m_CurrentHP;
                hit = tutorialHit;
            }
        }
        base.TakeDamage(hit, splitDamage, damageActor);
        deathFlag.Value = m_CurrentHP <= 0f;
        return isDie;
    }

    /// <summary>
    /// While the guard holds, no loss fells the hero, whatever its path (a critical blow, the damage
    /// floor, a skill): one that would takes 0.8 of what stands above the death line, or nothing once
    /// so little stands there that rounding would reach the line.
    /// </summary>
    protected override float AllowedLoss(float amount)
    {
        if (amount <= 0f || m_CurrentHP - amount > DeathThreshold || isDie || !GuardedByTutorial) return amount;
        float loss = MathF.Max(0f, 0.8f * (m_CurrentHP - DeathThreshold));
        return m_CurrentHP - loss > DeathThreshold ? loss : 0f;
    }

    /// <summary>The talents of the local player's mastery tree; none outside a battle with hero sheets.</summary>
    protected static MasteryMananger? Mastery => PropertiesManager.s_Instance?.mastery;

    /// <summary>
    /// The base's death, the fallen-hero talent for every ally, then the game speed back to 1; the
    /// director takes the hero off its side through the death notice.
    /// </summary>
    public override void Die()
    {
        base.Die();
        if (Mastery is { } mastery)
        {
            foreach (var ally in allyList) mastery.IncreaseCriticalChanceWhenAHeroHasDied(ally);
        }
        BattleState.SetTimeScale(1f);
    }

    public override void DeActiveObject(Vintrel.Engine.Animation.AnimationEvent animationEvent)
    {
        base.DeActiveObject(animationEvent);
        DeActiveWeapon();
    }

    /// <summary>Every weapon model fades out with the hero.</summary>
    public void DeActiveWeapon()
    {
        foreach (var model in currentWeapon)
        {
            if (model != null) model.GetComponent<SetShaderCharacter>()?.SetCharacterFadeout();
        }
    }

    public float GetMaxHP() => heroProperties.finalBaseProperties.hp > 0f ? heroProperties.finalBaseProperties.hp : baseProperties.hp;

    public float GetCurrentPercentHealth() => m_CurrentHP / GetMaxHP() * 100f;

    /// <summary>Slow motion, then the chain flag or the skill banner.</summary>
    public override void UseSkill(object? param)
    {
        BattleState.SetTimeScale(SLOW_MOTION);
        base.UseSkill(param);
        if (param is bool chain)
        {
            m_IsChainskill = chain;
            if (chain) return;
        }
        ShowBanner();
    }

    /// <summary>The skill animation's release: a chain skill raises the skill's damage by the weapon set's chain bonus, for good.</summary>
    public override void SetEffectUseSkill(Vintrel.Engine.Animation.AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        if (m_IsChainskill)
        {
            m_IsChainskill = false;
            if (HeroSkill is { } skill) skill.damage += skill.damage * WeaponSetsManager.ChainSkillDamage() / 100f;
        }
        if (weapon != null) SoundManager.s_Instance?.PlaySoundSkill(classCharacter, weapon.idSkill - 19 * (int)classCharacter);
    }

    public override void SetDamageAttackOnAnimation()
    {
        base.SetDamageAttackOnAnimation();
        if (classCharacter is ClassType.Knight or ClassType.Assassin) SoundManager.s_Instance?.PlaySoundNormalAttack(classCharacter);
    }

    /// <summary>The skill chosen by the automatic play: slow motion, the banner, the skill bar told.</summary>
    public virtual void UseSkillAuto()
    {
        BattleState.SetTimeScale(SLOW_MOTION);
        ShowBanner();
        HeroAutoAIEnvironmentTrack.NoticeUseSkill(classCharacter);
    }

    /// <summary>For a melee hero an enemy within twice the reach inside the field; for a ranged one any enemy inside the field.</summary>
    public virtual bool HaveEnemiesInRangeUseSkill()
    {
        if (attackType == AttackType.NotSet) return false;
        foreach (var enemy in enemyList)
        {
            if (!IsLiving(enemy)) continue;
            float x = enemy.Transform.Position.X;
            if (!(x > -FieldEdge && x < FieldEdge)) continue;
            if (attackType == AttackType.Ranger || DistanceTo(enemy) <= 2f * baseProperties.rangeAtk) return true;
        }
        return false;
    }

    public virtual void SkillHit()
    {
    }

    public virtual void DecreaseSkillCountDownByMastery(int monsterTarget)
    {
        if (skillHitTarget >= monsterTarget) GetFunctionWithCharacter(this);
    }

    public virtual void GetFunctionWithCharacter(BaseHero character)
    {
    }

    public void AutoPrepareCinematic(bool param) => autoCinematic = param;

    /// <summary>The map is won: the hero's own rules or tree walk it to its win position; the director hears once when it is there.</summary>
    public void WalkToWinPosition(Action arrived) => onWinArrived = arrived;

    /// <summary>At the win position: the director's callback, once.</summary>
    protected void ReportAtWinPosition()
    {
        if (onWinArrived is not { } arrived) return;
        onWinArrived = null;
        arrived();
    }

    /// <summary>Contacts count only while the hero stands inside the field's depth band.</summary>
    protected override void OnTriggerStay(Vintrel.Engine.Physics.Collider other)
    {
        float z = Transform.Position.Z;
        if (z >= LimitFieldZ.X && z <= LimitFieldZ.Y) base.OnTriggerStay(other);
    }

    /// <summary>Alive, in play and still the same life it was when chosen: a fighter back in its pool is not a target.</summary>
    public static bool IsLiving(BaseCharacter? fighter) => fighter != null && !fighter.isDie && fighter.SceneObject.ActiveInHierarchy;

    /// <summary>Makes a fighter the target, remembering which of its lives was chosen.</summary>
    public void ChooseTarget(BaseCharacter? target)
    {
        m_Target = target;
        targetLife = target?.lifeCount ?? -1;
    }

    /// <summary>The target is alive and in play in the life it was chosen in (one back in its pool, or out again as another fighter, is lost).</summary>
    public bool IsTargetLiving() => IsLiving(m_Target) && (targetLife < 0 || m_Target!.lifeCount == targetLife);

    protected float DistanceTo(BaseCharacter other) => Vector3.Distance(Transform.Position, other.Transform.Position);

    /// <summary>One frame's step towards a point at the move speed, never past it; true once there.</summary>
    protected bool MoveTowards(Vector3 point)
    {
        Vector3 here = Transform.Position;
        Vector3 way = point - here;
        float length = way.Length();
        float step = m_MoveSpeed * Engine.Time.DeltaTime;
        if (length <= step)
        {
            Transform.Position = point;
            return true;
        }
        Transform.Position = here + way / length * step;
        return false;
    }

    /// <summary>Takes a pooled object at a point, shown; none when the battle has no pool of that name.</summary>
    protected static ObjectPool? SpawnPooled(string key, Vector3 at) =>
        Pools.s_Instance is { } pools && pools.pools.Contains(key) ? pools.Spawn(key, at, true) : null;

    /// <summary>Keeps a living target, else takes the nearest enemy over the whole field; false when there is none.</summary>
    protected bool TakeTargetOverField()
    {
        if (IsTargetLiving()) return true;
        var found = GetClosestTargetWideMap(null);
        if (found == null) return false;
        ChooseTarget(found);
        return true;
    }

    /// <summary>Takes a pooled basic-attack projectile at a point, aimed at the current target with the hero's stats; none without such a pool.</summary>
    protected HeroAttackProjectile? Projectile(string template, Vector3 at, PoolObjectType explosion)
    {
        if (SpawnPooled(template, at)?.GetComponent<HeroAttackProjectile>() is not { } shot) return null;
        shot.target = m_Target;
        shot.properties = baseProperties;
        shot.effectExplosionWhenHit = explosion;
        shot.actor = this;
        return shot;
    }

    /// <summary>A hook of the skill animation: the skill's ground warning where it will land.</summary>
    public virtual void TurnOnSignalWhenUseSkill()
    {
        if (HeroSkill is { } skill) CreateSkill.TurnOnSignal(this, skill);
    }

    protected void ShowBanner()
    {
        if (HeroSkill is { } skill) SceneObject.FindFirst<ISkillBanner>()?.ShowSkillEffect(classCharacter, skill.name);
    }

    private void DestroyWeaponModels()
    {
        for (int i = 0; i < currentWeapon.Length; i++)
        {
            if (currentWeapon[i] != null) EngineObject.Destroy(currentWeapon[i]!);
            currentWeapon[i] = null;
        }
    }

    private SkillInfo? SkillRow(int idSkill)
    {
        var skills = tables?.skillData?.lstSkills;
        return skills != null && idSkill >= 0 && idSkill < skills.Length ? skills[idSkill] : null;
    }

    private static bool UserRecordPresent() => Vintrel.Game.User.UserManager.s_Instance?.userData != null;
}
