/*
 * Shows one hero class as a clickable cell. SetData is the entry point: it stores the class and
 * lock state, tints through SetColorItem, then shows either the avatar image or a figure built
 * beside it. Both take their picture from LoadSpriteHero, so a subclass that overrides it changes
 * the two together. ActionClick checks the stored lock state before it hands on to ClickItem, an
 * empty hook for subclasses.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>
/// One hero class as a portrait: tinted when locked, or shown as the class's standing figure (a static
/// class picture in place of the portrait). A click acts only on an unlocked cell.
/// </summary>
internal class ItemBaseHero : BaseButtonControl
{
    public const string FIGURE_NAME = "HeroFigure";

    public Image? imageAvatar;
    public ClassType heroType = ClassType.Limit;
    protected bool m_IsUnlocked;
    public SceneObject? objDB;

    public bool isUnlocked => m_IsUnlocked;

    public virtual void SetData(ClassType type, bool isUnlock, bool isUseDB, float scale)
    {
        heroType = type;
        m_IsUnlocked = isUnlock;
        SetColorItem(isUnlock);
        // With Limit the cell stops after the tint, so its picture and any figure stay as they
        // were.
        if (type == ClassType.Limit) return;
        if (imageAvatar != null) imageAvatar.Sprite = LoadSpriteHero(type);
        if (!isUseDB || !isUnlock)
        {
            imageAvatar?.SceneObject.SetActive(true);
            objDB?.SetActive(false);
            return;
        }
        imageAvatar?.SceneObject.SetActive(false);
        // The old figure is destroyed before a new one is made, so refills don't pile figures up
        // under the parent.
        RemoveFigure();
        objDB = MakeFigure(type, scale);
    }

    public virtual void SetActiveIconLock(bool isActive)
    {
    }

    public virtual void SetColorItem(bool isUnlock)
    {
        if (imageAvatar == null) return;
        UIConfig style = CellStyle.Of();
        imageAvatar.Color = isUnlock ? style.colorUnlockHero : style.colorFullHeroLocked;
    }

    /// <summary>The class's full portrait: the bundle's picture when loaded, else the class picture it is painted from.</summary>
    public virtual string? LoadSpriteHero(ClassType type)
    {
        UIConfig style = CellStyle.Of();
        int i = (int)type;
        // A null, placeholder or out-of-range portrait falls through to the class icon; a class
        // outside that list too gives null.
        if (i >= 0 && i < style.spriteFullHero.Length && style.spriteFullHero[i] is { IsPlaceholder: false } picture) return picture.DrawName;
        return i >= 0 && i < style.spriteIconClassList.Length ? style.spriteIconClassList[i] : null;
    }

    public virtual void ClickItem()
    {
    }

    public override void ActionClick()
    {
        if (!m_IsUnlocked) return;
        base.ActionClick();
        ClickItem();
    }

    protected void RemoveFigure()
    {
        if (objDB == null) return;
        Destroy(objDB);
        objDB = null;
    }

    private SceneObject? MakeFigure(ClassType type, float scale)
    {
        // The figure is a sibling of the avatar, not its child: SetData has just switched the
        // avatar's object off, which would hide a child.
        Transform? parent = imageAvatar?.Transform.Parent;
        if (parent == null) return null;
        var figure = SceneObject.CreateUi(FIGURE_NAME, parent);
        figure.RectTransform!.SizeDelta = imageAvatar!.RectTransform!.SizeDelta;
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalScale = new Vector3(scale, scale, 0f);
        var image = figure.AddComponent<Image>();
        image.Sprite = LoadSpriteHero(type);
        image.PreserveAspect = true;
        image.CatchesPointer = false;
        figure.SetActive(true);
        return figure;
    }
}
