using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>The level and prefix of the owned weapon or rune at one list position (only items above level 1 or with a prefix have one).</summary>
public sealed class ItemReference
{
    public int posInList;
    public int level;
    public int idPrefix = -1;

    public void SetDataForItem(Stone item)
    {
        UpdateByLevel(item);
        UpdateByPrefix(item);
    }

    public void UpdateByLevel(Stone item)
    {
        if (level <= 1) return;
        item.level = level;
        item.UpgradeByLevel(level);
    }

    public void UpdateByPrefix(Stone item)
    {
        if (idPrefix < 0) return;
        item.idPrefix = idPrefix;
        item.UpgradeByPrefix(idPrefix);
    }

    public bool CheckExistReference(Stone item) => item.level > 1 || item.idPrefix >= 0;

    public void SetItemReference(Stone item)
    {
        level = item.level;
        idPrefix = item.idPrefix;
    }
}
