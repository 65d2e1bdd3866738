using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>A list cell with a picture and a name.</summary>
internal class NewBaseItem : ItemList
{
    public Image? imageItem;
    public Label? textName;

    public virtual void SetData(string sprite, string name)
    {
        if (imageItem is not null) imageItem.Sprite = sprite;
        if (textName is not null) textName.Content = name;
        SetActive(true);
    }
}

/// <summary>A background choice.</summary>
internal sealed class BaseChangeBackground : NewBaseItem
{
}
