namespace Vintrel.Architecture.Tests;

/// <summary>
/// The layer order inside Vintrel.Game, by source folder. A folder may use folders of its own rank or lower;
/// a lower folder that must reach up does so through an interface the upper folder implements.
/// Every folder of the game must be listed (the longest matching entry counts).
/// </summary>
public static class GameLayers
{
    public sealed record Layer(string Folder, int Rank, string Name);

    public static readonly IReadOnlyList<Layer> Table =
    [
        new("framework", 0, "framework core"),
        new("data", 1, "data"),
        new("assets", 2, "assets"),
        new("framework/ui", 3, "shell UI"),
        new("framework/dev", 3, "development tools"),
        new("user", 4, "user and platform"),
        new("platform", 4, "user and platform"),
        new("items", 5, "items"),
        new("battle/fighters", 6, "battle: fighters"),
        new("battle/skills", 7, "battle: skills"),
        new("battle/ai", 8, "battle: ai"),
        new("battle/heroes", 9, "battle: heroes"),
        new("battle/monsters", 10, "battle: monsters"),
        new("battle/flow", 11, "battle: flow"),
        new("battle/bosses", 12, "battle: bosses"),
        new("screens", 13, "screens, progression, economy, social, story"),
        new("progression", 13, "screens, progression, economy, social, story"),
        new("economy", 13, "screens, progression, economy, social, story"),
        new("social", 13, "screens, progression, economy, social, story"),
        new("story", 13, "screens, progression, economy, social, story"),
        new("admin", 14, "admin"),
        new("startup", 15, "start-up (wiring)"),
        new("", 15, "start-up (wiring)"),
    ];

    /// <summary>The layer of a folder relative to the project, or null when no entry covers it.</summary>
    public static Layer? Of(string folder)
    {
        Layer? best = null;
        foreach (var layer in Table)
        {
            var covers = layer.Folder.Length == 0
                ? folder.Length == 0
                : folder == layer.Folder || folder.StartsWith(layer.Folder + "/", StringComparison.Ordinal);
            if (covers && (best == null || layer.Folder.Length > best.Folder.Length)) best = layer;
        }
        return best;
    }
}
