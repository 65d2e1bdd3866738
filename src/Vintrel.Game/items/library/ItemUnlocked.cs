using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>The ids of one library kind that the player has met, each once, in the order first met. Copies share the id list.</summary>
internal struct ItemUnlocked
{
    public LibraryType libType;
    public List<int> lstID;

    public readonly bool IsLibrary(LibraryType type) => libType == type;

    public void InitData(LibraryType type, int id) => InitData(type, [id]);

    /// <summary>A new id list holding the ids without repeats, in first-seen order (the given list is not kept).</summary>
    public void InitData(LibraryType type, IEnumerable<int> ids)
    {
        libType = type;
        lstID = new List<int>();
        SetData(type, ids);
    }

    public readonly void SetData(LibraryType type, int id) => SetData(type, [id]);

    /// <summary>Adds the ids that are missing, only when the kind matches.</summary>
    public readonly void SetData(LibraryType type, IEnumerable<int> ids)
    {
        if (!IsLibrary(type)) return;
        foreach (int id in ids)
        {
            if (!lstID.Contains(id)) lstID.Add(id);
        }
    }
}
