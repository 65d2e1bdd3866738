/*
 * Plays a sound on a click and then marks the cell picked, running PickItem, SetItemPicked and
 * SetPicked in turn. A click on a picked cell only sounds; clearing the mark takes a
 * SetPicked(false) call.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A clickable weapon or rune cell of a list with its own picked highlight.</summary>
internal class BaseItemList : WeaponItem, IPointerClickHandler
{
    public UISoundType soundID = UISoundType.FX_ButtonClick;
    public SceneObject? imageUsing;
    public Image? imagePickedItem;
    public Image? imageBackground;
    public bool m_IsPicked;

    public virtual void OnPointerClick(PointerEvent e)
    {
        PlaySound();
        PickItem();
    }

    public virtual void PlaySound() => SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_ButtonClick);

    public virtual void PickItem()
    {
        if (!m_IsPicked) SetItemPicked();
    }

    public virtual void SetItemPicked() => SetPicked(true);

    /// <summary>
    /// Flag and highlight change together here; writing m_IsPicked directly would leave the picture
    /// behind.
    /// </summary>
    public virtual void SetPicked(bool isPicked)
    {
        m_IsPicked = isPicked;
        imagePickedItem?.SceneObject.SetActive(isPicked);
    }
}
