using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The griffin's descent from the sky, carried by its two rules, and its stand while the camera cinematic starts.</summary>
internal sealed partial class BossGriffin
{
    /// <summary>The height of the fake shadow under the descending boss.</summary>
    public const float FAKE_SHADOW_Y = 4.5f;

    /// <summary>The descent rule while "Prepare Cinematic" holds, the stand rule while "Stand In Cinematic" holds; the boss descends first.</summary>
    private void SetupAI()
    {
        SemiAINonMono rules = ruleSet!;
        AIHelperClass.AddCondition<BoolCondition>(new ActionConstruct(ActionPrepareCinematic), PREPARE_CINEMATIC, true, rules);
        AIHelperClass.AddCondition<BoolCondition>(new ActionConstruct(ActionStandInCinematic), STAND_IN_CINEMATIC, true, rules);
        rules.SetValueBool(PREPARE_CINEMATIC, true);
        rules.SetValueBool(STAND_IN_CINEMATIC, false);
    }

    /// <summary>
    /// Each frame of the descent: the fake shadow on the ground under the spawn point (once), the hovering
    /// pose and a step of the height toward <see cref="m_MilestoneY"/>; within <see cref="Y_CHECK"/> of it the descent
    /// ends: the fake shadow goes back, the boss's own shadow shows, the stand begins and the camera
    /// cinematic of a big boss is asked for.
    /// </summary>
    public void ActionPrepareCinematic()
    {
        if (!m_IsCreateFakeShadow)
        {
            fakeShadow = SpawnEffect(PoolObjectType.FakeShadow, new Vector3(cinematicSpawn.X, FAKE_SHADOW_Y, cinematicSpawn.Z));
            m_IsCreateFakeShadow = true;
        }
        Vector3 at = Transform.Position;
        if (at.Y - m_MilestoneY > Y_CHECK)
        {
            PlayCinematicAnimation(IDLE_1_ANIM);
            float y = at.Y + (m_MilestoneY - at.Y) * Math.Clamp(flyDownSpeed * Engine.Time.DeltaTime, 0f, 1f);
            Transform.Position = new Vector3(at.X, y, at.Z);
            return;
        }
        Pools.s_Instance?.Despawn(PoolKeys.Of(PoolObjectType.FakeShadow));
        fakeShadow = null;
        griffinShadow?.SetActive(true);
        m_IsCreateFakeShadow = false;
        ruleSet!.SetValueBool(PREPARE_CINEMATIC, false);
        ruleSet.SetValueBool(STAND_IN_CINEMATIC, true);
        GameController.s_Instance?.cameraCanAction?.Trigger().SetValue(CinematicType.BigBoss);
    }

    /// <summary>Counts <see cref="STAND_TIME"/> seconds of game time, then ends the stand.</summary>
    public void ActionStandInCinematic()
    {
        if (m_TimerStand < STAND_TIME)
        {
            m_TimerStand += Engine.Time.DeltaTime;
            return;
        }
        m_TimerStand = 0f;
        ruleSet!.SetValueBool(STAND_IN_CINEMATIC, false);
    }

    /// <summary>A descent cut short (the boss leaves the field) takes its fake shadow with it, so a second descent starts clean.</summary>
    private void ReturnFakeShadow()
    {
        if (fakeShadow != null && fakeShadow.ActiveSelf)
        {
            SkillObject.ReturnToPool(fakeShadow);
        }
        fakeShadow = null;
        m_IsCreateFakeShadow = false;
    }
}
