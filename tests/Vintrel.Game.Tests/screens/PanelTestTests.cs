using System.Diagnostics;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The developer panel: asked before it wipes, the tutorial switch, and absent from a release build.</summary>
[Collection(ProcessStatics.Name)]
public sealed class PanelTestTests
{
#if DEBUG
    [Fact]
    public void Wiping_waits_for_yes_keeps_the_id_and_quits_once_stored_and_the_tutorial_switch_goes_back_and_forth()
    {
        using var game = new RecordGame();
        game.Record.userInfo.gold = 500;
        var panel = new SceneObject("Dev").AddComponent<PanelTest>();

        panel.ButtonClearAllData();
        Assert.Equal(PanelTest.CONFIRM_CLEAR, game.Popup.current?.Content);
        game.Popup.ButtonNo();
        Assert.Equal(500, game.Record.userInfo.gold);

        panel.ButtonClearAllData();
        game.Popup.ButtonYes();
        var record = UserManager.s_Instance!.userData;
        Assert.Equal(0, record.userInfo.gold);
        Assert.Equal(RecordGame.PlayerId, record.userInfo.id);
        game.StepUntilReal(() => game.Host.Engine.App.QuitRequested);
        Assert.Equal(0, game.Stored().userInfo.gold);

        var messages = new List<string?>();
        for (int i = 0; i < 2; i++)
        {
            panel.ButtonToggleTut();
            messages.Add(game.Popup.current?.Content);
            game.Popup.ButtonOk();
        }
        Assert.Equal([PanelTest.TUTORIAL_IGNORED, PanelTest.TUTORIAL_ADDED], messages);
        Assert.False(game.Host.Settings.Has(GameConfig.KEY_IGNORE_TUTORIAL));
    }
#endif

    [Fact]
    public void A_release_build_of_the_game_carries_no_developer_panel()
    {
        string project = Path.Combine(RepositoryRoot(), "src", "Vintrel.Game", "Vintrel.Game.csproj");
        string output = Path.Combine(Path.GetTempPath(), "vintrel-release-" + Guid.NewGuid().ToString("N"));
        try
        {
            var start = new ProcessStartInfo("dotnet", ["build", project, "-c", "Release", "-o", output, "-nologo", "-v", "q"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var build = Process.Start(start)!;
            string log = build.StandardOutput.ReadToEnd() + build.StandardError.ReadToEnd();
            Assert.True(build.WaitForExit(600_000), "The release build did not end.");
            Assert.True(build.ExitCode == 0, log);

            using var file = File.OpenRead(Path.Combine(output, "Vintrel.Game.dll"));
            using var pe = new PEReader(file);
            var metadata = pe.GetMetadataReader();
            var names = metadata.TypeDefinitions.Select(t => metadata.GetString(metadata.GetTypeDefinition(t).Name)).ToHashSet();
            Assert.Contains(nameof(PanelSetting), names);
            // By name: a release build of these tests has no such types to name.
            Assert.DoesNotContain("PanelTest", names);
            Assert.DoesNotContain("PanelTestBuilder", names);
        }
        finally
        {
            try { Directory.Delete(output, true); } catch (IOException) { }
        }
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vintrel.sln"))) folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
