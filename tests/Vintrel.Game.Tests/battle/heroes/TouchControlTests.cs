/*
 * Drives ControlTarget through simulated pointer input and checks which hero is grabbed, the
 * feedback during the drag and the order given at the release. World points are turned into screen
 * points by the field's camera, and a frame is stepped after pointer changes because input is
 * handled during the step. The first tests cover orders and cancelled drags. The later ones use
 * FigurePoints, RayMeets and Grabbed to show that picking goes by the drawn figure and not only by
 * the collider box.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>Dragging a hero with the mouse through the engine's input: slow motion, the line and its circles, the order at the release.</summary>
public sealed class TouchControlTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    /// <summary>
    /// Three frames let the hero settle at Home before its position is used to aim the pointer.
    /// </summary>
    private static (HeroField field, HeroKnight knight) Field()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        field.Host.StepFrames(3);
        return (field, knight);
    }

    /// <summary>
    /// One unit above the feet is the middle of the 2-unit-high box, so a press there lands on the
    /// body and not on the ground.
    /// </summary>
    private static Vector3 Chest(Vector3 feet) => feet + new Vector3(0f, 1f, 0f);

    [Fact]
    public void A_drag_to_the_ground_slows_time_draws_green_and_sends_the_hero_there()
    {
        var (field, knight) = Field();
        Vector3 spot = new(2f, 5f, 23f);

        // Aimed at the hero's present position, since the press must hit the hero to begin a drag.
        field.Host.PointerDown(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        Assert.True(field.Control.isDragging);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);

        field.Host.PointerMove(field.ScreenOf(spot));
        field.Host.Step();
        Assert.True(field.Control.lineRender!.SceneObject.ActiveSelf);
        // Green marks a ground destination; an enemy under the pointer gives red instead.
        Assert.Equal(ControlTarget.Green, field.Control.m_CircleSprites[1]!.Color);

        field.Host.PointerUp(field.ScreenOf(spot));
        field.Host.Step();
        Assert.False(field.Control.isDragging);
        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(field.Control.lineRender.SceneObject.ActiveSelf);
        Assert.True(knight.ReadFlag(HeroFlags.HaveTouchPoint));
        // The point goes from world to screen and back to the ground, so it is compared within 0.2
        // and not exactly.
        Assert.True(Vector3.Distance(spot, knight.touchPoint) < 0.2f);

        // The flag drops once the hero has arrived, which makes it the signal to compare
        // positions.
        field.Until(() => !knight.ReadFlag(HeroFlags.HaveTouchPoint), 5f);
        Assert.True(Vector3.Distance(spot, knight.Transform.Position) < 0.2f);
    }

    [Fact]
    public void A_skill_button_drags_its_living_hero_and_an_open_chain_panel_keeps_presses_for_its_path()
    {
        var (field, knight) = Field();
        bool ended = false;
        // Only a knight is on the field, so the request for a mage is refused and no drag starts.
        Assert.False(field.Control.DragHeroOfClass(ClassType.Mage, () => { }));
        Assert.True(field.Control.DragHeroOfClass(ClassType.Knight, () => ended = true));
        Assert.True(field.Control.isDragging);
        // Released on the hero itself: the drag still ends and calls back, though the pointer was
        // never pressed in this test.
        field.Host.PointerUp(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        Assert.True(ended);

        SkillGroup bar = SkillBarBuilder.Build(CSVLoad.Instance);
        field.Host.Step();
        // The open chain panel takes the next press for its path, so the same press on the hero's
        // chest that would otherwise grab it must start no drag.
        bar.StartChainSkill();
        field.Host.PointerDown(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        Assert.False(field.Control.isDragging);
        Assert.True(bar.isDrawing);
    }

    [Fact]
    public void A_drag_onto_an_enemy_draws_red_and_the_release_makes_it_the_target()
    {
        var (field, knight) = Field();
        var dummy = field.Dummy(new Vector3(4f, 5f, 21f));

        field.Host.PointerDown(field.ScreenOf(Chest(knight.Transform.Position)));
        field.Host.Step();
        // Aims at the dummy's chest, so the pointer meets the enemy and not the ground at its
        // feet.
        field.Host.PointerMove(field.ScreenOf(Chest(dummy.Transform.Position)));
        field.Host.Step();
        Assert.Equal(ControlTarget.Red, field.Control.m_CircleSprites[0]!.Color);
        Assert.Same(dummy, field.Control.releaseTouchOnCharacter);

        field.Host.PointerUp(field.ScreenOf(Chest(dummy.Transform.Position)));
        field.Host.Step();
        Assert.Same(dummy, knight.target);
        // An enemy order and a ground order exclude each other: HaveTarget is set and
        // HaveTouchPoint is not.
        Assert.True(knight.ReadFlag(HeroFlags.HaveTarget));
        Assert.False(knight.ReadFlag(HeroFlags.HaveTouchPoint));
        // The order must lead to a real blow: the dummy starts at 5000 health, and any loss shows
        // that the knight reached and struck it.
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
        // The pointer first moves to valid ground, so without the cancelling end this drag would
        // have become a move order.
        field.Host.PointerMove(field.ScreenOf(new Vector3(3f, 5f, 22f)));
        field.Host.Step();
        Assert.Equal(0.1f, field.Host.Time.TimeScale);

        switch (how)
        {
            case "released outside the window":
                // A negative X lies left of the window.
                field.Host.PointerUp(new Vector2(-40f, 300f));
                break;
            case "released on the dragged hero":
                field.Host.PointerUp(field.ScreenOf(Chest(Home)));
                break;
            default:
                // The button is still down here; losing focus alone has to end the drag.
                field.Host.Engine.NotifyFocusChanged(false);
                break;
        }
        field.Host.Step();

        Assert.False(field.Control.isDragging, how);
        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(knight.ReadFlag(HeroFlags.HaveTouchPoint), how);
        Assert.False(field.Control.lineRender!.SceneObject.ActiveSelf, how);
    }

    /// <summary>Screen points inside the hero's drawn parts: a grid of 3 × 3 × 3 points over each part's inner half (the idle pose moves a little between frames).</summary>
    private static IEnumerable<Vector2> FigurePoints(HeroField field, BaseUserHero hero)
    {
        // The parts are taken from what the model submits for drawing, so the points follow the
        // current pose. Offsets of ±0.25 times the part's size stay halfway between its centre and
        // its faces, giving 27 points a part.
        var list = new DrawList();
        hero.SceneObject.GetComponent<ShapeModel>()!.Submit(list);
        float[] steps = [-0.25f, 0f, 0.25f];
        foreach (var part in list.World.Parts)
        {
            foreach (float x in steps)
                foreach (float y in steps)
                    foreach (float z in steps)
                        yield return field.ScreenOf(Vector3.Transform(new Vector3(x, y, z) * part.Size, part.World));
        }
    }

    /// <summary>
    /// Tests the drawn figure and ignores the collider box. The distance lets a caller decide which
    /// of two overlapping figures is in front.
    /// </summary>
    private static bool RayMeets(HeroField field, Vector2 pointer, BaseUserHero hero, out float distance)
    {
        Ray ray = field.Camera.ScreenPointToRay(pointer);
        return hero.SceneObject.GetComponent<ShapeModel>()!.RaycastFigure(ray.Origin, ray.Direction, out distance);
    }

    /// <summary>
    /// A full press and release at one point, returning the hero held in between or null. Dragged
    /// is read before the release, which clears the drag; releasing on the spot leaves the control
    /// ready for the next call.
    /// </summary>
    private static BaseUserHero? Grabbed(HeroField field, Vector2 pointer)
    {
        field.Host.PointerDown(pointer);
        field.Host.Step();
        var grabbed = field.Control.Dragged as BaseUserHero;
        field.Host.PointerUp(pointer);
        field.Host.Step();
        return grabbed;
    }

    [Fact]
    public void A_press_anywhere_on_a_heros_drawn_figure_grabs_it_even_inside_a_neighbours_box()
    {
        var field = new HeroField();
        var archer = field.Hero<BaseUserHero>(ClassType.Archer, new Vector3(0f, 5f, 20f));
        // The knight stands slightly aside and nearer the camera, so its box hides part of the
        // archer while its narrower figure does not.
        var knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0.45f, 5f, 19.5f));
        field.Host.StepFrames(3);

        // Points of the archer's figure that no part of the knight's figure covers, but the knight's box does.
        var covered = FigurePoints(field, archer).Where(point =>
        {
            // Keeps a point if the first collider on the ray is the knight's, the archer's figure
            // is met, and the knight's figure is either missed or lies behind. The list is
            // completed before any press, because Grabbed steps frames and the pose moves.
            Ray ray = field.Camera.ScreenPointToRay(point);
            return field.Host.Engine.Physics.Raycast(ray.Origin, ray.Direction, out var hit) && hit.Collider == knight.Collider
                && RayMeets(field, point, archer, out float toArcher) && (!RayMeets(field, point, knight, out float toKnight) || toKnight > toArcher);
        }).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(covered);
        Assert.All(covered, point => Assert.Same(archer, Grabbed(field, point)));
        Assert.False(archer.ReadFlag(HeroFlags.HaveTouchPoint)); // released on itself, inside the knight's box: no order
        Assert.All(FigurePoints(field, knight).Take(3), point => Assert.Same(knight, Grabbed(field, point)));
    }

    [Fact]
    public void A_part_of_the_figure_reaching_out_of_the_box_grabs_the_hero_and_a_dead_hero_is_not_grabbed()
    {
        var (field, knight) = Field();
        // A raised weapon above the head, outside the hero's 2-unit-high box.
        knight.SceneObject.GetComponent<ShapeModel>()!.Add(new ShapePart(ShapeKind.Box, new Vector3(0f, 2.6f, 0f), new Vector3(0.2f, 0.8f, 0.2f), Color.White));
        // The added part is centred at 2.6 with a height of 0.8, so it spans 2.2 to 3.0; a tip at
        // 2.8 lies inside it and above the box.
        Vector2 tip = field.ScreenOf(knight.Transform.Position + new Vector3(0f, 2.8f, 0f));
        Ray ray = field.Camera.ScreenPointToRay(tip);
        // Confirms the premise: the ray does not hit the knight's collider first, so the grab
        // below can only come from the figure.
        Assert.False(field.Host.Engine.Physics.Raycast(ray.Origin, ray.Direction, out var hit) && hit.Collider == knight.Collider);
        Assert.Same(knight, Grabbed(field, tip));

        // Same point, same figure: only the death differs, so it alone explains the null.
        knight.isDie = true;
        Assert.Null(Grabbed(field, tip));
    }

    [Fact]
    public void A_drag_begun_by_code_with_the_button_up_ends_on_the_next_frame_and_calls_back()
    {
        var (field, knight) = Field();
        int ended = 0;
        // The drag starts inside the call, with time slowed before any frame runs. The next step
        // finds the button up and ends it; the counter shows that the callback runs just once.
        field.Control.SetTargetTouchDrag(knight, knight.Collider, () => ended++);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);
        field.Host.Step();
        Assert.False(field.Control.isDragging);
        Assert.Equal(1, ended);
        Assert.Equal(1f, field.Host.Time.TimeScale);
    }
}
