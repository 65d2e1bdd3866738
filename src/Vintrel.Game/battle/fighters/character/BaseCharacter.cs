using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Root of every fighter: heroes of both sides, monsters and bosses. Taken from its pool, enabled, given
/// its stat block by <see cref="SetData"/>, it fights, dies and goes back to its pool when its fade-out
/// ends. Damage is in BaseCharacter.Damage.cs, buff lists in BaseCharacter.Buffs.cs, animation in
/// BaseCharacter.Animation.cs and target choosers in BaseCharacter.Targeting.cs.
/// </summary>
public partial class BaseCharacter : Component
{
    public const float UNSTACK_DISTANCE = 5.0f;
    public const int TURN_LEFT = -1;
    public const int TURN_RIGHT = 1;
    public const float Y_ROTATE = 90f;
    public const float WAIT_ASYNC_ANIMTION = 0.1f;
    public const float DEFAULT_MOVE_SPEED = 1.0f;

    public float speedAnimationDefault = 1f;
    public BaseProperties baseProperties = new();
    /// <summary>The block a monster's table stats grow into, made with the fighter (a pool's copies at load) and kept across its pooled lives, so a spawn makes none.</summary>
    private readonly BaseProperties monsterStats = new();
    public float damageHaunted;
    public TypeCharacter typeCharacter;
    public AttackType attackType;
    public int levelCharacter = 1;
    public int exp;
    public int levelWeapon = 1;
    public int idSkillWeapon;
    public TypeOfSizeCharacter typeOfSizeEnemy;
    public ShapeModel? rendererModel;
    /// <summary>The fighter's skill row, set by the fighter kinds that have one.</summary>
    public ISkillDamage? skillInfo;
    public SpriteRenderer? shadow;
    public PanelGamePlay? panelUI;
    public SceneObject? bigGroup;
    public SceneObject? subDetails;
    public Collider? touchBox;
    public HealthBar? healthBar;
    public List<BaseCharacter> enemyList = new();
    public List<BaseCharacter> allyList = new();
    public Transform? middlePos;
    public Transform? topPos;
    public Transform? bottomPos;
    public SetShaderCharacter? setShader;
    public int amountAttackAnimation = 2;
    public ManageStatusIcon? manageStatusIcon;
    public bool isDie;
    public bool isMoving;
    public bool isAttackDone = true;
    public bool isMoveToTarget;
    public bool isDoneAnimation = true;
    public bool isImmuneStun;
    public SoundMonsterDie soundMonsterDie;
    public Vector3 centerPosition;
    public CharacterDirection direction;
    public SceneObject? effectWhenUseSkill;
    public List<SceneObject> lstEffectFight = new();
    public bool isStackDistanceMove = true;

    public Animator? m_AnimatorCharacter;
    public BaseCharacter? m_Target;
    public int m_IndexPosition;
    public float m_CurrentHP;
    public float m_MoveSpeed = 1f;
    public float m_CurrentTimePerSkill;
    public float m_FinalDamageTaken;
    public BuffParam? m_BuffData;
    public string m_CurrentAnimationState = "";
    public float m_TempXValue;
    public BaseCharacter? m_CacheTarget;
    public int m_InstanceIDCollider = -1;
    public float m_SpeedAnimationAttack = 1f;
    public bool m_IsCritical;
    public BleedType m_BleedType = BleedType.Normal;
    public float m_SpeedAnimation = 1f;
    public int m_RandomParamAnimation;
    public RestoreHeathByValue m_UpdateHealth = new() { action = BuffAction.RestoreHealthByValue, type = BuffType.Trigger };
    public Color m_ColorShadow = Color.White;
    public float m_ColorShadowAlpha = 0.4f;
    public bool m_HasParameterTypeAttack;

    protected BoxCollider? myCollider;

    public BaseCharacter? target { get => m_Target; set => m_Target = value; }

    /// <summary>Current hit points; storing a value neither clamps it nor tests for death.</summary>
    public float CurrentHP { get => m_CurrentHP; set => m_CurrentHP = value; }

    /// <summary>Units per second of game time.</summary>
    public float MoveSpeed { get => m_MoveSpeed; set => m_MoveSpeed = value; }

    public BoxCollider? Collider => myCollider;

    protected override void OnCreate()
    {
        rendererModel ??= SceneObject.GetComponentInChildren<ShapeModel>();
        myCollider = SceneObject.GetComponent<BoxCollider>();
        m_AnimatorCharacter = SceneObject.GetComponent<Animator>() ?? SceneObject.GetComponentInChildren<Animator>();
        CheckParameterTypeAttack();
        this.RegisterListener(EventID.BuffHealth, takeHealth = TakeHealth);
        this.RegisterListener(EventID.BuffArmor, takeArmor = TakeArmor);
        if (shadow != null) m_ColorShadow = shadow.Color;
        // A pool's copies are created at load: their effects find their particles then, not at a first spawn.
        foreach (var effect in effectCharacter) effect?.TakeParticles();
    }

