using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Game;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Desktop.Demos.Skills;

/// <summary>
/// The sandbox's hero until the hero classes exist: carries its weapon model and its levelled skill,
/// shows the skill's sign when told to cast, and fires the skill through the executor at the skill
/// clip's cast frame; the label over it tells the hits the executor reported.
/// </summary>
internal sealed class ScriptedSkillHero : BaseCharacter, ISkillCaster
{
    public const string SkillState = "SpecialSkill";

    public Transform? weapon;
    public SkillInfo? skill;
    public WorldLabel? label;
    public string title = "";

    public Transform? WeaponAnchor => weapon;

    public int skillHitTarget { get; set; }

    public void SkillHit()
    {
        if (label != null && skill != null) label.Text = FormattableString.Invariant($"{title}: {skill.name} ({skillHitTarget} hit)");
    }

    public float GetCurrentPercentHealth() => CurrentHP / baseProperties.hp * 100f;

    /// <summary>The hero's body, its weapon at the right hand (the skill objects' start point) and its label.</summary>
    public static void Build(SceneObject root, ClassType hero)
    {
        var fighter = FighterBuilder.Build<ScriptedSkillHero>(root, FighterClips.Knight, m => PreviewShapes.Hero(m, hero), TypeCharacter.Hero);
        fighter.attackType = hero is ClassType.Knight or ClassType.Assassin ? AttackType.Melee : AttackType.Ranger;
        var hand = new SceneObject("Weapon", root.Transform);
        hand.Transform.LocalPosition = new Vector3(0.33f, 0.8f, 0.3f);
        hand.Transform.LocalEulerAngles = new Vector3(60f, 0f, 0f);
        PreviewShapes.Weapon(hand.AddComponent<ShapeModel>(), hero, (int)hero);
        fighter.weapon = hand.Transform;
        fighter.title = hero.ToString();
        var label = root.AddComponent<WorldLabel>();
        label.Offset = new Vector3(0f, 3.1f, 0f);
        label.FontSize = 16f;
        label.Color = new Color(0.85f, 0.95f, 1f);
        label.Text = fighter.title;
        fighter.label = label;
    }

    /// <summary>The skill's ground sign now, the skill clip whose cast frame fires it.</summary>
    public void CastSkill()
    {
        if (skill == null || isDie) return;
        CreateSkill.TurnOnSignal(this, skill);
        isAttackDone = false;
        PlayAnimation(SkillState, true, -1f);
    }

    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        if (skill != null) CreateSkill.Skill(this, skill);
        isAttackDone = true;
    }
}
