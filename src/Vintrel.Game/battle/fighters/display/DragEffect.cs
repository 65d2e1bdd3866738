using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The trail that follows the mouse while a chain is drawn. Its object is moved in screen pixels; the
/// trail's points are drawn each frame by <see cref="line"/>, a line over the whole screen in a canvas
/// above the battle screen's. Hiding the object clears the trail and its line.
/// </summary>
internal sealed class DragEffect : Singleton<DragEffect>
{
    public Trail? trail;
    public UiLine? line;

    protected override void OnCreateInstance()
    {
        trail = SceneObject.GetComponent<Trail>();
        if (trail != null) trail.Settings.UseRealTime = true;
    }

    /// <summary>Puts the trail's head at a screen point.</summary>
    public void MoveTo(Vector2 screenPoint) => Transform.Position = new Vector3(screenPoint, 0f);

    protected override void OnEnable() => line?.SceneObject.SetActive(true);

    protected override void OnDisable()
    {
        if (line == null) return;
        line.Points.Clear();
        line.SceneObject.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        if (line == null || trail == null) return;
        line.Points.Clear();
        TrailSimulation points = trail.Simulation;
        for (int i = 0; i < points.Count; i++) AddPoint(points[i].Position);
        if (points.HasHead) AddPoint(points.Head);
    }

    private void AddPoint(Vector3 screenPoint) => line!.AddScreenPoint(new Vector2(screenPoint.X, screenPoint.Y));
}
