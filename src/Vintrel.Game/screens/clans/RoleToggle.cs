using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Clans;

/// <summary>A role toggle of a member row: a click picks its role on its row (fields, so a cloned row's toggle tells its own row).</summary>
internal sealed class RoleToggle : Component, IPointerClickHandler
{
    public ItemClanMember? row;
    public int role;

    public void OnPointerClick(PointerEvent e) => row?.ButtonToggleAssign(role);
}
