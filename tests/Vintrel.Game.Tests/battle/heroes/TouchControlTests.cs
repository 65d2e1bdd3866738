using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>Dragging a hero with the mouse through the engine's input: slow motion, the line and its circles, the order at the release.</summary>
public sealed class TouchControlTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    private static (HeroField field, HeroKnight knight) Field()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        field.Host.StepFrames(3);
        return (field, knight);
    }

    private static Vector3 Chest(Vector3 feet) => feet + new Vector3(0f, 1f, 0f);

    [Fact]
    public void A_drag_to_the_ground_slows_time_draws_green_and_sends_the_hero_there()
    {
        var (field, knight) = Field();
        Vector3 spot = new(2f, 5f, 23f);

        field.Host.PointerDown(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        Assert.True(field.Control.isDragging);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);

        field.Host.PointerMove(field.ScreenOf(spot));
        field.Host.Step();
        Assert.True(field.Control.lineRender!.SceneObject.ActiveSelf);
        Assert.Equal(ControlTarget.Green, field.Control.m_CircleSprites[1]!.Color);

        field.Host.PointerUp(field.ScreenOf(spot));
        field.Host.Step();
        Assert.False(field.Control.isDragging);
        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(field.Control.lineRender.SceneObject.ActiveSelf);
        Assert.True(knight.ReadFlag(HeroFlags.HaveTouchPoint));
        Assert.True(Vector3.Distance(spot, knight.touchPoint) < 0.2f);

        field.Until(() => !knight.ReadFlag(HeroFlags.HaveTouchPoint), 5f);
        Assert.True(Vector3.Distance(spot, knight.Transform.Position) < 0.2f);
    }

    [Fact]
    public void A_drag_onto_an_enemy_draws_red_and_the_release_makes_it_the_target()
    {
        var (field, knight) = Field();
        var dummy = field.Dummy(new Vector3(4f, 5f, 21f));

        field.Host.PointerDown(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        field.Host.PointerMove(field.ScreenOf(Chest(dummy.Transform.Position)));
        field.Host.Step();
        Assert.Equal(ControlTarget.Red, field.Control.m_CircleSprites[0]!.Color);
        Assert.Same(dummy, field.Control.releaseTouchOnCharacter);

        field.Host.PointerUp(field.ScreenOf(Chest(dummy.Transform.Position)));
        field.Host.Step();
        Assert.Same(dummy, knight.target);
        Assert.True(knight.ReadFlag(HeroFlags.HaveTarget));
        Assert.False(knight.ReadFlag(HeroFlags.HaveTouchPoint));
        field.Until(() => dummy.CurrentHP < 5000f, 10f);
    }

    [Theory]
    [InlineData("released outside the window")]
    [InlineData("released on the dragged hero")]
    [InlineData("focus lost")]
    public void A_drag_that_ends_without_a_proper_release_gives_no_order_and_restores_normal_speed(string how)
    {
        var (field, knight) = Field();
        field.Host.PointerDown(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        field.Host.PointerMove(field.ScreenOf(new Vector3(3f, 5f, 22f)));
        field.Host.Step();
        Assert.Equal(0.1f, field.Host.Time.TimeScale);

        switch (how)
        {
            case "released outside the window":
                field.Host.PointerUp(new Vector2(-40f, 300f));
                break;
            case "released on the dragged hero":
                field.Host.PointerUp(field.ScreenOf(Chest(Home)));
                break;
            default:
                field.Host.Engine.NotifyFocusChanged(false);
                break;
        }
        field.Host.Step();

        Assert.False(field.Control.isDragging, how);
        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(knight.ReadFlag(HeroFlags.HaveTouchPoint), how);
        Assert.False(field.Control.lineRender!.SceneObject.ActiveSelf, how);
    }

    [Fact]
    public void A_drag_begun_by_code_with_the_button_up_ends_on_the_next_frame_and_calls_back()
    {
        var (field, knight) = Field();
        int ended = 0;
        field.Control.SetTargetTouchDrag(knight, knight.Collider, () => ended++);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);
        field.Host.Step();
        Assert.False(field.Control.isDragging);
        Assert.Equal(1, ended);
        Assert.Equal(1f, field.Host.Time.TimeScale);
    }
}
