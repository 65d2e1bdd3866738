/*
 * Builds in code the animator controller that plays the forge animation. Each state takes its name
 * from StateAnimHammerID, because Hammer looks states up by that text, and the clips hand control
 * back through events named after Hammer's methods. The controller is built on first use and then
 * shared.
 */
using System.Numerics;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The forge animation's states: "ShowHammer" (three strikes on the anvil), "Completed" (the product grows in)
/// and "HideHammer" (a fade). The first two end in <c>EndCompletedAnim</c>, the last in <c>HideHammerCompleted</c>.
/// </summary>
internal static class HammerClips
{
    public const string HAMMER_PATH = "HammerHead";
    public const string PRODUCT_PATH = "Product";
    public const float STRIKE_SECONDS = 0.4f;
    public const int STRIKES = 3;
    public const float COMPLETED_SECONDS = 0.5f;
    public const float HIDE_SECONDS = 0.3f;

    public static readonly IReadOnlyList<string> EventNames = [nameof(Hammer.EndCompletedAnim), nameof(Hammer.HideHammerCompleted)];

    private static AnimatorController? s_Shared;

    /// <summary>
    /// Every reader gets the same instance, so a change made to it reaches them all.
    /// </summary>
    public static AnimatorController Shared => s_Shared ??= Create();

    private static AnimatorController Create()
    {
        // Three strikes of 0.4 s plus 0.5 s of growth give a clip of 1.7 s.
        var strikes = new AnimationClip(nameof(StateAnimHammerID.ShowHammer), STRIKES * STRIKE_SECONDS + COMPLETED_SECONDS);
        var swing = strikes.Track(HAMMER_PATH, AnimatedProperty.Rotation);
        // Each strike starts raised at 50 and is down at -10 after 60% of its time: the first at
        // 0.24 s, the second at 0.64 s.
        for (var i = 0; i < STRIKES; i++)
            swing.Key(i * STRIKE_SECONDS, new Vector3(0f, 0f, 50f)).Key(i * STRIKE_SECONDS + STRIKE_SECONDS * 0.6f, new Vector3(0f, 0f, -10f));
        swing.Key(STRIKES * STRIKE_SECONDS, new Vector3(0f, 0f, 50f));
        // The hammer disappears at 1.2 s, just as the product starts to grow.
        strikes.Track(HAMMER_PATH, AnimatedProperty.Active).Key(0f, true).Key(STRIKES * STRIKE_SECONDS, false);
        GrowProduct(strikes, STRIKES * STRIKE_SECONDS);
        // Sits at the very end, so the result is reported only after the growth.
        strikes.Event(strikes.Length, nameof(Hammer.EndCompletedAnim));

        var completed = new AnimationClip(nameof(StateAnimHammerID.Completed), COMPLETED_SECONDS);
        completed.Track(HAMMER_PATH, AnimatedProperty.Active).Key(0f, false);
        GrowProduct(completed, 0f);
        completed.Event(COMPLETED_SECONDS, nameof(Hammer.EndCompletedAnim));

        var hide = new AnimationClip(nameof(StateAnimHammerID.HideHammer), HIDE_SECONDS);
        hide.Track("", AnimatedProperty.Alpha).Key(0f, 1f).Key(HIDE_SECONDS, 0f);
        hide.Event(HIDE_SECONDS, nameof(Hammer.HideHammerCompleted));

        var idle = new AnimationClip(nameof(StateAnimHammerID.Idle), 0f);
        idle.Track("", AnimatedProperty.Alpha).Key(0f, 1f);

        var controller = new AnimatorController("Hammer").Int(Hammer.STATE_ANIME_HAMMER);
        controller.State(idle.Name, idle);
        controller.State(strikes.Name, strikes);
        controller.State(completed.Name, completed);
        controller.State(hide.Name, hide);
        return controller;
    }

    private static void GrowProduct(AnimationClip clip, float from)
    {
        // HideHammer leaves alpha at 0, so a new show must set it back to 1 to be visible.
        clip.Track("", AnimatedProperty.Alpha).Key(0f, 1f);
        clip.Track(PRODUCT_PATH, AnimatedProperty.Scale).Key(from, new Vector3(0.6f)).Key(from + COMPLETED_SECONDS, new Vector3(1.2f));
    }
}
