using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>One timed status icon of a fighter's icon row; it hides itself when its game time runs out.</summary>
public sealed class IconBuffEffect : Component
{
    public StatusIconType type;
    public SpriteRenderer? iconRenderer;
    public ManageStatusIcon? m_Manager;

    private float remaining;
    private bool timed;

    public float RemainingTime => timed ? remaining : float.PositiveInfinity;

    public void SetData(StatusIconType type, ManageStatusIcon manager, float time)
    {
        this.type = type;
        m_Manager = manager;
        if (iconRenderer != null && GameData.s_Instance?.GetIconStatus(type) is { } sprite) iconRenderer.Sprite = sprite;
        SceneObject.SetActive(true);
        AddMoreTime(time);
    }

    /// <summary>Restarts the icon's time (not added to); zero or less keeps it until hidden otherwise.</summary>
    public void AddMoreTime(float time)
    {
        timed = time > 0f;
        remaining = time;
    }

    public void DeActiveObject()
    {
        timed = false;
        SceneObject.SetActive(false);
        m_Manager?.SetGroupIcon(type);
    }

    protected override void OnFrame()
    {
        if (!timed) return;
        remaining -= Engine.Time.DeltaTime;
        if (remaining <= 0f) DeActiveObject();
    }
}
