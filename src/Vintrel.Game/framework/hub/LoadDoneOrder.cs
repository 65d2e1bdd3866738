namespace Vintrel.Game.Framework;

/// <summary>
/// The order in which the managers build their state after start-up loading. Server time comes
/// first (timers read it), then the item-derived stats and collections, then the features that read
/// them, and last the tutorial and the notifications, which read everything before.
/// </summary>
internal static class LoadDoneOrder
{
    public static readonly IReadOnlyList<string> Managers = Array.AsReadOnly(new[]
    {
        "TimeController",
        "PropertiesManager",
        "RarityCollector",
        "LibraryUnlockItemsManager",
        "ContinentStateManager",
        "FeatureUnlockController",
        "LevelUpManager",
        "MasteryController",
        "QuestManager",
        "TowerOfEternityManager",
        "DialogueManager",
        "TutorialManager",
        "PushNotificationController",
    });
}
