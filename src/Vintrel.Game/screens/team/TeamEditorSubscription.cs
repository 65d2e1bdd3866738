using Vintrel.Game.Framework;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Team;

/// <summary>A join and a quit handler held on the scene's team editor from a widget's creation to its destruction.</summary>
internal sealed class TeamEditorSubscription(Action<ClassType> onJoin, Action<ClassType> onQuit)
{
    private TeamEditorManager? editor;

    public void Subscribe()
    {
        editor = TeamEditorManager.s_Instance;
        if (editor == null) return;
        editor.OnJoinTeam += onJoin;
        editor.OnQuitTeam += onQuit;
    }

    /// <summary>Leaves the editor, when it still exists.</summary>
    public void Unsubscribe()
    {
        if (editor == null) return;
        editor.OnJoinTeam -= onJoin;
        editor.OnQuitTeam -= onQuit;
        editor = null;
    }
}
