using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Team;

/// <summary>Picks a battle team or a tower floor's hero from the joined and owned lists, shows the pick's power and builds it.</summary>
internal sealed class PanelChangeMember : PanelObject
{
    public const string POWER_FORMAT = "Power:\n<size=55>{0}</size>";

    public Label? textTeamPower;
    public BaseHeroList[] lists = [];
    private TeamEditorSubscription? editorEvents;

    protected override void OnCreate()
    {
        base.OnCreate();
        editorEvents = new TeamEditorSubscription(LoadTeamPower, LoadTeamPower);
        editorEvents.Subscribe();
    }

    protected override void OnDestroyed()
    {
        editorEvents?.Unsubscribe();
        base.OnDestroyed();
    }

    /// <summary>Reloads the pick from the record, then the power and both lists.</summary>
    public override void Opening()
    {
        base.Opening();
        TeamEditorManager.s_Instance?.LoadTeamJoined();
        LoadTeamPower(ClassType.Limit);
        foreach (BaseHeroList list in lists) list.LoadHeroList();
    }

    public void LoadTeamPower(ClassType classType)
    {
        if (textTeamPower == null) return;
        float power = TeamEditorManager.s_Instance?.GetPowerTeamPicked() ?? 0f;
        textTeamPower.Content = string.Format(CultureInfo.InvariantCulture, POWER_FORMAT, ((long)power).ToString("#,##0", CultureInfo.InvariantCulture));
    }

    /// <summary>Closes back to the previous panel once the editor has saved the pick.</summary>
    public void BuildTeam()
    {
        if (TeamEditorManager.s_Instance?.BuildTeam() == true) this.PostEventClosePanel(PanelID.ChangeMember, true, 1);
    }
}
