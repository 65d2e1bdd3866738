/*
 * Follows one menu button, gated on Blacksmith, through its shut state, its unlock effect and its
 * open state. The constructor builds a small scene by hand around ButtonUnLockRequired, and Show
 * switches the button off and on so that the gate looks at its feature again. Tests change the
 * feature through the fixture's controller before calling Show, then step time to move the effect
 * along.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Story;

namespace Vintrel.Game.Tests.Progression;

/// <summary>A gated menu button: shut with its padlock, then open with its unlock effect played once.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LockedButtonTests : IDisposable
{
    private readonly ProgressionFixture game = new();
    private readonly UIFisrtLookScene root;
    private readonly SceneObject padlock;
    private readonly ButtonMultiAction button;
    private readonly ButtonUnLockRequired gate;
    /// <summary>
    /// Counts runs of the button's own action, which a shut gate must hold back.
    /// </summary>
    private int clicks;

    public LockedButtonTests()
    {
        root = new SceneObject("UIFisrtLookScene").AddComponent<UIFisrtLookScene>();
        var canvas = SceneObject.CreateUi("Canvas");
        root.effectUnlockList = UnlockEffects.CreateList(canvas.Transform);
        var holder = SceneObject.CreateUi("Blacksmith Button", canvas.Transform);
        // Kept inactive while it is wired, so the gate is first enabled in Show, with its feature,
        // padlock and effect already set.
        holder.SetActive(false);
        button = holder.AddComponent<ButtonMultiAction>();
        button.onClick.Add(() => clicks++);
        padlock = SceneObject.CreateUi("Padlock", holder.Transform);
        gate = holder.AddComponent<ButtonUnLockRequired>();
        gate.featureUnlockType = FeatureUnlockType.Blacksmith;
        gate.gameObjectLock = padlock;
        gate.unlockEffect = true;
        // Picks the entry of effectUnlockList that plays; the effect test watches that same index.
        gate.indexEffect = 1;
    }

    public void Dispose() => game.Dispose();

    private void Show()
    {
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        game.Data.Host.StepFrames(2);
    }

    [Fact]
    public void A_shut_button_shows_its_padlock_and_a_click_runs_nothing()
    {
        // Nullable, to tell a callback that never came from one that reported false.
        bool? told = null;
        gate.onUnLocked = open => told = open;
        Show();
        Assert.Equal((false, false), (told, gate.isUnlocked));
        Assert.True(padlock.ActiveSelf);
        button.OnPointerClick();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_unlock_effect_plays_the_first_time_only_then_the_button_works()
    {
        // Level 2 opens Blacksmith with its effect pending, which is what makes the next Show play
        // it.
        game.Features.UnlockNewFeature(2);
        Show();
        Assert.True(root.isShowingEffectUnlock);
        Assert.False(padlock.ActiveSelf);
        game.Data.Host.StepSeconds(0.6f);
        Assert.True(root.effectUnlockList[1].ActiveSelf); // the effect over the padlock
        // At 0.6 seconds the effect is visible; by 1.6 seconds it has to be over and the button
        // released.
        game.Data.Host.StepSeconds(1f);
        Assert.False(root.isShowingEffectUnlock);
        Assert.False(root.effectUnlockList[1].ActiveSelf);
        Assert.False(button.locked);
        Assert.False(game.Record.featureUnlockSaveList.Single().isUnbreak);

        button.OnPointerClick();
        Assert.Equal(1, clicks);

        Show();
        Assert.False(root.isShowingEffectUnlock); // opens at once the next time
        Assert.False(padlock.ActiveSelf);
    }

    [Fact]
    public void A_shut_button_stays_out_of_the_tutorials_reach_until_its_feature_opens()
    {
        var running = new StubProcessor(TutorialID.CraftUpgrade);
        // The stub stands in for a running tutorial, and its buttons show what has registered with
        // it.
        TutorialDirectorHolder.Add().UseProcessor(running);
        button.buttonTutorialID = ButtonTutorialID.League;
        // Without the effect the gate opens within the two frames of Show, so no time needs
        // stepping.
        gate.unlockEffect = false;

        Show();
        // Shown twice, because enabling an already shut button again must not register it either.
        Show();
        Assert.True(button.locked);
        Assert.Empty(running.buttons); // a highlight on it would run the shut feature's action

        game.Features.UnlockNewFeature(2);
        Show();
        Assert.False(button.locked);
        Assert.True(running.buttons.ContainsKey(ButtonTutorialID.League));
    }
}
