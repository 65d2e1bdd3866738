namespace Vintrel.Game.Framework;

/// <summary>Button ids of the tutorial; <see cref="Non"/> means the button takes no part. The tutorial adds its own ids.</summary>
public enum ButtonTutorialID
{
    Non = 0,
}
