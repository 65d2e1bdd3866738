using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The forge animation over the blacksmith screen: the product on the anvil, the hammer (craft) or the
/// finished state at once (upgrade, reforge), sparks in the product's rarity colour. It reports its
/// completed point and the end of its hiding to whoever owns it (<see cref="onCompleted"/>, <see cref="onHidden"/>).
/// </summary>
internal sealed class Hammer : Component, IForgeHammer
{
    public const string STATE_ANIME_HAMMER = "State";

    public Image? spriteProduct;
    public SceneObject? gameObjectEffectCraft;
    public SceneObject? gameObjectEffectUpgrade;
    public SceneObject? gameObjectEffectCraftReforge;
    public readonly List<ParticleEmitter> particleSystemList = [];
    public Animator? animator;

    /// <summary>The completed point was reached: the result can be shown.</summary>
    public Action? onCompleted;

    /// <summary>The hiding ended: the process is over.</summary>
    public Action? onHidden;

    private bool isCommplete;

    public bool IsCompleted => isCommplete;

    public void SetDataHammer(string? sprite, RarityType rarity)
    {
        if (spriteProduct != null) spriteProduct.Sprite = sprite;
        var colors = UIConfig.s_Instance?.colorRarityEffectBlacksmithList ?? [];
        if ((int)rarity < 0 || (int)rarity >= colors.Length) return;
        foreach (var sparks in particleSystemList) sparks.Settings.StartColor = colors[(int)rarity];
    }

    public void ShowHammer(StateAnimHammerID stateID, BlacksmithMode blacksmithMode)
    {
        gameObjectEffectCraft?.SetActive(false);
        gameObjectEffectUpgrade?.SetActive(false);
        gameObjectEffectCraftReforge?.SetActive(false);
        EffectOf(blacksmithMode)?.SetActive(true);
        SetActive(true);
        isCommplete = false;
        Play(stateID);
    }

    void IForgeHammer.ShowHammer(HammerStep step, BlacksmithMode mode) =>
        ShowHammer(step == HammerStep.ShowHammer ? StateAnimHammerID.ShowHammer : StateAnimHammerID.Completed, mode);

    /// <summary>Starts the hiding, only once the completed point has been reached.</summary>
    public void HideHammer()
    {
        if (!isCommplete) return;
        Play(StateAnimHammerID.HideHammer);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Animation event at the completed point.</summary>
    public void EndCompletedAnim()
    {
        isCommplete = true;
        onCompleted?.Invoke();
    }

    /// <summary>Animation event at the end of the hiding.</summary>
    public void HideHammerCompleted()
    {
        SetActive(false);
        onHidden?.Invoke();
    }

    private SceneObject? EffectOf(BlacksmithMode mode) => mode switch
    {
        BlacksmithMode.Reforge => gameObjectEffectCraftReforge,
        BlacksmithMode.Upgrade => gameObjectEffectUpgrade,
        BlacksmithMode.Craft => gameObjectEffectCraft,
        _ => null,
    };

    /// <summary>
    /// Sets the parameter and enters its state straight away, so a new show starts from any state. Without
    /// clips the events run at once: the screen never waits for a point no clip reaches.
    /// </summary>
    private void Play(StateAnimHammerID state)
    {
        if (animator?.Controller?.FindState(state.ToString()) is null)
        {
            if (state == StateAnimHammerID.HideHammer) HideHammerCompleted();
            else EndCompletedAnim();
            return;
        }
        animator.SetInt(STATE_ANIME_HAMMER, (int)state);
        animator.Play(state.ToString());
    }
}
