using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The settings' team panel: who makes the game; it has no behaviour of its own.</summary>
internal sealed class PanelTeamMember : PanelObject
{
}
