namespace Vintrel.Game.Framework.UI;

/// <summary>The own player's rename with its price and name check, as the rename panel asks for it.</summary>
internal interface IPlayerRename
{
    /// <summary>Renames at that price in gems (the first change is free); <paramref name="done"/> learns whether the new name is stored.</summary>
    void Rename(string newName, int price, Action<bool>? done);
}
