/*
 * Searches the test project's source text for process-wide statics and reports test classes that
 * lack the collection attribute. Files that match directly are marked first, then files naming a
 * class from a marked file, until a pass adds none. Marking works by file, so one match concerns
 * each public top-level class in it.
 */
using System.Text.RegularExpressions;

namespace Vintrel.Architecture.Tests;

/// <summary>
/// A class of Vintrel.Game.Tests that starts the game or touches a process-wide static, itself or through a
/// helper of that project, runs in its <c>ProcessStatics</c> collection: side by side with the rest it fails now and then.
/// </summary>
public partial class ProcessStaticsTests
{
    [GeneratedRegex(@"GameStartup\.Start|AddComponent<TimeController>"
        + @"|\bm_Index\b|cinematicMiniBoss"
        + @"|\b(PanelBattlefieldInfo|QuestManager|GameOverRewardList|RemoteController|DailyRewardController|PanelEconomic|PanelRewardList)\b"
        + @"|\b(AssetBundleManager|GetPathAssetBundleFile|BundleHost)\b|GC\.GetTotalAllocatedBytes|\bCampaignBattleStart\b|\bGamePlayScene\.Build\b|\b(CinematicController|cinematicTime|CinematicTurnedOn)\b")]
    private static partial Regex TouchesProcessStatics();

    /// <summary>
    /// The anchor allows no indentation, so nested classes are not picked up.
    /// </summary>
    [GeneratedRegex(@"^(?:public |internal )?(?:sealed |static |abstract |partial )*(?:class|record) (\w+)", RegexOptions.Multiline)]
    private static partial Regex ClassDeclaration();

    [GeneratedRegex(@"^public (?:sealed |partial |abstract )*class (\w+)", RegexOptions.Multiline)]
    private static partial Regex TestClass();

    [Fact]
    public void Test_classes_that_start_the_game_or_touch_a_process_wide_static_run_in_its_collection()
    {
        var files = ConstantUses.SourceFiles("tests/Vintrel.Game.Tests").ToDictionary(f => f.File, f => f.Code);
        var touching = files.Where(f => TouchesProcessStatics().IsMatch(f.Value)).Select(f => f.Key).ToHashSet();
        // If A touches a static, helper B names A and test C names B, the first pass adds B and
        // the second C. Each pass adds a file or ends the loop, so it terminates.
        while (true)
        {
            var names = touching.SelectMany(f => ClassDeclaration().Matches(files[f]).Select(m => m.Groups[1].Value)).ToHashSet();
            var uses = new Regex(@"\b(" + string.Join("|", names) + @")\b");
            var more = files.Where(f => !touching.Contains(f.Key) && uses.IsMatch(f.Value)).Select(f => f.Key).ToList();
            if (more.Count == 0) break;
            touching.UnionWith(more);
        }

        var outside = touching.Where(f => files[f].Contains("[Fact]", StringComparison.Ordinal) || files[f].Contains("[Theory]", StringComparison.Ordinal))
            .SelectMany(f => TestClass().Matches(files[f])
                .Where(m => !files[f][..m.Index].TrimEnd().EndsWith("[Collection(ProcessStatics.Name)]", StringComparison.Ordinal))
                .Select(m => $"{m.Groups[1].Value} ({f})"))
            .Order().ToList();
        Assert.True(outside.Count == 0, "Put [Collection(ProcessStatics.Name)] on: " + string.Join(", ", outside));
    }
}
