using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The settings' about panel: the game's name and version; it has no behaviour of its own.</summary>
internal sealed class PanelAbout : PanelObject
{
}
