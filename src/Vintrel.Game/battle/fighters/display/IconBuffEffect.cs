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

    private float m_Remaining;
    private bool m_Timed;

    public float RemainingTime => m_Timed ? m_Remaining : float.PositiveInfinity;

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
        m_Timed = time > 0f;
        m_Remaining = time;
    }

    public void DeActiveObject()
    {
        m_Timed = false;
        SceneObject.SetActive(false);
        m_Manager?.SetGroupIcon(type);
    }

    protected override void OnFrame()
    {
        if (!m_Timed) return;
        m_Remaining -= Engine.Time.DeltaTime;
        if (m_Remaining <= 0f) DeActiveObject();
    }
}
