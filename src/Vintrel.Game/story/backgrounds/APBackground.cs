using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;

namespace Vintrel.Game.Story;

/// <summary>The background variants and ambient effects of one environment.</summary>
internal sealed class APBackground
{
    public EnvironmentType type;
    public SceneObject[] listBacground = [];
    public EffectEnvironmentType[] effect = [];
}

/// <summary>Marks an ambient effect object with its kind.</summary>
internal sealed class EffectEnvironmentType : Component
{
    public EnvironmentEffectType effectType;
}

/// <summary>A background variant: how far in depth fighters may move on it.</summary>
internal sealed class BackgroundObject : Component
{
    public Vector2 limitField;
    public Vector3 posEffect;
}
