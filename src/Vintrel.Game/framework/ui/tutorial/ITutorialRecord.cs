namespace Vintrel.Game.Framework.UI;

/// <summary>The player's record as the tutorial director keeps it: the saved states, clan membership and the whole-record save.</summary>
internal interface ITutorialRecord
{
    /// <summary>The record's own list: a change here changes the record.</summary>
    List<TutorialDataSave> tutorialCompletedList { get; }

    bool isInClan { get; }

    /// <summary>Writes the record whole, with no callback and no loading circle.</summary>
    void SyncData();
}
