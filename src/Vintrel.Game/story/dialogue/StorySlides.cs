using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The intro story's playback, in real time: each picture fades in over the one before and holds; after
/// the last the story panel hides.
/// </summary>
internal sealed class StorySlides : Component
{
    public const float FADE_SECONDS = 0.6f;
    public const float HOLD_SECONDS = 2.4f;

    /// <summary>The pictures in story order, each over the one before.</summary>
    public Image[] pictures = [];

    private readonly Wait fade = Wait.RealSeconds(FADE_SECONDS);
    private readonly Wait hold = Wait.RealSeconds(HOLD_SECONDS);

    /// <summary>The whole story's length.</summary>
    public float Seconds => pictures.Length * (FADE_SECONDS + HOLD_SECONDS);

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable()
    {
        StopAllRoutines();
        foreach (Image picture in pictures) Engine.Tweens.Kill(picture);
    }

    private IEnumerator Play()
    {
        foreach (Image picture in pictures) picture.Color = Color.White with { A = 0f };
        foreach (Image picture in pictures)
        {
            Engine.Tweens.Recolor(picture, Color.White, FADE_SECONDS).SetRealTime();
            yield return fade;
            yield return hold;
        }
        GetComponent<PanelStory>()?.DeActivePanel();
    }
}
