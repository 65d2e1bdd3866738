namespace Vintrel.Game.Framework.UI;

/// <summary>Which of the pop-up's buttons a message shows.</summary>
public enum PopupButtonSet
{
    /// <summary>OK alone.</summary>
    Ok = 0,

    /// <summary>Yes and No.</summary>
    YesNo = 1,

    /// <summary>Try again alone.</summary>
    TryAgain = 2,

    /// <summary>The custom button with its own label.</summary>
    Custom = 3,

    /// <summary>A custom message without an action: no button at all.</summary>
    NoButton = 4,
}
