using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>The main menu's backdrop effects: all hidden, then one drawn uniformly shown, unless the seasonal event is on.</summary>
internal sealed class EffectInMainMenu : Component
{
    public List<SceneObject?> listEffect = [];

    protected override void OnFirstFrame()
    {
        SeasonalEffects.SetAll(listEffect, false);
        if (!SeasonalEffects.IsEventOn) SeasonalEffects.ShowOne(Engine, listEffect);
    }
}
