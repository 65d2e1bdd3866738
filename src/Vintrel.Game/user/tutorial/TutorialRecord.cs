using Vintrel.Engine;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.User;

/// <summary>The player's record as the tutorial director keeps it: its saved tutorial states, its clan and its whole save.</summary>
internal sealed class TutorialRecord : Component, ITutorialRecord
{
    private readonly List<TutorialDataSave> withoutRecord = new();

    private static UserData? Record => UserManager.s_Instance?.userData;

    public List<TutorialDataSave> tutorialCompletedList => Record?.tutorialCompletedList ?? withoutRecord;

    public bool isInClan => !string.IsNullOrEmpty(Record?.userClan?.idClanJoin);

    public void SyncData()
    {
        if (Record is { } record) ServerManager.s_Instance?.SyncData(null, record, false);
    }
}
