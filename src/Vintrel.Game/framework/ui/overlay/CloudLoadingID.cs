namespace Vintrel.Game.Framework;

public enum CloudLoadingID
{
    Open = 0,
    Close = 1,
}
