using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// Steering heroes with the mouse: a press on a hero (anywhere on its drawn figure: heroes are found by their figures,
/// everything else by its collider) begins a drag in slow motion, a line runs from the
/// hero to the point under the pointer with two end circles (red over an enemy, green elsewhere), and
/// the release gives the hero its order: the enemy under the pointer to attack, or the point to walk
/// to (another hero's position, or the ground's point). A drag also ends, with no order and the game back to normal speed, when the release falls
/// outside the window, when the window loses focus, or when the button is found up without a release.
/// </summary>
public sealed class ControlTarget : Component, IHeroDrag
{
    public const string CIRCLE_SPRITE = "fx_ring";
    public const float DRAG_SLOW_MOTION = 0.1f;
    public static readonly Color Green = new(0f, 1f, 0f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);

    public Vector3 beginTouchPos;
    public Vector3 releaseTouchPos;
    public BaseCharacter? releaseTouchOnCharacter;
    public WorldLine? lineRender;
    public SpriteRenderer?[] m_CircleSprites = new SpriteRenderer?[2];
    public int myLayer = Layers.All;
    public int touchLayer = Layers.All;
    public bool isDragging;
    public Action? endDragHeroes;

    /// <summary>Height above a fighter's feet at which a shown drag starts and ends (the middle of its figure).</summary>
    public const float SHOWN_DRAG_HEIGHT = 1f;

    private IControlable? touched;
    private Vector3 shownFrom;
    private Vector3 shownTo;
    private bool dragShown;
    private Action<Vector3, Vector3, TutorialID>? onShowDrag;
    private Action? onShownDragDone;
    private Collider? touchedCollider;
    private readonly List<BaseUserHero> heroes = [];
    private readonly List<ShapeModel> figures = [];

    /// <summary>The object being dragged; none while no drag is under way.</summary>
    public IControlable? Dragged => touched;

    protected override void OnCreate()
    {
        var ground = new SceneObject("Ground", Transform) { Tag = "ground" };
        ground.Transform.Position = new Vector3(0f, BaseHero.FIELD_HEIGHT - 0.1f, 20f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 0.2f, 60f);
        lineRender = new SceneObject("Drag Line", Transform).AddComponent<WorldLine>();
        lineRender.Width = 0.08f;
        for (int i = 0; i < 2; i++)
        {
            var marker = new SceneObject("Drag Circle " + i, Transform).AddComponent<SpriteRenderer>();
            marker.Sprite = CIRCLE_SPRITE;
            marker.Size = new Vector2(1.2f);
            marker.SortingLayer = SortingLayer.UI;
            marker.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
            m_CircleSprites[i] = marker;
        }
        HideLine();
    }

    protected override void OnFirstFrame()
    {
        if (TutorialManager.s_Instance is not { } tutorial) return;
        tutorial.OnSetHandDrag += onShowDrag = (from, to, _) => (shownFrom, shownTo, dragShown) = (from, to, true);
        tutorial.OnDragCompleted += onShownDragDone = () => dragShown = false;
    }

    protected override void OnDestroyed()
    {
        if (TutorialManager.s_Instance is not { } tutorial) return;
        if (onShowDrag != null) tutorial.OnSetHandDrag -= onShowDrag;
        if (onShownDragDone != null) tutorial.OnDragCompleted -= onShownDragDone;
    }

    /// <summary>The drag the tutorial's hand shows, in screen pixels, while it is shown (a development road performs it).</summary>
    public bool TryGetShownDrag(out Vector2 from, out Vector2 to)
    {
        from = to = Vector2.Zero;
        if (!dragShown || Engine.Cameras.Main is not { } camera) return false;
        Vector3 start = camera.WorldToScreenPoint(shownFrom + new Vector3(0f, SHOWN_DRAG_HEIGHT, 0f));
        Vector3 end = camera.WorldToScreenPoint(shownTo + new Vector3(0f, SHOWN_DRAG_HEIGHT, 0f));
        from = new Vector2(start.X, start.Y);
        to = new Vector2(end.X, end.Y);
        return true;
    }

