using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// One floating hit number: shown at a point, it grows to twice its size in 0.2 s while a second scale
/// toward 1 runs over 0.4 s, rises 2 units per second of game time, then resets its look and hides,
/// free for the next hit. Critical numbers are 1.6 times larger in the critical colours.
/// </summary>
public sealed class EffectReduceHP : Component
{
    public const string MISS_TEXT = "MISS";
    public const string FORBIDDEN_TEXT = "0";
    public const float CRITICAL_SCALE = 1.6f;

    public WorldLabel? textHp;
    public float m_SpeedEffect = 2f;
    public float m_TimeDelay = 0.2f;
    public int m_SizeText = 50;
    public string m_Add = "+{0}";
    public string m_Sub = "-{0}";

    /// <summary>Screen pixels per point of the number's font size.</summary>
    public float pixelsPerPoint = 0.5f;

    private Vector3 start;
    private float elapsed;
    private float fontSize;

    /// <summary>Told when the number hides itself at the end of its show; set by the HUD that keeps it.</summary>
    internal Action<EffectReduceHP>? hidden;

    /// <summary>Where the number stands in its HUD's list.</summary>
    internal int slot;

    public bool IsShowing => SceneObject.ActiveSelf;

    /// <summary>The text now shown, or the empty text.</summary>
    public string Text => textHp?.Text ?? "";

    public float FontSize => fontSize;

    protected override void OnCreate() => HitNumberText.Prepare(m_Add, m_Sub);

    /// <summary>Shows one number; a zero of any kind but <see cref="BleedType.Miss"/> shows nothing.</summary>
    public void SetHp(float damage, Vector3 position, bool isCritical, BleedType type)
    {
        if (type != BleedType.Miss && damage == 0f) return;
        if (textHp == null) return;
        HitNumberText.Show(textHp, damage, type, m_Add, m_Sub);
        fontSize = isCritical ? m_SizeText * CRITICAL_SCALE : m_SizeText;
        var colours = HitNumberColors.For(isCritical ? BleedType.Critical : type);
        if (colours is { } c) textHp.Color = c;
        textHp.Style = TextStyle.Bold;
        start = position;
        elapsed = 0f;
        Transform.Position = position;
        textHp.FontSize = fontSize * pixelsPerPoint;
        SceneObject.SetActive(true);
    }

    /// <summary>The look of the plain kind: its colours, the base size, bold.</summary>
    public void ResetText()
    {
        fontSize = m_SizeText;
        if (textHp == null) return;
        if (HitNumberColors.For(BleedType.Normal) is { } c) textHp.Color = c;
        textHp.FontSize = m_SizeText * pixelsPerPoint;
        textHp.Style = TextStyle.Bold;
    }

    protected override void OnFrame()
    {
        float delta = Engine.Time.DeltaTime;
        elapsed += delta;
        float settle = m_TimeDelay * 2f;
        if (elapsed >= settle)
        {
            ResetText();
            SceneObject.SetActive(false);
            hidden?.Invoke(this);
            return;
        }
        Transform.Position = start + new Vector3(0f, elapsed * m_SpeedEffect, 0f);
        if (textHp != null) textHp.FontSize = fontSize * pixelsPerPoint * Scale(elapsed);
    }

    /// <summary>Up to 2 in the first 0.2 s, then back to 1 by 0.4 s.</summary>
    private float Scale(float t) => t < m_TimeDelay
        ? 1f + t / m_TimeDelay
        : 2f - (t - m_TimeDelay) / m_TimeDelay;
}
