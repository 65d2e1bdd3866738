namespace Vintrel.Game.Framework.UI;

/// <summary>The scene's item-detail popup as the back key sees it: the key hides it before anything else.</summary>
internal interface IItemDetailPopup
{
    void SetActive(bool isActive);
}
