/*
 * Builds the league block of the result screen and hands its pieces to the fields of
 * PanelGameOver, which later fills and animates them. Build creates the medal, bar and labels,
 * then calls RankEffect once for each rank-up stage. The group, both stages and the league button
 * start inactive, and the panel's league code shows each when it is due.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens;

/// <summary>The result's league group: the medal, the points won or lost, the band's bar and the two rank-up stages.</summary>
internal static class ResultLeagueBuilder
{
    public const string TEXT_RANK_UP = "Rank Up!";

    private static readonly Vector2 GroupAt = new(0f, 130f);
    private static readonly Vector2 MedalAt = new(-420f, 0f);
    private static readonly Vector2 MedalSize = new(150f, 150f);

    public static void Build(PanelGameOver panel, Transform parent, Transform bottom, Vector2 buttonSize)
    {
        SceneObject group = ShellUi.Node("LeagueInfo", parent, GroupAt, new Vector2(1100f, 220f));
        panel.groupLeagueInfo = group;
        // Both results use the same place, so ExecuteRunProgressBar puts the group at GroupAt
        // after a win or a loss.
        panel.m_PosGroupLeagueInfoVictory = GroupAt;
        panel.m_PosGroupLeagueInfoDefeat = GroupAt;
        Transform g = group.Transform;
        // The iron medal is only the starting sprite; InitLeagueValue replaces it with the medal
        // of the player's band.
        panel.imgRankMedal = MenuUi.Picture("Medal", g, "medal_iron", MedalAt, MedalSize);

        SceneObject track = ShellUi.Node("Bar", g, new Vector2(80f, -10f), new Vector2(720f, 40f));
        ShellUi.Box(track, new Color(0.2f, 0.22f, 0.3f)).CatchesPointer = false;
        SceneObject cover = ShellUi.Stretched("Cover", track.Transform);
        panel.imgCover = ShellUi.Box(cover, new Color(0.95f, 0.75f, 0.25f));
        panel.imgCover.CatchesPointer = false;
        // ShowSummary drives the bar through FillAmount, which needs the filled kind. With the
        // panel's default percentages, a score halfway through its band gives 0.5 * 0.82 + 0.09 =
        // 0.5.
        panel.imgCover.Kind = ImageKind.Filled;
        panel.imgCover.FillMethod = FillMethod.Horizontal;
        panel.imgCover.FillAmount = 0f;
        panel.txtAdditionPoint = MenuUi.Text("AdditionPoint", g, "", 48, new Vector2(80f, 55f), new Vector2(720f, 60f));
        panel.txtAdditionPoint.Color = MenuUi.Gold;
        panel.txtSummaryPoint = MenuUi.Text("SummaryPoint", g, "", 32, new Vector2(80f, -65f), new Vector2(720f, 46f));

        panel.effectUpRank = RankEffect("EffectUpRank", g, true);
        panel.effectRankingReturn = RankEffect("EffectRankingReturn", g, false);
        group.SetActive(false);

        // The button sits under the bottom row, not in the group, so showing the group does not
        // show it; ShowLeague does that separately.
        panel.btnGotoLeague = MenuUi.Button("ButtonLeague", bottom, PanelGameOver.TEXT_BUTTON_LEAGUE, new Vector2(-300f, 0f), buttonSize, panel.ButtonGotoLeague).SceneObject;
        panel.btnGotoLeague.SetActive(false);
    }

    /// <summary>
    /// A stage of the rank-up over the medal: the first shows the old medal beside the new one under a
    /// glow and "Rank Up!", the second the new medal with its shadow.
    /// </summary>
    private static SceneObject RankEffect(string name, Transform parent, bool first)
    {
        SceneObject effect = ShellUi.Node(name, parent, MedalAt, new Vector2(260f, 260f));
        ShellUi.Box(effect, new Color(1f, 0.9f, 0.5f, 0.6f), "fx_glow").CatchesPointer = false;
        // GetNewRank finds this component on both stages and passes it the old and new medal
        // sprites before the first stage shows.
        var pictures = effect.AddComponent<SetSpriteMaterialRankingLeague>();
        Transform t = effect.Transform;
        pictures.matNewRankingShadow = MenuUi.Picture("NewShadow", t, "medal_iron", new Vector2(6f, -6f), MedalSize);
        pictures.matNewRankingShadow.Color = new Color(0f, 0f, 0f, 0.45f);
        if (first)
        {
            // Only the first stage has an old medal, at 0.6 of the size (90 by 90); matOldRanking
            // is not assigned for the second.
            pictures.matOldRanking = MenuUi.Picture("Old", t, "medal_iron", new Vector2(-70f, 0f), MedalSize * 0.6f);
            MenuUi.Text("RankUp", t, TEXT_RANK_UP, 36, new Vector2(0f, 110f), new Vector2(300f, 50f)).Color = MenuUi.Gold;
        }
        // The second stage centres the new medal at the panel medal's own place and size, so the
        // panel's medal can take over there when the stage is hidden.
        pictures.matNewRanking = MenuUi.Picture("New", t, "medal_iron", first ? new Vector2(40f, 0f) : Vector2.Zero, MedalSize);
        effect.SetActive(false);
        return effect;
    }
}
