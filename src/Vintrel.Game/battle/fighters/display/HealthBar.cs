using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The bar over a fighter and the trailing bar behind it: the bar jumps to the new health at once; 0.2 s of
/// game time later the trailing bar eases toward it for about a quarter of a second. Several hits in a row
/// each run their own trail, and the trailing bar ends at the bar's final width. Both bars are world
/// sprites that grow from their left end.
/// </summary>
public sealed class HealthBar : Component
{
    private const int MaxTrails = 8;

    public SpriteRenderer? healthBar;
    public SpriteRenderer? subHealthBar;
    public bool notReset;
    public Vector2 m_CurrentHealthBarSize;
    public Vector2 m_SubHealthBarSize;
    public Vector2 m_HealthBar_Size = new(0.5f, 0.1f);
    public float m_TimeReduceHP = 0.5f;
    public float m_TimeDelay = 0.2f;

    private readonly float[] trailWait = new float[MaxTrails];
    private readonly float[] trailBlend = new float[MaxTrails];
    private int trails;

    // What the sprites were last placed for: they are placed only for a frame that is drawn, and again only when a
    // size or the bar's world placement changed.
    private Vector2 laidCurrent;
    private Vector2 laidSub;
    private Vector2 laidFull;
    private long laidStamp = -1;

    public void SetColor(Color healthColor, Color subHealthColor)
    {
        if (healthBar != null) healthBar.Color = healthColor;
        if (subHealthBar != null) subHealthBar.Color = subHealthColor;
    }

    /// <summary>Shows the health share at once and starts a trail of the trailing bar; only while the bar is shown.</summary>
    public void UpdateHealthBar(float currentHealth, float maxHealth)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        float ratio = currentHealth >= 0f ? currentHealth * m_HealthBar_Size.X / maxHealth : 0f;
        m_CurrentHealthBarSize = new Vector2(ratio, m_HealthBar_Size.Y);
        if (trails == MaxTrails) trails--;
        trailWait[trails] = m_TimeDelay;
        trailBlend[trails] = -1f;
        trails++;
        Layout();
    }

    public void DeactiveHealthBar(bool notReset)
    {
        this.notReset = notReset;
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        m_CurrentHealthBarSize = m_HealthBar_Size;
        if (subHealthBar != null && notReset) m_SubHealthBarSize = m_HealthBar_Size;
        if (m_SubHealthBarSize == Vector2.Zero) m_SubHealthBarSize = m_HealthBar_Size;
        trails = 0;
        Layout();
    }

    protected override void OnFrame()
    {
        if (trails > 0) StepTrails(Engine.Time.DeltaTime);
        if (!LaidOut()) Layout();
    }

    private bool LaidOut() =>
        laidStamp >= 0 && laidCurrent == m_CurrentHealthBarSize && laidSub == m_SubHealthBarSize && laidFull == m_HealthBar_Size
        && !Transform.ChangedSince(laidStamp);

    /// <summary>Each trail waits its delay, then blends the trailing bar toward the bar by its growing fraction, then snaps it.</summary>
    private void StepTrails(float delta)
    {
        for (int i = 0; i < trails; i++)
        {
            if (trailBlend[i] < 0f)
            {
                trailWait[i] -= delta;
                if (trailWait[i] > 0f) continue;
                trailBlend[i] = 0f;
            }
            if (subHealthBar == null)
            {
                Finish(ref i);
                continue;
            }
            if (trailBlend[i] <= m_TimeReduceHP)
            {
                trailBlend[i] += delta / m_TimeReduceHP;
                float width = m_SubHealthBarSize.X + (m_CurrentHealthBarSize.X - m_SubHealthBarSize.X) * MathF.Min(trailBlend[i], 1f);
                m_SubHealthBarSize = new Vector2(width, m_CurrentHealthBarSize.Y);
                continue;
            }
            m_SubHealthBarSize = m_CurrentHealthBarSize;
            Finish(ref i);
        }
    }

    private void Finish(ref int i)
    {
        trails--;
        trailWait[i] = trailWait[trails];
        trailBlend[i] = trailBlend[trails];
        i--;
    }

    /// <summary>Places both sprites so that they start at the bar's left end, in world space above the fighter.</summary>
    private void Layout()
    {
        if (!Engine.DrawListEnabled)
        {
            laidStamp = -1;
            return;
        }
        var origin = Transform.Position;
        Place(healthBar, m_CurrentHealthBarSize, origin, 0.001f);
        Place(subHealthBar, m_SubHealthBarSize, origin, 0f);
        laidCurrent = m_CurrentHealthBarSize;
        laidSub = m_SubHealthBarSize;
        laidFull = m_HealthBar_Size;
        laidStamp = Transform.CurrentVersion;
    }

    private void Place(SpriteRenderer? bar, Vector2 size, Vector3 origin, float lift)
    {
        if (bar == null) return;
        bar.Size = size;
        bar.Transform.Position = origin + new Vector3((size.X - m_HealthBar_Size.X) * 0.5f, lift, -lift);
    }
}
