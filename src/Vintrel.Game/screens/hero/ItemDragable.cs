using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The tutorial's hold hint over the weapon cell: its text pulses (1 s out, 1 s in) while shown; a press
/// on it presses the tutorial's weapon cell and a release lets it go.
/// </summary>
internal sealed class ItemDragable : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float FADE_SECONDS = 1f;

    public Label? textTapHold;
    /// <summary>The text's colour; only its alpha is animated.</summary>
    public Color m_TextColor = Color.White;

    protected override void OnEnable() => FadeColor();

    protected override void OnDisable() => ResetFadeColor(1f);

    /// <summary>Fades the text out and in again, over and over.</summary>
    public void FadeColor()
    {
        if (textTapHold == null) return;
        Engine.Tweens.Kill(textTapHold);
        Engine.Tweens.Sequence()
            .Append(Engine.Tweens.Recolor(textTapHold, m_TextColor with { A = 0f }, FADE_SECONDS).SetEase(Ease.Linear))
            .Append(Engine.Tweens.Recolor(textTapHold, m_TextColor with { A = 1f }, FADE_SECONDS).SetEase(Ease.Linear))
            .SetLoops(-1)
            .SetTarget(textTapHold);
    }

    /// <summary>Stops the pulse and holds the text at the given alpha.</summary>
    public void ResetFadeColor(float alpha)
    {
        if (textTapHold == null) return;
        Engine.Tweens.Kill(textTapHold);
        textTapHold.Color = m_TextColor with { A = alpha };
    }

    public void OnPointerDown(PointerEvent e)
    {
        ResetFadeColor(0f);
        TutorialManager.s_Instance?.StartDragItem();
    }

    public void OnPointerUp(PointerEvent e)
    {
        FadeColor();
        TutorialManager.s_Instance?.EndDragItem();
    }
}
