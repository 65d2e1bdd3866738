/*
 * Checks small helpers around holding and dragging: the pulsing hold hint, the sorting layer that
 * the tutorial puts on a list cell, the model turned by the pointer, and the choice of a random
 * animation. The hint and the turner depend on frames, so their tests change input or state and
 * then step the fixture's host before reading the result. PressRecorder stands in the tutorial's
 * cell slot and counts the presses and releases passed on to it.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Tests.Screens.Cells;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

/// <summary>The tutorial's hold hint and the model turner.</summary>
public sealed class DragHelpersTests : IDisposable
{
    private readonly CellFixture fixture = new(0.05f);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_hold_hint_pulses_every_two_seconds_while_shown_stands_full_when_hidden_and_presses_the_tutorials_cell()
    {
        var tutorial = new SceneObject("Tutorial").AddComponent<TutorialManager>();
        var cell = new SceneObject("Cell").AddComponent<PressRecorder>();
        tutorial.SetItemWeapon(cell);
        var obj = ShellUi.Node("Hint", fixture.Canvas.Transform, Vector2.Zero, new Vector2(300f, 50f));
        // The object is switched off before the component is added, so the text and colour are in
        // place by the time it first becomes active.
        obj.SetActive(false);
        var hint = obj.AddComponent<ItemDragable>();
        hint.textTapHold = ShellUi.Text("Text", obj.Transform, "Hold", 20, Vector2.Zero, new Vector2(300f, 50f));
        hint.m_TextColor = new Color(1f, 0.8f, 0.2f);
        obj.SetActive(true);
        fixture.Host.Step();

        // Time adds up across calls, so the four checks below look at 1, 2, 3 and 4 seconds after
        // the start.
        float AlphaAfter(float seconds)
        {
            fixture.Host.StepSeconds(seconds);
            return hint.textTapHold.Color.A;
        }
        // Within a frame of the marks: out over the first second, in over the next, and again.
        Assert.InRange(AlphaAfter(1f), 0f, 0.1f);
        Assert.InRange(AlphaAfter(1f), 0.9f, 1f);
        Assert.InRange(AlphaAfter(1f), 0f, 0.1f);
        Assert.InRange(AlphaAfter(1f), 0.9f, 1f);

        // Pressing the hint blanks its text at once and passes the press to the cell. The alpha
        // then stays at 0 while held, so the pulse has to pause until the release.
        hint.OnPointerDown(new PointerEvent());
        Assert.Equal((0f, 1), (hint.textTapHold.Color.A, cell.presses));
        Assert.Equal(0f, AlphaAfter(0.5f));
        hint.OnPointerUp(new PointerEvent());
        Assert.Equal(1, cell.releases);
        Assert.True(AlphaAfter(0.5f) < 1f);

        obj.SetActive(false);
        // Hiding must restore full alpha, whatever point the pulse had reached, and leave the
        // colour as it was set.
        Assert.Equal(1f, AlphaAfter(0.6f));
        Assert.Equal(new Color(1f, 0.8f, 0.2f), hint.textTapHold.Color);
    }

    [Fact]
    public void The_tutorial_lifts_a_list_cell_onto_its_own_layer_once_and_puts_it_back()
    {
        var cell = fixture.Cell<ItemHeroList>("Cell", Vector2.Zero);
        // The second call must not add another canvas; Single below fails if it does.
        cell.AddCanvas();
        cell.AddCanvas();
        var layers = new List<Canvas>();
        cell.SceneObject.GetComponents(layers);
        var layer = Assert.Single(layers);
        Assert.Equal((true, (int)SortingLayer.Tutorial, 1), (layer.OverrideSorting, layer.SortingLayer, layer.SortingOrder));

        cell.RemoveCanvas();
        layers.Clear();
        cell.SceneObject.GetComponents(layers);
        Assert.Empty(layers);
        // Removing again when no canvas is left must pass without an error.
        cell.RemoveCanvas();
    }

    [Fact]
    public void The_model_turns_one_degree_the_negative_way_per_pixel_right_or_up_only_while_held_and_allowed()
    {
        var model = new SceneObject("Model");
        var turner = new SceneObject("Turner").AddComponent<DragModel>();
        turner.targetTransform = model.Transform;
        turner.hasTransform = true;
        var host = fixture.Host;
        // The pointer is placed and a frame stepped before the press, so the turn is measured from
        // (400, 300) and not from wherever the pointer was.
        host.PointerMove(new Vector2(400f, 300f));
        host.Step();

        turner.OnMouseDownUI();
        host.PointerMove(new Vector2(410f, 300f));
        host.Step();
        // Ten pixels right give -10 degrees. The five pixels up that follow add -5, making -15.
        Assert.Equal(-10f, Yaw(model), 2);
        // Up is y shrinking on the screen.
        host.PointerMove(new Vector2(410f, 295f));
        host.Step();
        Assert.Equal(-15f, Yaw(model), 2);

        turner.OnMouseUpUI();
        host.PointerMove(new Vector2(500f, 295f));
        host.Step();
        Assert.Equal(-15f, Yaw(model), 2);
        // With the flag off, a press and a 20 pixel move leave the angle at -15, even though a
        // target is still set.
        turner.hasTransform = false;
        turner.OnMouseDownUI();
        host.PointerMove(new Vector2(520f, 295f));
        host.Step();
        Assert.Equal(-15f, Yaw(model), 2);
    }

    [Fact]
    public void A_random_animation_is_never_the_one_played_just_before()
    {
        var turner = new SceneObject("Turner").AddComponent<DragModel>();
        // No animations give null, and a single one has to repeat, since there is nothing else to
        // choose.
        Assert.Null(turner.ChooseRandomAnim());
        turner.lstAnims = [CharacterAnimType.Idle];
        Assert.Equal(nameof(CharacterAnimType.Idle), turner.ChooseRandomAnim());
        Assert.Equal(nameof(CharacterAnimType.Idle), turner.ChooseRandomAnim());

        turner.lstAnims = [CharacterAnimType.Idle, CharacterAnimType.Run, CharacterAnimType.Attack];
        // Index 0 marks Idle as the last one played, which matches the starting value of previous.
        // Fifty draws from three entries make a repeat very likely to show if the last index were
        // not excluded.
        turner.m_LastKillIndex = 0;
        var previous = nameof(CharacterAnimType.Idle);
        for (var i = 0; i < 50; i++)
        {
            var next = turner.ChooseRandomAnim();
            Assert.NotEqual(previous, next);
            previous = next;
        }
    }

    private static float Yaw(SceneObject model)
    {
        // Brings angles above 180 to their negative form, so 350 reads as -10 and 345 as -15, and
        // the expected turns can be written with their sign.
        var yaw = model.Transform.EulerAngles.Y;
        return yaw > 180f ? yaw - 360f : yaw;
    }

    private sealed class PressRecorder : Component, IPointerDownHandler, IPointerUpHandler
    {
        public int presses;
        public int releases;

        public void OnPointerDown(PointerEvent e) => presses++;

        public void OnPointerUp(PointerEvent e) => releases++;
    }
}
