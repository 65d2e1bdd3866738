using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// One flying drop icon: it pops out of the monster, grows while it scatters, waits, flies to the bag
/// and shrinks there, raising the HUD's drop counter once. A drop that is cut short (the battle ends,
/// the icon is put away) still counts once, so every drop shown reaches the bag.
/// </summary>
internal sealed class DropItem : Component, IActiveSelf
{
    public SpriteRenderer? spriteIcon;
    public float speed = 2f;
    public float timeScaleItem = 0.5f;
    public float timeWaitMoveItem = 0.3f;
    public SceneObject? effectTrail;

    /// <summary>The battle's icons, for a reward without a sprite of its own; none shows the fallback.</summary>
    public IItemSprites? sprites;
    public float m_PowerJump = 0.5f;
    public float m_SpeedMoveYItemMax = 1f;
    public float m_SpeedMoveXItemMax = 6f;
    public Routine? m_Corountine;

    private readonly List<TweenHandle> tweens = [];
    private PanelGamePlay? hud;
    private Vector3 scatterPoint;
    private TweenHandle lastHop, olderHop, oldestHop;
    private bool pending;
    private Transform? bag;
    private readonly Action scatter, grown, arrived, shrunk;
    private readonly FlightSteps flightSteps;

    /// <summary>The tween callbacks and the flight's steps are made with the icon, so a drop makes none.</summary>
    public DropItem()
    {
        scatter = Scatter;
        grown = Grown;
        arrived = Arrived;
        shrunk = Shrunk;
        flightSteps = new FlightSteps(this);
    }

    public bool activeSelf => SceneObject.ActiveSelf;

    /// <summary>Whether the icon is on its way and has not been counted yet.</summary>
    public bool IsPending => pending;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    /// <summary>Shows the icon of <paramref name="reward"/> at <paramref name="position"/> and runs its whole life towards <paramref name="target"/>.</summary>
    public void SetActive(Vector3 position, Reward reward, PanelGamePlay? panelGamePlay, Transform target)
    {
        effectTrail?.SetActive(false);
        Transform.Position = position;
        Transform.LocalScale = Vector3.Zero;
        SetActive(true);
        if (spriteIcon != null)
        {
            spriteIcon.Sprite = DropIcons.SpriteOf(reward, sprites);
        }
        scatterPoint = position;
        hud = panelGamePlay;
        bag = target;
        pending = true;
        Track(Engine.Tweens.Scale(Transform, 1f, timeScaleItem).OnUpdate(scatter).OnComplete(grown));
    }

    /// <summary>Grown: the flight starts unless the icon was put away meanwhile.</summary>
    private void Grown()
    {
        StopFlight();
        if (activeSelf)
        {
            m_Corountine = RunAgain(flightSteps);
        }
    }

    /// <summary>At the bag: the counter rises and the icon shrinks away.</summary>
    private void Arrived()
    {
        Collect();
        Track(Engine.Tweens.Scale(Transform, 0f, timeScaleItem).OnComplete(shrunk));
    }

    private void Shrunk()
    {
        SetActive(false);
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_PickupItemGame);
    }

    /// <summary>The flight: a pause, then a jump to the bag.</summary>
    private sealed class FlightSteps(DropItem item) : RoutineSteps(item)
    {
        protected override object? Step(int index)
        {
            if (index == 0) return Wait.Seconds(item.timeWaitMoveItem);
            item.effectTrail?.SetActive(true);
            Vector3 bag = item.BagPoint(item.bag!);
            float time = Vector3.Distance(item.Transform.Position, bag) / item.speed;
            item.Track(item.Engine.Tweens.Jump(item.Transform, bag, 1f, 1, time).OnComplete(item.arrived));
            return End;
        }
    }

    /// <summary>Ends the icon's life at once: counted if it was not yet, then hidden.</summary>
    public void Finish()
    {
        Collect();
        if (activeSelf)
        {
            SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        StopFlight();
        foreach (TweenHandle tween in tweens)
        {
            tween.Kill();
        }
        tweens.Clear();
        Collect();
    }

    private void Collect()
    {
        if (!pending)
        {
            return;
        }
        pending = false;
        if (hud != null)
        {
            hud.SetNumberMaterial();
        }
    }

    /// <summary>
    /// While it grows the icon drifts down and sideways and hops towards its drifting point, a new hop
    /// each frame. A hop first moves the frame after it starts, taking its start from where the one
    /// before it put the icon, and later hops write over earlier ones: only the last three ever count,
    /// so an older one is stopped rather than left running.
    /// </summary>
    private void Scatter()
    {
        float delta = Engine.Time.DeltaTime;
        scatterPoint.Y -= delta * Engine.Random.Range(0f, m_SpeedMoveYItemMax);
        scatterPoint.X += delta * Engine.Random.Range(-m_SpeedMoveXItemMax, m_SpeedMoveXItemMax);
        oldestHop.Kill();
        oldestHop = olderHop;
        olderHop = lastHop;
        Tween hop = Engine.Tweens.Jump(Transform, scatterPoint, m_PowerJump, 1, timeWaitMoveItem);
        lastHop = hop;
        Track(hop);
    }

    private void StopFlight()
    {
        if (m_Corountine != null)
        {
            StopRoutine(m_Corountine);
            m_Corountine = null;
        }
    }

    private void Track(Tween tween)
    {
        tweens.RemoveAll(handle => !handle.IsActive);
        tweens.Add(tween);
    }

    /// <summary>
    /// The world point of the bag: a bag on the screen is taken at the icon's depth in front of the main
    /// camera; a bag in the world (or no camera) is its own position.
    /// </summary>
    private Vector3 BagPoint(Transform target)
    {
        Camera? camera = Engine.Cameras.Main;
        if (target is not RectTransform rect || camera == null)
        {
            return target.Position;
        }
        Vector2 screen = UiSystem.ScreenRectOf(rect).Center;
        float depth = Vector3.Dot(Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        return camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, depth));
    }
}
