/*
 * Drives the overlay with a bare director, one plain button on a small canvas and a StubProcessor
 * in place of a real tutorial, so each effect can be timed frame by frame. Requests go in through
 * the director (SetButtonClickable, SetHandDrag, SetButtonDrag) and come out as the state of the
 * panel, its hand and the director's trail, and as reports in the stub. Fades and hand runs take
 * game time, so the tests step the host just short of a moment and then past it. The chain drag
 * test calls the panel directly, because it looks only at the choice made by scene.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Story;

/// <summary>The overlay: the shade's fades, the highlight over its button, the click, the hands, the weapon drag and a button that goes away.</summary>
[Collection(ProcessStatics.Name)]
public sealed class PanelTutorialTests : IDisposable
{
    private readonly DataFixture data = new();
    private readonly TutorialManager director;
    private readonly StubProcessor step = new(TutorialID.ChangeTeam);
    private readonly PanelTutorial panel;
    private readonly Image button;
    private int clicks;

    /// <summary>
    /// The director and its running step come first, because the overlay and its hand work through
    /// them: the hand takes its trail from the director. The closing step gives the new objects a
    /// frame before a test uses them.
    /// </summary>
    public PanelTutorialTests()
    {
        director = new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        director.UseProcessor(step);
        SceneObject canvas = ShellUi.Canvas("Menu", 0);
        button = ShellUi.Box(ShellUi.Node("Button", canvas.Transform, new Vector2(100f, 50f), new Vector2(200f, 80f)), Color.White);
        canvas.SetActive(true);
        panel = PanelTutorialBuilder.Build();
        data.Host.Step();
    }

    public void Dispose() => DataFixture.ShutDownLast();

    private float Shade => panel.imageShadow!.Alpha;

    /// <summary>
    /// The callback is the button's own action; counting it tells a click that was passed on from
    /// one that only cleared the overlay.
    /// </summary>
    private void Highlight() => director.SetButtonClickable(ButtonTutorialID.ChangeTeam, button, () => clicks++, false);

    [Fact]
    public void The_highlight_comes_after_the_darkening_and_its_click_clears_the_shade_then_acts_once_and_moves_on()
    {
        Highlight();
        Assert.True(panel.raycaster!.SceneObject.ActiveSelf);
        // At 0.5 seconds the shade is still darkening and at 1.1 it is done, so the highlight must
        // appear between these two moments.
        data.Host.StepSeconds(0.5f);
        Assert.False(panel.imageVisible!.SceneObject.ActiveSelf);
        data.Host.StepSeconds(0.6f);
        Assert.Equal(PanelTutorial.ALPHA_SHADOW, Shade, 2);
        Assert.True(panel.imageVisible.SceneObject.ActiveSelf);
        RectTransform frame = panel.imageVisible.SceneObject.RectTransform!;
        // The margin is added on both sides, so a button 200 wide gets a frame of 200 plus twice
        // FRAME_MARGIN.
        Assert.Equal(200f + 2f * PanelTutorial.FRAME_MARGIN, frame.SizeDelta.X, 2);
        Assert.Equal(80f + 2f * PanelTutorial.FRAME_MARGIN, frame.SizeDelta.Y, 2);
        Assert.Equal(UiSystem.ScreenRectOf(button.SceneObject.RectTransform!).Center.X, UiSystem.ScreenRectOf(frame).Center.X, 1); // laid over the button

        panel.ClickButton();
        panel.ClickButton(); // a second click while clearing does nothing
        Assert.False(panel.imageVisible.SceneObject.ActiveSelf);
        // The action waits for the shade to clear: it has not run right after the click, and 1.1
        // seconds later it has run once. The single OnNextStep report shows that the second click
        // did not move the tutorial on twice either.
        Assert.Equal(0, clicks);
        data.Host.StepSeconds(1.1f);
        Assert.Equal(0f, Shade, 2);
        Assert.Equal(1, clicks);
        Assert.Equal([nameof(StubProcessor.OnNextStep)], step.reports);
        Assert.False(panel.raycaster.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_drag_done_while_a_highlight_is_up_leaves_the_shade_dark()
    {
        Highlight();
        data.Host.StepSeconds(1.1f);
        director.SetHandDrag(Vector3.Zero, Vector3.One);
        Assert.True(panel.handDrag!.IsShown);
        // Ending a drag hides the hand, but the shade belongs to the highlight that is still set,
        // so it has to stay at ALPHA_SHADOW even after the time a fade would need.
        director.DragCompleted();
        data.Host.StepSeconds(1.1f);
        Assert.False(panel.handDrag.IsShown);
        Assert.Equal(PanelTutorial.ALPHA_SHADOW, Shade, 2);
    }

    [Fact]
    public void A_button_that_goes_away_takes_its_highlight_down()
    {
        Highlight();
        data.Host.StepSeconds(1.1f);
        // Nothing is clicked here: hiding the button is enough to make the overlay let go, and the
        // raycaster must be off in the end or it would go on catching clicks meant for the menu.
        button.SceneObject.SetActive(false);
        data.Host.StepSeconds(1.1f);
        Assert.False(panel.IsSetButton);
        Assert.False(panel.imageVisible!.SceneObject.ActiveSelf);
        Assert.Equal(0f, Shade, 2);
        Assert.False(panel.raycaster!.SceneObject.ActiveSelf);
    }

    private Trail Trail => director.trail!;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    [Fact]
    public void The_trail_follows_the_hand_to_the_end_and_hides_on_the_way_back()
    {
        HandDrag hand = panel.handDrag!;
        Assert.Null(hand.m_TrailDrag); // taken from the director, which the overlay lent its trail
        director.SetHandDrag(Vector3.Zero, Vector3.One);
        // The hand runs between these anchored positions, 400 units apart, so the checks below do
        // not depend on the world positions given to SetHandDrag.
        hand.SetPositionMove(new Vector2(-200f, 0f), new Vector2(200f, 0f));
        data.Host.Step();
        Assert.Same(Trail, hand.m_TrailDrag);
        float before = hand.SceneObject.RectTransform!.AnchoredPosition.X;
        // The three waits add up to 0.5, 1.2 and 2.2 durations: halfway out, a fifth into the way
        // back, and a fifth into the second run out. The trail shows on the first and third, while
        // the hand itself stays shown throughout.
        data.Host.StepSeconds(hand.duration * 0.5f);
        RectTransform rect = hand.SceneObject.RectTransform!;
        Assert.True(rect.AnchoredPosition.X > before);
        Assert.True(Trail.SceneObject.ActiveSelf);
        Assert.Equal(rect.Position, Trail.Transform.Position);
        Assert.True(Trail.Simulation.Count > 1); // it kept points along the way

        data.Host.StepSeconds(hand.duration * 0.7f); // past the end, on the way back
        Assert.False(Trail.SceneObject.ActiveSelf);
        Assert.True(hand.IsShown);
        data.Host.StepSeconds(hand.duration);       // back at the start: the next run clears and shows it
        Assert.True(Trail.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The waits add up to a quarter, one, two and three durations, which puts the hand near the
    /// start, at the end, back at the start and at the end again. The ranges leave 5 units of slack
    /// at either end for the frame the wait stops on.
    /// </summary>
    [Fact]
    public void The_hand_eases_to_the_end_in_its_duration_and_back_to_the_start_in_as_long_over_and_over()
    {
        HandDrag hand = panel.handDrag!;
        hand.SetPositionMove(new Vector2(-200f, 0f), new Vector2(200f, 0f));
        RectTransform rect = hand.SceneObject.RectTransform!;
        data.Host.StepSeconds(hand.duration * 0.25f);
        // A steady hand would have covered 100 of the 400 units by now and stand at -100, so the
        // upper limit of -110 rules out movement without easing.
        Assert.InRange(rect.AnchoredPosition.X, -199f, -110f); // eased in: a quarter of the time covers less than a quarter of the way
        data.Host.StepSeconds(hand.duration * 0.75f);
        Assert.InRange(rect.AnchoredPosition.X, 195f, 200f);
        data.Host.StepSeconds(hand.duration);
        Assert.InRange(rect.AnchoredPosition.X, -200f, -195f);
        data.Host.StepSeconds(hand.duration);
        Assert.InRange(rect.AnchoredPosition.X, 195f, 200f);
    }

    [Fact]
    public void A_pause_hides_hand_and_trail_and_a_resume_shows_them_half_a_second_later_from_the_start()
    {
        director.SetHandDrag(Vector3.Zero, Vector3.One);
        HandDrag hand = panel.handDrag!;
        hand.SetPositionMove(new Vector2(-200f, 0f), new Vector2(200f, 0f));
        data.Host.StepSeconds(0.3f);
        director.PostEventChangeGameState(GameState.Pause);
        Assert.False(hand.IsShown);
        Assert.False(Trail.SceneObject.ActiveSelf);
        // The pause also puts the hand back to its start at once, so the resume begins a whole run
        // instead of going on from where it stopped.
        Assert.Equal(Flat(hand.start), hand.SceneObject.RectTransform!.AnchoredPosition);
        director.PostEventChangeGameState(GameState.Resume);
        director.PostEventChangeGameState(GameState.Pause); // a second pause drops the first resume's wait
        director.PostEventChangeGameState(GameState.Resume);
        // The half-second wait counts from the last resume: at 0.3 seconds the hand is still
        // hidden, at 0.6 it is shown.
        data.Host.StepSeconds(0.3f);
        Assert.False(hand.IsShown);
        data.Host.StepSeconds(0.3f);
        Assert.True(hand.IsShown);
        Assert.True(Trail.SceneObject.ActiveSelf);
        // The run goes from -200 to 200, so a position below 0 means that the hand is still in the
        // first half of a fresh run.
        Assert.True(hand.SceneObject.RectTransform.AnchoredPosition.X < 0f); // on its way from the start
    }

    [Fact]
    public void A_hand_switched_off_ignores_pause_and_resume_and_its_disabling_stops_the_movement_and_the_trail()
    {
        HandDrag hand = panel.handDrag!;
        hand.SetPositionMove(new Vector2(-200f, 0f), new Vector2(200f, 0f));
        data.Host.StepSeconds(0.2f);
        // Two ways of switching the hand off are tried in turn: first the component is disabled,
        // further down the hand is set inactive.
        hand.Enabled = false;
        Vector2 stopped = hand.SceneObject.RectTransform!.AnchoredPosition;
        Assert.False(Trail.SceneObject.ActiveSelf);
        data.Host.StepSeconds(0.3f);
        Assert.Equal(stopped, hand.SceneObject.RectTransform.AnchoredPosition);
        // Standing still could also come from a halted tween, so the tween itself must be gone.
        Assert.False(data.Host.Engine.Tweens.IsTweening(hand.SceneObject.RectTransform));

        hand.Enabled = true;
        hand.SetActive(false);
        director.PostEventChangeGameState(GameState.Pause);
        director.PostEventChangeGameState(GameState.Resume);
        // This is longer than the half second a resume waits, so a hand that wrongly answered the
        // resume would be visible by now.
        data.Host.StepSeconds(0.6f);
        Assert.False(hand.IsShown);
        Assert.False(hand.IsActive);
    }

    /// <summary>
    /// The items compared have different parents, so their anchored positions cannot be set against
    /// each other; screen centres can.
    /// </summary>
    private Vector2 ScreenCentre(Component item) => UiSystem.ScreenRectOf(item.SceneObject.RectTransform!).Center;

    [Fact]
    public void The_weapon_drag_darkens_after_half_a_second_then_lays_the_copy_on_the_raised_cell_and_runs_the_hand_to_the_slot()
    {
        // The running tutorial has the same id as the drag asked for below. The weapon cell and
        // the slot position are also handed to the director before SetButtonDrag, since the copy
        // and the hand's path are built from them.
        director.UseProcessor(new StubProcessor(TutorialID.CraftUpgrade));
        director.SetItemWeapon(button);
        Image slot = ShellUi.Box(ShellUi.Node("Slot", button.SceneObject.Transform.Parent!, new Vector2(-300f, 0f), new Vector2(120f, 120f)), Color.White);
        data.Host.Step();
        director.endDragWeaponPosition = slot.Transform.Position;
        director.SetButtonDrag(TutorialID.CraftUpgrade);
        data.Host.Step();
        Image copy = panel.itemDragable!;
        Assert.True(copy.SceneObject.ActiveSelf);
        Assert.True(panel.raycaster!.SceneObject.ActiveSelf);
        // The cell is raised by a Canvas of its own on the tutorial layer, which has to be taken
        // off again when the drag is over.
        Assert.Equal((int)SortingLayer.Tutorial, button.SceneObject.GetComponent<Canvas>()!.SortingLayer);
        // One frame and 0.4 seconds are still inside the half-second delay. The further 1.3
        // seconds make about 1.7, enough for the delay and a darkening that takes up to 1.1.
        data.Host.StepSeconds(0.4f);
        Assert.Equal(0f, Shade, 2);
        Assert.False(panel.handDrag!.IsShown);

        data.Host.StepSeconds(1.3f);
        Assert.Equal(PanelTutorial.ALPHA_SHADOW, Shade, 2);
        Assert.Equal(ScreenCentre(button).X, ScreenCentre(copy).X, 1);
        Assert.Equal(ScreenCentre(button).Y, ScreenCentre(copy).Y, 1);
        Assert.True(panel.handDrag.IsShown);
        Assert.Equal(copy.SceneObject.RectTransform!.AnchoredPosition, Flat(panel.handDrag.start));
        // The slot is given as a world position but the hand moves in its parent's space, so the
        // expected end goes from the slot's screen centre into that parent's local coordinates.
        Assert.Equal(UiSystem.ScreenToLocal(panel.handDrag.Transform.Parent!.SceneObject.RectTransform!, ScreenCentre(slot)).X, panel.handDrag.end.X, 1);

        // Equipping the weapon ends the step: the raised cell loses its Canvas and drops back
        // among the others, and copy and hand vanish.
        director.EquipWeaponCompleted();
        data.Host.Step();
        Assert.Null(button.SceneObject.GetComponent<Canvas>());
        Assert.False(copy.SceneObject.ActiveSelf);
        Assert.False(panel.handDrag.IsShown);
    }

    /// <summary>
    /// The tutorial id and the call are the same in both cases; the current scene alone decides
    /// which guide appears.
    /// </summary>
    [Theory]
    [InlineData(SceneID.MainMenu, true)]
    [InlineData(SceneID.GamePlay, false)]
    public void The_chain_drag_shows_the_weapon_copy_in_the_menus_and_the_chain_guide_in_battle(SceneID scene, bool weaponDrag)
    {
        // The scene loader is reached through a static instance, so the scene found here is put
        // back in the finally block, even when an assertion fails.
        SceneID before = SceneLoader.s_Instance.currentScene;
        SceneLoader.s_Instance.EnteredDirectly(scene);
        try
        {
            director.UseProcessor(new StubProcessor(TutorialID.Chainskill));
            panel.OnSetHandDrag(Vector3.Zero, Vector3.Zero, TutorialID.Chainskill);
            Assert.Equal(weaponDrag, panel.itemDragable!.SceneObject.ActiveSelf);
            Assert.Equal(!weaponDrag, panel.chainskillTutorial!.SceneObject.ActiveSelf);
            Assert.Equal(!weaponDrag, panel.handDrag!.IsShown); // the weapon drag's hand waits for the darkening
            // The same call must take down whichever of the two guides was up.
            panel.OnDragCompleted();
            Assert.False(panel.itemDragable.SceneObject.ActiveSelf);
            Assert.False(panel.chainskillTutorial.SceneObject.ActiveSelf);
        }
        finally
        {
            SceneLoader.s_Instance.EnteredDirectly(before);
        }
    }
}
