/*
 * Adds a background colour, a class effect and a name to the portrait cell, each skipped when its
 * field is null. SetData runs the base fill first and the extras after it. The name lookup reads
 * the heroType that the base fill stores, so that call must stay ahead of it.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Team;

/// <summary>A portrait cell with the class's background colour, its class effect (made once) and the hero's name.</summary>
internal class ItemHeroFullAvatar : ItemBaseHero
{
    public Image? imageBackground;
    public Transform? effectParent;
    public bool isUseObjDB;
    public float scaleRatio = 1f;
    protected SceneObject? m_Effect;
    public Label? textName;

    /// <summary>The cell's own figure setting and scale hold; the ones passed are ignored.</summary>
    public override void SetData(ClassType type, bool isUnlock, bool isUseDB, float scale)
    {
        base.SetData(type, isUnlock, isUseObjDB, scaleRatio);
        SetEffectHeroList(type);
        SetBackgroudColor(type);
        if (type != ClassType.Limit && textName != null) textName.Content = CSVLoad.s_Instance?.GetHeroName(heroType) ?? type.ToString();
    }

    public virtual void SetBackgroudColor(ClassType type)
    {
        if (imageBackground == null) return;
        Color[] colors = CellStyle.Of().colorBackgroundHeroList;
        int i = (int)type;
        // A class with no entry keeps the colour already on the image.
        if (i >= 0 && i < colors.Length) imageBackground.Color = colors[i];
    }

    public virtual void SetEffectHeroList(ClassType type)
    {
        // An effect cloned by an earlier fill is kept, so refilling the cell doesn't stack a
        // second copy.
        if (type == ClassType.Limit || effectParent == null || m_Effect != null) return;
        SceneObject?[] effects = CellStyle.Of().effectHeroList;
        int i = (int)type;
        if (i < 0 || i >= effects.Length || effects[i] is not { } template) return;
        m_Effect = SceneObject.Clone(template, effectParent, keepWorld: false);
        m_Effect.SetActive(true);
    }
}
