using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>Everyday effects shown outside the seasonal event; during it they hide and one of its own effects, drawn uniformly, shows.</summary>
internal sealed class Effect_WaterFallUI : Component
{
    public List<SceneObject?> listEffect = [];
    public List<SceneObject?> listEffectEvent = [];

    protected override void OnFirstFrame()
    {
        bool season = SeasonalEffects.IsEventOn;
        SeasonalEffects.SetAll(listEffect, !season);
        SeasonalEffects.SetAll(listEffectEvent, false);
        if (season) SeasonalEffects.ShowOne(Engine, listEffectEvent);
    }
}
