/*
 * Checks what a fighter shows around itself: hit numbers, the two-part health bar, status icons
 * and status effect particles. Input goes in through the HUD, a number, the bar or the icon row,
 * then arena.Host advances time where needed and the resulting text, size or position is read
 * back. Frames last 0.1 s, so a wait of 0.3 s is three frames.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class FighterDisplayTests
{
    /// <summary>
    /// Normal and Ignite damage gets a minus and Heal a plus, with the fraction cut off: 12.7 gives
    /// -12. A negative Normal value keeps its own sign and fraction. Zero hides a Normal number but
    /// not a Miss, and Limit prints 7.9 as a plain 7.
    /// </summary>
    [Theory]
    [InlineData(0f, BleedType.Normal, null)]
    [InlineData(0f, BleedType.Miss, "MISS")]
    [InlineData(12.7f, BleedType.Normal, "-12")]
    [InlineData(-3.5f, BleedType.Normal, "-3.5")]
    [InlineData(40f, BleedType.Heal, "+40")]
    [InlineData(40f, BleedType.Ignite, "-40")]
    [InlineData(1f, BleedType.Forbidden, "0")]
    [InlineData(7.9f, BleedType.Limit, "7")]
    public void Hit_number_texts_by_kind(float damage, BleedType kind, string? shown)
    {
        using var arena = new Arena();
        var number = arena.Hud.listEffectReduceHP[0];
        number.SetHp(damage, default, false, kind);
        Assert.Equal(shown, number.IsShowing ? number.Text : null);
    }

    [Fact]
    public void Numbers_rise_and_hide_after_0_4_seconds_and_the_HUD_copies_one_when_all_show()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 100f });
        // Five hits in one frame leave no number time to hide, so the fifth, the critical one, is
        // found at index 4.
        for (int i = 0; i < 5; i++) arena.Hud.CharacterHit(fighter, 10f + i, i == 4, BleedType.Normal);
        Assert.Equal(5, arena.Hud.listEffectReduceHP.Count);
        var critical = arena.Hud.listEffectReduceHP[4];
        Assert.Equal(80f, critical.FontSize);
        float start = critical.Transform.Position.Y;
        arena.Host.Step();
        Assert.Equal(start + 0.2f, critical.Transform.Position.Y, 3);
        // One frame plus three makes 0.4 s. The larger critical font must be back at 50 by then,
        // because a hidden number is used again for later hits.
        arena.Host.StepSeconds(0.3f);
        Assert.Empty(arena.Numbers());
        Assert.Equal(50f, critical.FontSize);
    }

    [Fact]
    public void Every_hit_takes_the_first_hidden_number_of_the_list_while_numbers_show_and_hide_out_of_order()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1e6f });
        var numbers = arena.Hud.listEffectReduceHP;
        // Hits a frame; frames are 0.1 s, so a number shows for four of them. Bursts copy more numbers, one shown from outside the HUD.
        int[] hitsPerFrame = [3, 0, 1, 2, 0, 1, 6, 0, 0, 1, 2, 1, 0, 3, 1, 0, 0, 0, 0, 2, 1];
        for (int frame = 0; frame < hitsPerFrame.Length; frame++)
        {
            if (frame == 9) numbers[5].SetHp(7f, default, false, BleedType.Normal);
            for (int hit = 0; hit < hitsPerFrame[frame]; hit++)
            {
                // The expected index comes from a plain search of the whole list; if all numbers
                // show, the copy is appended, so its index is the old count.
                int expected = numbers.FindIndex(n => !n.IsShowing);
                if (expected < 0) expected = numbers.Count;
                var before = numbers.Select(n => n.IsShowing).ToList();
                arena.Hud.CharacterHit(fighter, 10f, false, BleedType.Normal);
                // Single demands exactly one newly shown number; an index past the snapshot is a
                // copy made by this hit.
                int taken = Enumerable.Range(0, numbers.Count).Single(i => numbers[i].IsShowing && (i >= before.Count || !before[i]));
                Assert.Equal((frame, hit, expected), (frame, hit, taken));
            }
            arena.Host.Step();
        }
        // Frame 6 is the peak: two numbers from frame 3 and one from frame 5 still show, and six
        // more hits bring the need to 9.
        Assert.Equal(9, numbers.Count);
    }

    [Fact]
    public void The_bar_jumps_and_the_trailing_bar_follows_to_the_final_width()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 100f });
        var bar = fighter.healthBar!;
        float full = bar.m_HealthBar_Size.X;
        // The width stops at 0 below but not at full above: 150 of 100 gives 1.5 times the full
        // width.
        bar.UpdateHealthBar(-5f, 100f);
        Assert.Equal(0f, bar.m_CurrentHealthBarSize.X);
        bar.UpdateHealthBar(150f, 100f);
        Assert.Equal(1.5f * full, bar.m_CurrentHealthBarSize.X, 4);

        bar.UpdateHealthBar(60f, 100f);
        arena.Host.Step();
        // The second loss comes before the trailing bar has moved; it must give up the goal of 60
        // and end at 30.
        bar.UpdateHealthBar(30f, 100f);
        Assert.Equal(0.3f * full, bar.m_CurrentHealthBarSize.X, 4);
        Assert.Equal(full, bar.m_SubHealthBarSize.X, 4);
        arena.Host.StepSeconds(0.3f);
        Assert.InRange(bar.m_SubHealthBarSize.X, 0.3f * full, full);
        arena.Host.StepSeconds(1f);
        Assert.Equal(0.3f * full, bar.m_SubHealthBarSize.X, 4);
    }

    [Fact]
    public void The_bars_grow_from_their_left_end_after_a_turn_or_a_move_and_undrawn_frames_leave_them_to_the_first_drawn_one()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 100f });
        var bar = fighter.healthBar!;
        bar.UpdateHealthBar(50f, 100f);
        arena.Host.StepSeconds(1f);
        AssertPlaced(bar);

        fighter.Transform.EulerAngles = new Vector3(0f, BaseCharacter.Y_ROTATE, 0f);
        arena.Host.Step();
        AssertPlaced(bar);
        fighter.Transform.Position += new Vector3(3f, 0f, 1f);
        arena.Host.Step();
        AssertPlaced(bar);

        // With drawing off, a new width and a turn pile up for a second; the first drawn frame
        // must place the sprites from the final state.
        arena.Host.Engine.DrawListEnabled = false;
        bar.UpdateHealthBar(20f, 100f);
        fighter.Transform.EulerAngles = new Vector3(0f, -BaseCharacter.Y_ROTATE, 0f);
        arena.Host.StepSeconds(1f);
        arena.Host.Engine.DrawListEnabled = true;
        arena.Host.Step();
        AssertPlaced(bar);
    }

    /// <summary>Both sprites are as wide as their bar's share and start at the bar's left end, along the world's X.</summary>
    private static void AssertPlaced(HealthBar bar)
    {
        // The left end is measured along world X from the bar's centre, so it is the same end
        // whichever way the fighter faces.
        var start = bar.Transform.Position - new Vector3(bar.m_HealthBar_Size.X / 2f, 0f, 0f);
        foreach (var (sprite, size) in new[] { (bar.healthBar!, bar.m_CurrentHealthBarSize), (bar.subHealthBar!, bar.m_SubHealthBarSize) })
        {
            Assert.Equal(size, sprite.Size);
            var left = sprite.Transform.Position - new Vector3(size.X / 2f, 0f, 0f);
            Assert.Equal(start.X, left.X, 4);
            Assert.Equal(start.Y, left.Y, 2);
        }
    }

    [Fact]
    public void Icons_prolong_by_kind_and_relay_out_when_one_expires()
    {
        using var arena = new Arena();
        var row = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 100f }).manageStatusIcon!;
        row.SetIconStatus(StatusIconType.IconHeal, 5f);
        row.SetIconStatus(StatusIconType.IconHaunt, 1f);
        row.SetIconStatus(StatusIconType.IconBreak, 5f);
        // A second Heal adds no fourth icon and sets the time to 2, replacing the 5. Icons sit 0.4
        // apart around the centre, so three take -0.4, 0 and 0.4, and two take -0.2 and 0.2.
        row.SetIconStatus(StatusIconType.IconHeal, 2f);
        Assert.Equal(2f, row.listIconBuff[0].RemainingTime);
        Assert.Equal([-0.4f, 0f, 0.4f], row.listIconBuff.Select(i => i.Transform.LocalPosition.X));

        arena.Host.StepSeconds(1.05f);
        Assert.False(row.CheckIconIsActive((int)StatusIconType.IconHaunt));
        Assert.Equal([(int)StatusIconType.IconHeal, (int)StatusIconType.IconBreak], row.listCheck);
        Assert.Equal([-0.2f, 0.2f], row.listIconBuff.Where(i => i.SceneObject.ActiveSelf).Select(i => i.Transform.LocalPosition.X));

        // After DeActiveAllIcon the row takes no new icon.
        row.DeActiveAllIcon();
        row.SetIconStatus(StatusIconType.IconBreak, 3f);
        Assert.False(row.CheckIconIsActive((int)StatusIconType.IconBreak));
    }

    [Fact]
    public void A_copy_of_an_inactive_fighter_template_is_made_with_its_own_status_effect_particles()
    {
        using var arena = new Arena();
        var root = new SceneObject("Template");
        // The template is switched off before it is built up, so its copy is inactive too and must
        // have its particles without being activated.
        root.SetActive(false);
        var template = FighterBuilder.Build<BaseCharacter>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Monster);
        var copy = Cloner.Clone(template);

        var burn = copy.effectCharacter.Single(e => e.effectType == BuffAction.Ignite);
        Assert.False(copy.SceneObject.ActiveInHierarchy);
        Assert.NotEmpty(burn.listParticle);
        // NotEmpty comes first because All passes on an empty list. An emitter still belonging to
        // the template would not sit under the copy's effect.
        Assert.All(burn.listParticle, emitter => Assert.True(emitter.Transform.IsChildOf(burn.Transform)));
    }
}
