/*
 * Builds a new controller on each call; DemoFighter drives it through the parameters named here,
 * and the clips call back its OnStrike and OnFallen by name, so these strings must match on both
 * sides.
 */
using Vintrel.Engine.Animation;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>The sandbox fighters' animation controller: the attack clip's "OnStrike" event does the hit.</summary>
internal static class FighterAnimations
{
    public const float StrikeTime = 0.36f;

    public static AnimatorController Build()
    {
        var idle = new AnimationClip("Idle", 1.2f, loop: true);
        var run = new AnimationClip("Run", 0.6f, loop: true);
        var attack = new AnimationClip("Attack", 0.8f).Event(StrikeTime, "OnStrike");
        // OnFallen starts a 0.8 s fade, so a body is gone about 1.9 s after death, ahead of the
        // 2.5 s wait before the next wave revives it.
        var die = new AnimationClip("Die", 1.2f).Event(1.1f, "OnFallen");
        var win = new AnimationClip("Win", 0.8f, loop: true);
        var controller = new AnimatorController("Fighter").Bool("running").Bool("won").Trigger("attack").Trigger("die");
        controller.State("Idle", idle);
        controller.State("Run", run);
        controller.State("Attack", attack);
        controller.State("Die", die);
        controller.State("Win", win);
        controller.Transition("Idle", "Run").When("running");
        controller.Transition("Run", "Idle").When("running", ConditionMode.IfNot);
        controller.Transition("Idle", "Attack").When("attack");
        controller.Transition("Run", "Attack").When("attack");
        controller.Transition("Attack", "Idle", exitTime: 1f);
        controller.Transition("Idle", "Win").When("won");
        controller.Transition("Win", "Idle").When("won", ConditionMode.IfNot);
        // Die has no transition out; Revive leaves it through animator.Reset.
        controller.TransitionFromAny("Die").When("die");
        return controller;
    }
}
