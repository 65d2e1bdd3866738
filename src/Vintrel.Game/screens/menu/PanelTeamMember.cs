using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The team panel: the campaign line-up, shown by its list; it has no behaviour of its own.</summary>
internal sealed class PanelTeamMember : PanelObject
{
}