    protected override void OnEnable()
    {
        BeginLife();
        ResetCharacter();
        if (UI_GamePlay.s_Instance?.panelGamePlay is { } hud) panelUI = hud;
        subDetails?.SetActive(true);
        manageStatusIcon?.DeActiveAllIcon();
        if (shadow != null) shadow.Color = m_ColorShadow.WithAlpha(m_ColorShadowAlpha);
        SetActiveEffectFight(-1, true);
        ResetHitFlash();
    }

    /// <summary>Going back to the pool alive (a scene change, a fighter put away) undoes its running buffs, so a shared stat block keeps nothing of them.</summary>
    protected override void OnDisable()
    {
        DebuffHelper();
        DebuffHandicap();
    }

    protected override void OnDestroyed() => Destroying();

    /// <summary>Each frame: the buffs tick and finished ones leave their list; a running hit flash ends.</summary>
    protected override void OnFrame()
    {
        float delta = Engine.Time.DeltaTime;
        TickBuffs(helperBuff, delta);
        TickBuffs(handicapBuff, delta);
        UpdateHitFlash(delta);
    }

    public virtual void SetData(BaseProperties baseProp, TypeCharacter type, int level, int position)
    {
        if (type == TypeCharacter.Monster) CharacterFormula.GrowMonsterInto(baseProp, level, baseProperties = monsterStats);
        else if (type == TypeCharacter.Hero) baseProperties = baseProp;
        SetHealthBarColors();
        m_IndexPosition = position;
        levelCharacter = level;
        isDie = false;
        isAttackDone = true;
    }

    public virtual void SetHealth() => m_CurrentHP = baseProperties.hp;

    public virtual void SetHealth(double health) => m_CurrentHP = (float)health;

    public virtual void Destroying()
    {
        if (takeHealth != null) this.RemoveListener(EventID.BuffHealth, takeHealth);
        if (takeArmor != null) this.RemoveListener(EventID.BuffArmor, takeArmor);
    }

    public virtual void UseSkill(object? param)
    {
    }

    /// <summary>Empties both buff lists without undoing them and forgets the targets.</summary>
    public virtual void ResetCharacter()
    {
        helperBuff.Clear();
        handicapBuff.Clear();
        m_Target = null;
        m_CacheTarget = null;
        isStackDistanceMove = true;
    }

    /// <summary>Makes the skill-cast aura once, under the bottom anchor, hidden.</summary>
    public void InitEffectWhenUseSkill()
    {
        if (effectWhenUseSkill != null || GameData.s_Instance?.effectWhenUseSkill is not { } template) return;
        effectWhenUseSkill = Cloner.Clone(template, bottomPos ?? Transform);
        effectWhenUseSkill.SetActive(false);
    }

    public void SetActiveEffectWhenUseSkill(bool isActive)
    {
        if (effectWhenUseSkill == null || isActive == isActiveEffect) return;
        isActiveEffect = !isActive;
        effectWhenUseSkill.SetActive(isActive);
    }

    public void DeactiveEffectWhenUseSkill() => effectWhenUseSkill?.SetActive(false);

    public virtual void SetActiveEffectFight(int index, bool isDeactiveOther)
    {
        if (isDeactiveOther)
        {
            foreach (var effect in lstEffectFight) effect?.SetActive(false);
        }
        if (index >= 0 && index < lstEffectFight.Count) lstEffectFight[index].SetActive(true);
    }

    public virtual void HideObject() => bigGroup?.SetActive(false);

    public virtual void ShowObject(int idSkill, bool isUseSkill) => bigGroup?.SetActive(true);

    public System.Collections.IEnumerator WaitToShowObject(float time)
    {
        yield return Wait.Seconds(time);
        bigGroup?.SetActive(true);
    }

    public virtual void AffectedOnSkillInfo()
    {
    }

    public void ResetMoving()
    {
    }

    public void Ondie()
    {
    }

    /// <summary>Records a same-side fighter standing in this one's box, so the director can push them apart.</summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (IsTouchLayer(SceneObject.Layer) || IsTouchLayer(other.SceneObject.Layer) || isMoving) return;
        if (other.SceneObject.Tag == "ground" || other.SceneObject.Tag != SceneObject.Tag || m_InstanceIDCollider != -1) return;
        m_InstanceIDCollider = other.InstanceId;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != "ground" && other.InstanceId == m_InstanceIDCollider) m_InstanceIDCollider = -1;
    }

    private static bool IsTouchLayer(int layer)
    {
        string name = Layers.NameOf(layer);
        return name == GameConfig.HERO_TOUCH_BOX_LAYER || name == GameConfig.ENEMY_TOUCH_BOX_LAYER;
    }

    private void SetHealthBarColors()
    {
        if (healthBar == null || UIConfig.s_Instance is not { } style) return;
        int t = (int)typeCharacter * 2;
        if (style.healthBarColorList.Length > t + 1) healthBar.SetColor(style.healthBarColorList[t], style.healthBarColorList[t + 1]);
    }

    private Action<object?>? takeHealth;
    private Action<object?>? takeArmor;
    private bool isActiveEffect;
}
