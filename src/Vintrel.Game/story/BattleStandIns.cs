using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;

namespace Vintrel.Game.Story;

/// <summary>The battle's background; until it is drawn from the map's scenery it reads as loaded.</summary>
public sealed class BackgroundController : Component, IBattleBackground
{
    public bool doneLoadBg { get; set; } = true;
}