    protected override void OnFrame()
    {
        InputState input = Engine.Input;
        if (input.PointerPressed && !input.PointerReleased && TutorialManager.s_Instance is not { stopDrag: true }) Press(input.PointerPosition);
        else if (input.PointerReleased) Release(input.PointerPosition);
        else if (isDragging && !input.PointerHeld) EndDrag();
        else if (isDragging) Drag(input.PointerPosition);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && isDragging) EndDrag();
    }

    protected override void OnDisable()
    {
        if (isDragging) EndDrag();
    }

    /// <summary>Begins a drag of an object: slow motion, the object told, the start point remembered.</summary>
    public void SetTargetTouchDrag(IControlable _Icontrolable, Collider? _collider, Action? _endDragHero)
    {
        isDragging = true;
        endDragHeroes = _endDragHero;
        BattleState.SetTimeScale(DRAG_SLOW_MOTION);
        touched = _Icontrolable;
        touchedCollider = _collider;
        _Icontrolable.OnTouchDown();
        if (_Icontrolable is Component component) beginTouchPos = component.Transform.Position;
    }

    bool IHeroDrag.isDragging => isDragging;

    /// <summary>A drag out of a skill button: the first living hero of the class that can be steered, with its box.</summary>
    public bool DragHeroOfClass(ClassType classType, Action endDrag)
    {
        SceneObject.FindAll(heroes);
        BaseUserHero? found = null;
        foreach (var hero in heroes)
        {
            if (hero.classCharacter != classType || hero.isDie || !hero.SceneObject.ActiveInHierarchy) continue;
            found = hero;
            break;
        }
        heroes.Clear();
        if (found is not { Collider: { } box } || !Draggable(found)) return false;
        SetTargetTouchDrag(found, box, endDrag);
        return true;
    }

    /// <summary>Colours both circles and the line, the end circle at the point and the start circle at the dragged object.</summary>
    public void RenderCircleLine(Vector3 _desPos, Color color)
    {
        if (lineRender == null) return;
        lineRender.StartColor = color;
        lineRender.EndColor = color;
        for (int i = 0; i < 2; i++)
        {
            if (m_CircleSprites[i] is not { } circle) continue;
            circle.Color = color;
            circle.Transform.Position = (i == 0 ? DraggedPosition() : _desPos) + new Vector3(0f, 0.05f, 0f);
            circle.SceneObject.SetActive(true);
        }
    }

    private void Press(Vector2 pointer)
    {
        // While the chain panel is open a press draws the chain path; it never grabs a hero behind the panel.
        if (SceneObject.FindFirst<SkillGroup>() is { isChainProcessing: true }) return;
        if (!Cast(pointer, touchLayer, true, out RayHit hit)) return;
        if (hit.Collider.GetComponentInParent<IControlable>() is not { } controllable || !Draggable(controllable)) return;
        SetTargetTouchDrag(controllable, hit.Collider, null);
    }

    private static bool Draggable(IControlable controllable) =>
        controllable is not (BaseUserHero { TouchEnabled: false } or BaseCharacter { isDie: true });

    /// <summary>
    /// The hero whose figure, as drawn now, the ray meets first, and how far along the ray. Heroes' boxes are wider
    /// and deeper than their figures, so the nearest box can belong to a hero drawn beside the one under the
    /// pointer, and a leaning or swinging figure reaches out of its box.
    /// </summary>
    private (BaseUserHero Hero, float Distance)? FigureUnder(Ray ray, int layerMask, bool draggableOnly)
    {
        SceneObject.FindAll(heroes);
        BaseUserHero? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var hero in heroes)
        {
            if (!hero.SceneObject.ActiveInHierarchy || hero.Collider is null || (layerMask & (1 << hero.SceneObject.Layer)) == 0
                || draggableOnly && !Draggable(hero)) continue;
            hero.SceneObject.GetComponentsInChildren(figures);
            foreach (var figure in figures)
            {
                if (figure.RaycastFigure(ray.Origin, ray.Direction, out float distance) && distance < nearestDistance)
                {
                    nearestDistance = distance;
                    nearest = hero;
                }
            }
            figures.Clear();
        }
        heroes.Clear();
        return nearest is null ? null : (nearest, nearestDistance);
    }

    private void Release(Vector2 pointer)
    {
        if (isDragging && InsideWindow(pointer) && Cast(pointer, myLayer, false, out RayHit hit) && !SameObject(hit.Collider))
        {
            bool onHero = hit.Collider.GetComponentInParent<IControlable>() != null;
            releaseTouchOnCharacter = hit.Collider.GetComponentInParent<BaseCharacter>();
            releaseTouchPos = onHero ? hit.Collider.Transform.Position : hit.Point;
            touched!.OnReleseTouch(releaseTouchPos, releaseTouchOnCharacter);
            TutorialManager.s_Instance?.CompletedControlHero(releaseTouchOnCharacter is IEnemy);
        }
        EndDrag();
    }

    private void Drag(Vector2 pointer)
    {
        if (!Cast(pointer, myLayer, false, out RayHit hit)) return;
        touched!.OnDrag();
        lineRender!.SceneObject.SetActive(true);
        lineRender.Start = DraggedPosition();
        BaseCharacter? character = hit.Collider.GetComponentInParent<BaseCharacter>();
        if (character is BaseUserHero hero)
        {
            Vector3 end = hit.Collider.Transform.Position;
            lineRender.End = end;
            releaseTouchOnCharacter = SameObject(hit.Collider) ? null : hero;
            RenderCircleLine(end, Green);
        }
        else if (character is IEnemy)
        {
            Vector3 end = hit.Collider.Transform.Position;
            lineRender.End = end;
            releaseTouchOnCharacter = character;
            RenderCircleLine(end, Red);
        }
        else
        {
            lineRender.End = hit.Point;
            releaseTouchOnCharacter = null;
            RenderCircleLine(hit.Point, Green);
        }
    }

    /// <summary>The end of every drag: normal speed again, everything forgotten, the line hidden, the drag's callback.</summary>
    private void EndDrag()
    {
        bool wasDragging = isDragging;
        if (wasDragging) BattleState.SetTimeScale(1f);
        touched = null;
        touchedCollider = null;
        releaseTouchOnCharacter = null;
        HideLine();
        Action? callback = endDragHeroes;
        endDragHeroes = null;
        isDragging = false;
        if (wasDragging) callback?.Invoke();
    }

    private void HideLine()
    {
        lineRender?.SceneObject.SetActive(false);
        foreach (var circle in m_CircleSprites) circle?.SceneObject.SetActive(false);
    }

    private bool SameObject(Collider collider) =>
        touchedCollider != null && collider.GetComponentInParent<IControlable>() == touched;

    private Vector3 DraggedPosition() => touched is Component component ? component.Transform.Position : beginTouchPos;

    private bool InsideWindow(Vector2 pointer)
    {
        Vector2 size = Engine.ScreenSize;
        return pointer.X >= 0f && pointer.Y >= 0f && pointer.X < size.X && pointer.Y < size.Y;
    }

    /// <summary>
    /// A ray from the main camera through the pointer: a hero's drawn figure it meets (the nearest, reported as a
    /// hit on that hero's box), else the first collider it meets (the ground's included).
    /// </summary>
    private bool Cast(Vector2 pointer, int layerMask, bool draggableOnly, out RayHit hit)
    {
        hit = default;
        if (Engine.Cameras.Main is not { } camera) return false;
        Ray ray = camera.ScreenPointToRay(pointer);
        if (FigureUnder(ray, layerMask, draggableOnly) is ({ Collider: { } box }, var distance))
        {
            hit = new RayHit(box, distance, ray.Origin + ray.Direction * distance);
            return true;
        }
        return Engine.Physics.Raycast(ray.Origin, ray.Direction, out hit, float.PositiveInfinity, layerMask);
    }
}
