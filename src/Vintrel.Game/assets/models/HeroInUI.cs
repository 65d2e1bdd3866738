using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// A hero model of the main menu: holds copies of its weapon at its anchors and loops what its spot
/// says: stands, attacks 3 s after placement and every 10 s after, or runs between the spot's two
/// markers at a fixed step per frame, resting 4 s at each end.
/// </summary>
public sealed class HeroInUI : Component, IUpdateMe
{
    public const float RUN_STEP = 0.03f;
    public const float FIRST_ATTACK_SECONDS = 3f;
    public const float ATTACK_INTERVAL_SECONDS = 10f;
    public const float REST_SECONDS = 4f;
    /// <summary>How long one attack shows before the model stands again.</summary>
    public const float ATTACK_SECONDS = 1f;

    public ClassType typeCharacter;
    public SceneObject?[] currentWeapon = [];
    public Transform[] listWeaponPos = [];
    public ShapeModel? animatorCharacter;
    private ActionAtPosition m_Action;
    private readonly float m_TimeRepeatAnim = ATTACK_INTERVAL_SECONDS;
    private readonly float m_TimePlayAnim = FIRST_ATTACK_SECONDS;
    private bool m_IsRight = true;
    private bool m_IsMoving = true;
    private Vector3 m_Target;
    private Vector3 m_OldPos;
    private readonly float m_Speed = RUN_STEP;
    private readonly float m_TimeIdle = REST_SECONDS;

    public ActionAtPosition action => m_Action;

    public bool isRight => m_IsRight;

    public bool isMoving => m_IsMoving;

    /// <summary>Replaces the held weapon copies with one copy of <paramref name="weaponObj"/> per anchor; none given keeps them.</summary>
    public void SetWeapon(SceneObject? weaponObj)
    {
        if (weaponObj == null) return;
        foreach (SceneObject? held in currentWeapon)
        {
            if (held != null) Destroy(held);
        }
        currentWeapon = new SceneObject?[listWeaponPos.Length];
        for (int i = 0; i < listWeaponPos.Length; i++)
        {
            Transform anchor = listWeaponPos[i];
            SceneObject copy = SceneObject.Clone(weaponObj, anchor, keepWorld: false);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalScale = Vector3.One;
            copy.SetActive(true);
            currentWeapon[i] = copy;
        }
    }

    /// <summary>Puts the model on the spot, facing right and running towards the spot's target, and starts its loop.</summary>
    public void SetDataHero(PositionModel position)
    {
        m_Action = position.action;
        m_IsRight = true;
        m_IsMoving = true;
        SceneObject.SetActive(true);
        TurnCharacter();
        Transform.LocalPosition = position.Transform.LocalPosition;
        Transform.LocalRotation = position.Transform.LocalRotation;
        if (m_Action == ActionAtPosition.Run)
        {
            m_Target = position.target?.LocalPosition ?? Transform.LocalPosition;
            m_OldPos = position.oldPos?.LocalPosition ?? Transform.LocalPosition;
        }
        StopLoop();
        animatorCharacter ??= SceneObject.GetComponent<ShapeModel>();
        if (animatorCharacter == null) return;
        if (m_Action == ActionAtPosition.Attack)
        {
            Pose(ShapePose.Idle);
            CallRepeating(m_TimePlayAnim, m_TimeRepeatAnim, Attack);
        }
        else
        {
            PlayAnimation();
        }
    }

    public void TurnCharacter() => Transform.LocalScale = m_IsRight ? Vector3.One : new Vector3(1f, 1f, -1f);

    public void PlayAnimation() => Pose(m_Action switch
    {
        ActionAtPosition.Attack => ShapePose.Attack,
        ActionAtPosition.Run => ShapePose.Run,
        _ => ShapePose.Idle,
    });

    /// <summary>The run step: towards the goal by at most one step; on a marker it stops and rests, then turns and runs back.</summary>
    public void UpdateMe()
    {
        if (m_Action != ActionAtPosition.Run || !SceneObject.ActiveInHierarchy || !m_IsMoving) return;
        Vector3 goal = m_IsRight ? m_Target : m_OldPos;
        Vector3 position = Transform.LocalPosition;
        Vector3 left = goal - position;
        float distance = left.Length();
        Transform.LocalPosition = distance <= m_Speed ? goal : position + left / distance * m_Speed;
        Vector3 now = Transform.LocalPosition;
        bool onTarget = now == m_Target;
        if (!onTarget && now != m_OldPos) return;
        m_IsMoving = false;
        m_Action = ActionAtPosition.Idle;
        PlayAnimation();
        m_IsRight = !onTarget;
        StartRoutine(Rest());
    }

    // Events the battle clips raise; the menu model plays them silently.
    public void SetTrailSlash(AnimationEvent e) { }

    public void SetEffectHit(AnimationEvent e) { }

    public void SetEffectUseSkill(AnimationEvent e) { }

    public void ResetAttack(AnimationEvent e) { }

    public void ResetMoving(AnimationEvent e) { }

    public void SetPosHand(AnimationEvent e) { }

    public void SetEffectAttack(AnimationEvent e) { }

    protected override void OnEnable() => this.RegisterFunc(RegisterFunc.Frame);

    protected override void OnDisable()
    {
        this.UnRegisterFunc(RegisterFunc.Frame);
        StopLoop();
    }

    protected override void OnFrame()
    {
        if (animatorCharacter != null) animatorCharacter.PoseTime += Engine.Time.DeltaTime;
    }

    private IEnumerator Rest()
    {
        yield return Wait.Seconds(m_TimeIdle);
        m_Action = ActionAtPosition.Run;
        PlayAnimation();
        TurnCharacter();
        m_IsMoving = true;
    }

    private void Attack()
    {
        Pose(ShapePose.Attack);
        CallLater(ATTACK_SECONDS, () => Pose(ShapePose.Idle));
    }

    private void Pose(ShapePose pose)
    {
        if (animatorCharacter == null) return;
        animatorCharacter.Pose = pose;
        animatorCharacter.PoseTime = 0f;
    }

    private void StopLoop()
    {
        CancelCalls();
        StopAllRoutines();
    }
}
