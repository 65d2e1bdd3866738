using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>Where the forge animation starts: with the hammer strokes (a craft) or straight at the result.</summary>
internal enum HammerStep
{
    ShowHammer = 0,
    Completed = 1,
}

/// <summary>
/// The forge animation as the controller drives it. It calls <see cref="BlacksmithController.SetCompleted"/>
/// at its completed point and <see cref="BlacksmithController.SetCompletedAnimHammer"/> when the player
/// closes it.
/// </summary>
internal interface IForgeHammer
{
    void ShowHammer(HammerStep step, BlacksmithMode mode);

    /// <summary>The picture and rarity of the item the animation shows.</summary>
    void SetDataHammer(string? sprite, RarityType rarity);
}
