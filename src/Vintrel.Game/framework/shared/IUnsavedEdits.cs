namespace Vintrel.Game.Framework;

/// <summary>
/// An edit that stands in the live record before it is confirmed. The save service undoes every open
/// one before its last write when the application quits, so an unconfirmed edit never reaches the store.
/// </summary>
internal interface IUnsavedEdits
{
    void UndoUnsavedEdits();
}
