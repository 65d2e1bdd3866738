/*
 * Fills lists on screen without rebuilding them: the caller's list of cells is the cache, and the
 * class keeps no state of its own. Both CacheFromList overloads hide every cell and the template,
 * take cells from the front of the list and append clones when it runs short. GetFreeItem instead
 * picks by active state, for items that come and go in no fixed order.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>Shows a number of list cells, reusing the cells made earlier and cloning the template for the rest.</summary>
internal static class CellCache
{
    /// <summary>Suffix of cloned cells: a blank and the index in parentheses.</summary>
    public const string FORMAT_LAST_NAME = " ({0})";

    /// <summary>
    /// With 3 cells and an inputCount of 5, cells 0 to 2 are reused and 3 and 4 are cloned and
    /// appended; a later call with 2 leaves cells 2 to 4 hidden. Zero hides them all.
    /// </summary>
    public static void CacheFromList(int inputCount, List<ItemList> cells, ItemList template, Action<int, ItemList>? callback, bool isActive = true)
    {
        foreach (var cell in cells) cell.SetActive(false);
        template.SetActive(false);
        var cached = cells.Count;
        var name = template.SceneObject.Name;
        for (var i = 0; i < inputCount; i++)
        {
            ItemList cell;
            if (i < cached)
            {
                cell = cells[i];
            }
            else
            {
                cell = template.PoolItemList();
                cell.SceneObject.Name = CloneName(name, i);
                cells.Add(cell);
            }
            // Set before the callback, so the callback can still switch a single cell off.
            cell.SceneObject.SetActive(isActive);
            callback?.Invoke(i, cell);
        }
    }

    /// <summary>Typed cells; the callback sets their active state.</summary>
    public static void CacheFromList<T>(int inputCount, List<T> cells, SceneObject template, Transform parent, Action<int, T>? callback)
        where T : Component, IActiveSelf
    {
        // Nothing below switches a cell on again, so without a callback that does it the list
        // stays hidden.
        foreach (var cell in cells) cell.SetActive(false);
        template.SetActive(false);
        var cached = cells.Count;
        for (var i = 0; i < inputCount; i++)
        {
            T cell;
            if (i < cached)
            {
                cell = cells[i];
            }
            else
            {
                var copy = SceneObject.Clone(template, parent, keepWorld: false);
                copy.Transform.LocalScale = Vector3.One;
                copy.Name = CloneName(template.Name, i);
                // Throws before the list is touched, so it never holds a null cell.
                cell = copy.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{template.Name}' has no {typeof(T).Name}.");
                cells.Add(cell);
            }
            callback?.Invoke(i, cell);
        }
    }

    /// <summary>The first inactive item, or a new inactive clone of the template.</summary>
    public static T GetFreeItem<T>(List<T> items, SceneObject template) where T : Component, IActiveSelf
    {
        foreach (var item in items)
            if (!item.activeSelf) return item;
        template.SetActive(false);
        var copy = SceneObject.Clone(template, template.Transform.Parent, keepWorld: false);
        var free = copy.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{template.Name}' has no {typeof(T).Name}.");
        items.Add(free);
        // Handed out inactive: until the caller switches it on, the next call finds the same item
        // free.
        return free;
    }

    /// <summary>
    /// Template "Cell" with index 3 gives "Cell (3)".
    /// </summary>
    private static string CloneName(string templateName, int index) =>
        templateName + string.Format(CultureInfo.InvariantCulture, FORMAT_LAST_NAME, index);
}
