/*
 * Defines the two animation states of the calendar's random chest and the controller that holds
 * them, built on first use and then shared. GroupItemDailyReward plays Idle when it shows the
 * chest and OpenChest on a click. The tracks find their nodes by path below the animated group, so
 * the path constants must match the nodes made in CalendarScreens.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;

namespace Vintrel.Game.Screens;

/// <summary>
/// The calendar's chest: "Idle" rocks the chest while it waits for a click; "OpenChest" shakes it, lifts
/// and fades the lid as the light bursts out, calls <see cref="GroupItemDailyReward.ShowItemReward"/> at
/// the burst and <see cref="GroupItemDailyReward.DeactiveObject"/> once the group has faded.
/// </summary>
internal static class DailyChestClips
{
    public const string IDLE = "Idle";
    public const string CHEST = "Chest";
    public const string LID = "Chest/Lid";
    public const string GLOW = "Glow";
    public const float SHAKE_END = 0.45f;
    public const float REWARD_AT = 0.8f;
    public const float LENGTH = 1.3f;
    public const float LID_LIFT = 120f;

    private static AnimatorController? s_Shared;

    public static AnimatorController Shared => s_Shared ??= Create();

    private static AnimatorController Create()
    {
        var idle = new AnimationClip(IDLE, 1.2f, loop: true);
        idle.Track(CHEST, AnimatedProperty.Rotation).Key(0f, Tilt(0f)).Key(0.3f, Tilt(4f)).Key(0.9f, Tilt(-4f)).Key(1.2f, Tilt(0f));
        // The single keys from here on undo what OpenChest leaves behind: a lifted, faded lid and
        // a group at alpha 0. Without them a second chest would start out invisible.
        idle.Track(LID, AnimatedProperty.Position).Key(0f, Vector3.Zero);
        idle.Track(LID, AnimatedProperty.Alpha).Key(0f, 1f);
        idle.Track(GLOW, AnimatedProperty.Alpha).Key(0f, 0f);
        idle.Track("", AnimatedProperty.Alpha).Key(0f, 1f);

        var open = new AnimationClip(GroupItemDailyReward.OPEN_CHEST, LENGTH);
        var shake = open.Track(CHEST, AnimatedProperty.Rotation);
        // Seven keys 0.075 seconds apart: even ones are upright, 1 and 5 tilt by 9 degrees and 3
        // by -9, so the shake starts and ends level.
        for (int i = 0; i <= 6; i++) shake.Key(i * SHAKE_END / 6f, Tilt(i % 2 == 0 ? 0f : (i % 4 == 1 ? 9f : -9f)));
        open.Track(CHEST, AnimatedProperty.Scale).Key(0f, Vector3.One).Key(SHAKE_END, new Vector3(1.12f)).Key(REWARD_AT, Vector3.One);
        open.Track(LID, AnimatedProperty.Position).Key(SHAKE_END, Vector3.Zero).Key(REWARD_AT, new Vector3(0f, LID_LIFT, 0f));
        open.Track(LID, AnimatedProperty.Alpha).Key(SHAKE_END, 1f).Key(REWARD_AT, 0f);
        open.Track(GLOW, AnimatedProperty.Alpha).Key(SHAKE_END, 0f).Key(REWARD_AT, 1f).Key(LENGTH, 0f);
        open.Track(GLOW, AnimatedProperty.Scale).Key(SHAKE_END, new Vector3(0.3f)).Key(LENGTH, new Vector3(1.6f));
        open.Track("", AnimatedProperty.Alpha).Key(REWARD_AT, 1f).Key(LENGTH, 0f);
        // Events call by method name, and nameof keeps the names right through a rename. The
        // reward panel opens at 0.8, when the lid is gone and the glow is at its brightest.
        open.Event(REWARD_AT, nameof(GroupItemDailyReward.ShowItemReward));
        // Hides the group at 1.3, just as its alpha reaches 0, so the fade is not cut short.
        open.Event(LENGTH, nameof(GroupItemDailyReward.DeactiveObject));

        var controller = new AnimatorController("DailyChest");
        controller.State(IDLE, idle);
        controller.State(GroupItemDailyReward.OPEN_CHEST, open);
        return controller;
    }

    private static Vector3 Tilt(float degrees) => new(0f, 0f, degrees);
}
