namespace Vintrel.Game.Assets;

/// <summary>
/// A component that hands its pooled copy back a while after each showing: such a copy waits in the
/// pools' list of delayed returns for as long as it shows, so the list keeps room for each one made.
/// </summary>
internal interface IReturnsAfterTime;
