namespace Vintrel.Game.Framework;

/// <summary>The mode the clan screen opens in next: the create panel or the clan page.</summary>
internal enum TypePanelClan
{
    PanelCreateClan = 0,
    PanelClanOfMem = 1,
    PanelClanOfLeader = 2,
}
