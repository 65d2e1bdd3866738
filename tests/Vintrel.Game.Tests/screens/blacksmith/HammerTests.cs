/*
 * Plays the forge hammer and the flying blacksmith effect on a ShellHost whose clock moves only
 * when a test steps it. The hammer tests go through Forge, which builds the object with or without
 * an animator and records its callbacks in Trace, so both the fact and the order of completed and
 * hidden can be asserted. Another test compares clip events with the methods of the components
 * that receive them, with no host at all.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Tests.Shell;

namespace Vintrel.Game.Tests.Screens.Blacksmith;

public class HammerTests
{
    /// <summary>
    /// Builds the hammer with its child objects and ends inactive, so ShowHammer itself has to
    /// activate it. A ShellHost must exist before the test steps the forge through time.
    /// </summary>
    private sealed class Forge
    {
        public readonly Hammer Hammer;
        public readonly List<string> Trace = [];
        public readonly SceneObject Craft, Upgrade, Reforge;

        public Forge(bool withClips)
        {
            var obj = SceneObject.CreateUi("Hammer");
            SceneObject.CreateUi(HammerClips.HAMMER_PATH, obj.Transform);
            SceneObject.CreateUi(HammerClips.PRODUCT_PATH, obj.Transform);
            Craft = SceneObject.CreateUi("EffectCraft", obj.Transform);
            Upgrade = SceneObject.CreateUi("EffectUpgrade", obj.Transform);
            Reforge = SceneObject.CreateUi("EffectReforge", obj.Transform);
            Hammer = obj.AddComponent<Hammer>();
            if (withClips) Hammer.animator = obj.AddComponent<Animator>();
            // Without clips no animator is added and no controller set, which is the path where
            // the hammer completes with no animation to wait for.
            if (Hammer.animator != null) Hammer.animator.Controller = HammerClips.Shared;
            Hammer.gameObjectEffectCraft = Craft;
            Hammer.gameObjectEffectUpgrade = Upgrade;
            Hammer.gameObjectEffectCraftReforge = Reforge;
            Hammer.onCompleted = () => Trace.Add("completed");
            Hammer.onHidden = () => Trace.Add("hidden");
            obj.SetActive(false);
        }
    }

    [Fact]
    public void Every_clip_event_has_a_receiver()
    {
        Assert.Empty(AnimationEventCheck.MissingReceivers(HammerClips.Shared, typeof(Hammer)));
        Assert.Empty(AnimationEventCheck.MissingReceivers(PrefixPickerClips.Shared, typeof(PrefixPicker)));
    }

    [Theory]
    [InlineData((int)StateAnimHammerID.ShowHammer, BlacksmithMode.Craft, true)]
    [InlineData((int)StateAnimHammerID.Completed, BlacksmithMode.Upgrade, true)]
    [InlineData((int)StateAnimHammerID.Completed, BlacksmithMode.Reforge, true)]
    [InlineData((int)StateAnimHammerID.ShowHammer, BlacksmithMode.Craft, false)]
    public void A_shown_hammer_reaches_its_completed_point_and_closes_only_after_it(int stateId, BlacksmithMode mode, bool withClips)
    {
        var state = (StateAnimHammerID)stateId;
        using var shell = new ShellHost();
        var forge = new Forge(withClips);
        forge.Hammer.ShowHammer(state, mode);
        Assert.True(forge.Hammer.SceneObject.ActiveSelf);
        // Exactly one effect object may be active, the one for the mode; Craft leaves Upgrade and
        // Reforge off.
        Assert.Equal(mode == BlacksmithMode.Craft, forge.Craft.ActiveSelf);
        Assert.Equal(mode == BlacksmithMode.Upgrade, forge.Upgrade.ActiveSelf);
        Assert.Equal(mode == BlacksmithMode.Reforge, forge.Reforge.ActiveSelf);
        if (withClips)
        {
            // Closing before the completed point does nothing.
            forge.Hammer.HideHammer();
            shell.Host.StepSeconds(0.1f);
            Assert.Empty(forge.Trace);
            // The wait covers every strike and the completed clip with 0.2 s to spare. The early
            // HideHammer above must not have cancelled the run, or the trace below would stay
            // empty.
            shell.Host.StepSeconds(HammerClips.STRIKES * HammerClips.STRIKE_SECONDS + HammerClips.COMPLETED_SECONDS + 0.2f);
        }
        // Without clips no time has been stepped yet, so the callback has to come from within
        // ShowHammer.
        Assert.Equal(["completed"], forge.Trace);

        forge.Hammer.HideHammer();
        shell.Host.StepSeconds(HammerClips.HIDE_SECONDS + 0.2f);
        Assert.Equal(["completed", "hidden"], forge.Trace);
        Assert.False(forge.Hammer.SceneObject.ActiveSelf);

        // A new show starts over from the hidden state.
        forge.Hammer.ShowHammer(state, mode);
        // With clips the flag must have been cleared by the new show; without them it is true
        // again at once.
        Assert.Equal(!withClips, forge.Hammer.IsCompleted);
        shell.Host.StepSeconds(HammerClips.STRIKES * HammerClips.STRIKE_SECONDS + HammerClips.COMPLETED_SECONDS + 0.2f);
        Assert.Equal(["completed", "hidden", "completed"], forge.Trace);
    }

    [Fact]
    public void A_hidden_effect_lands_back_at_full_scale_after_its_flight()
    {
        using var shell = new ShellHost();
        var target = SceneObject.CreateUi("Target");
        target.Transform.Position = new Vector3(500f, 300f, 0f);
        var obj = SceneObject.CreateUi("Fly");
        var effect = obj.AddComponent<EffectBlacksmith>();
        effect.target = target.Transform;
        obj.SetActive(false);
        effect.SetData("mat_iron", new Vector3(10f, 20f, 0f));
        Assert.True(obj.ActiveSelf);
        shell.Host.StepSeconds(effect.timeScale * 0.5f);
        Assert.True(obj.Transform.Position.Y > 20f);
        // Together with the half step above this gives 2.5 times timeScale plus the move time and
        // 0.3 s, enough for the flight to end and the object to switch itself off.
        shell.Host.StepSeconds(2 * effect.timeScale + effect.timeMoveTotaget + 0.3f);
        Assert.False(obj.ActiveSelf);
        // The scale has to be restored on landing, or the next use of the same object would start
        // at the wrong size.
        Assert.Equal(Vector3.One, obj.Transform.LocalScale);
    }
}
