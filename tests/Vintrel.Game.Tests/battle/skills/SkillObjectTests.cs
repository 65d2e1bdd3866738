/*
 * Covers what a SkillObject does when its scene object is switched on and off, and how a cleric
 * buff picks its allies. The first two tests give a size or a direction to an inactive object and
 * read the outcome once it is active. The third runs a whole skill through CreateSkill.Skill and
 * looks at which fighters hold a buff and how many K_01 objects are out.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillObjectTests
{
    [Theory]
    [InlineData(2f, 3f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(0f, 0f)] // a size of 0 hides the particles while shown, yet they come back whole
    public void Particles_scale_with_the_skill_size_while_shown_and_return_to_the_template_size(float size, float shown)
    {
        using var arena = new SkillArena();
        var root = new SceneObject("Object");
        var glow = new SceneObject("Glow", root.Transform).AddComponent<ParticleEmitter>();
        glow.Settings.StartSizeMultiplier = 1.5f;
        var skillObject = root.AddComponent<SkillObject>();
        root.SetActive(false);
        skillObject.SetSkillInfo(SkillArena.Row(SkillType.Circle, size));

        // The second round catches a size that compounds: 1.5 × 2 must give 3 again, not 6. With
        // size 0 the 1.5 cannot be won back by dividing, so the template value has to be kept.
        for (var round = 0; round < 2; round++)
        {
            root.SetActive(true);
            Assert.Equal(shown, glow.Settings.StartSizeMultiplier, 4);
            root.SetActive(false);
            Assert.Equal(1.5f, glow.Settings.StartSizeMultiplier, 4);
        }
    }

    [Theory]
    [InlineData(true, CharacterDirection.Left, 180f)]
    [InlineData(true, CharacterDirection.Right, 0f)]
    [InlineData(false, CharacterDirection.Left, 30f)] // keeps the template's turn
    public void An_object_turns_to_the_casters_facing_only_when_the_template_says_so(bool shouldRotate, CharacterDirection facing, float yaw)
    {
        using var arena = new SkillArena();
        var root = new SceneObject("Object");
        root.Transform.EulerAngles = new Vector3(0f, 30f, 0f);
        var skillObject = root.AddComponent<SkillObject>();
        skillObject.shouldRotate = shouldRotate;
        root.SetActive(false);
        skillObject.SetDirection(facing);

        root.SetActive(true);

        Assert.Equal(yaw, skillObject.Transform.EulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(0f, "low")]           // one ally: the weakest other than the caster
    [InlineData(0.9f, "low")]         // the selector is truncated
    [InlineData(5.7f, "caster low mid")]
    [InlineData(3f, "")]              // any other selector gives nothing
    public void A_cleric_buff_reaches_the_weakest_ally_or_all_allies(float size, string buffed)
    {
        using var arena = new SkillArena();
        var low = arena.Fighter<BaseCharacter>("low", TypeCharacter.Hero, -2f, 1f);
        var mid = arena.Fighter<BaseCharacter>("mid", TypeCharacter.Hero, -2f, 2f);
        // The caster, at 50 against 100 and 5000, is the lowest of the three, so a plain minimum
        // would pick the wrong fighter.
        low.CurrentHP = 100f;
        mid.CurrentHP = 5000f;
        arena.Caster.CurrentHP = 50f; // the caster itself is never the single-ally choice
        // mid is listed before low, so taking simply the first ally would fail.
        arena.Caster.allyList.AddRange([mid, low]);
        var row = SkillArena.Row(SkillType.ClericBuff, size);
        // A chance of 100 keeps the result from hanging on a roll.
        row.helperBuffOnAllies.Add(new UpdateDefenseForATime { action = BuffAction.UpdateDefenseForATime, type = BuffType.Time, duration = 5f, valueApply = 10f, buffPercentAppear = 100f });
        arena.Host.Step();

        CreateSkill.Skill(arena.Caster, row);
        arena.Host.StepFrames(2);

        var names = new Dictionary<string, BaseCharacter> { ["caster"] = arena.Caster, ["low"] = low, ["mid"] = mid };
        Assert.Equal(buffed.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), names.Where(n => n.Value.HelperBuffs.Count > 0).Select(n => n.Key).Order());
        // One K_01 object is out per buffed fighter: 1 or 3. The other selectors need the explicit
        // 0, since splitting an empty string still yields one part.
        Assert.Equal(size is >= 5f or < 1f ? buffed.Split(' ').Length : 0, arena.InUse(Vintrel.Game.Assets.PoolObjectType.K_01));
    }
}
