/*
 * Selects the cloud animation; PanelLoadingWithCloud.Started treats anything but Open as Close.
 */
namespace Vintrel.Game.Framework.UI;

public enum CloudLoadingID
{
    Open = 0,
    Close = 1,
}
