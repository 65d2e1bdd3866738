using System.Collections;
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>A screen whose effect objects are on only while it is open.</summary>
public class PanelHasParticle : PanelObject
{
    public SceneObject[] gameObjectEffectList = Array.Empty<SceneObject>();

    public float m_FadeTime = 0.5f;
    public float m_StartAlpha = 0.5f;
    public float m_NumDiv = 10f;

    public override void Opened()
    {
        SetActiveEffect(true);
        base.Opened();
    }

    public override void Closed()
    {
        SetActiveEffect(false);
        base.Closed();
    }

    public void SetActiveEffect(bool isActive)
    {
        foreach (var effect in gameObjectEffectList) effect.SetActive(isActive);
    }

    /// <summary>Raises the opacity from the start value by the elapsed share of the fade time.</summary>
    public IEnumerator FadeIn(IAlphaTarget sprite)
    {
        var elapsed = 0f;
        sprite.Alpha = m_StartAlpha;
        while (elapsed < m_FadeTime)
        {
            elapsed += Engine.Time.DeltaTime;
            sprite.Alpha = Math.Clamp(m_StartAlpha + Math.Min(elapsed / m_FadeTime, 1f), 0f, 1f);
            yield return null;
        }
    }

    /// <summary>Lowers the opacity from the start value in steps of a tenth of the fade time, one per frame.</summary>
    public IEnumerator FadeOut(IAlphaTarget sprite)
    {
        var elapsed = 0f;
        sprite.Alpha = m_StartAlpha;
        while (elapsed < m_FadeTime)
        {
            elapsed += m_FadeTime / m_NumDiv;
            sprite.Alpha = Math.Clamp(m_StartAlpha - Math.Min(elapsed / m_FadeTime, 1f), 0f, 1f);
            yield return null;
        }
    }
}
