/*
 * Chooses what this executable runs from the exact shape of its command line. The list patterns
 * match length, letter case and order, so an argument too many or a different spelling matches
 * none of them. The tests are tried from top to bottom, and the first that holds starts its run
 * and returns, so one launch does one job. Whatever no test claims goes on to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Vintrel.Benchmarks.Battle;
using Vintrel.Benchmarks.Data;
using Vintrel.Benchmarks.Services;

if (args is ["interleaved"])
{
    InterleavedReaderRun.Run();
    return;
}
if (args is ["battles"])
{
    BattleHeapRun.Run();
    return;
}
if (args is ["battlebuild"])
{
    BattleBuildRun.Run();
    return;
}
if (args is ["classframes"])
{
    ClassSkillFrameRun.Run();
    return;
}
// Not shadowed by the test above: a one-element pattern rejects two arguments, so "classframes
// mastery" gets past it and lands here.
if (args is ["classframes", "mastery"])
{
    ClassSkillFrameRun.RunMastery();
    return;
}
if (args is ["chain"])
{
    ChainFrameRun.Run();
    return;
}
if (args is ["miniboss"])
{
    MiniBossWaveRun.Run();
    return;
}
if (args is ["chimera"])
{
    MiniBossWaveRun.RunFamilies();
    return;
}
if (args is ["league"])
{
    LeagueFightRun.Run();
    return;
}
if (args is ["onlineboss"])
{
    OnlineBossFightRun.Run(Vintrel.Game.Data.TypeBoss.WorldBoss);
    return;
}
if (args is ["onlineboss", "clan"])
{
    OnlineBossFightRun.Run(Vintrel.Game.Data.TypeBoss.ClanBoss);
    return;
}
if (args is ["bigboss"])
{
    BigBossFightRun.Run();
    return;
}
if (args is ["cinematic"])
{
    CinematicFrameRun.Run();
    return;
}
if (args is ["blacksmithgrid"])
{
    Vintrel.Benchmarks.Items.BlacksmithGridRun.Run();
    return;
}
if (args is ["masterygrid"])
{
    Vintrel.Benchmarks.Ui.MasteryGridRun.Run();
    return;
}
if (args is ["bosstransactions"])
{
    Vintrel.Benchmarks.Services.BossTransactionRun.Run();
    return;
}
if (args is ["clantransactions"])
{
    Vintrel.Benchmarks.Services.ClanTransactionRun.Run();
    return;
}
if (args is ["adminpaging"])
{
    Vintrel.Benchmarks.Services.AdminPagingRun.Run();
    return;
}
if (args is ["mailbox"])
{
    Vintrel.Benchmarks.Screens.MailboxRun.Run();
    return;
}
if (args is ["clanpage"])
{
    Vintrel.Benchmarks.Screens.ClanPageRun.Run();
    return;
}
if (args is ["shopscreen"])
{
    Vintrel.Benchmarks.Screens.ShopScreenRun.Run();
    return;
}
if (args is ["inventorygrid"])
{
    Vintrel.Benchmarks.Items.InventoryGridRun.Run();
    return;
}
if (args is ["leaderboard"])
{
    Vintrel.Benchmarks.Screens.LeaderboardRun.RunScroll();
    return;
}
if (args is ["boardread"])
{
    Vintrel.Benchmarks.Screens.LeaderboardRun.RunRead();
    return;
}
if (args is ["towerfloors"])
{
    Vintrel.Benchmarks.Screens.TowerFloorRun.Run();
    return;
}
if (args is ["chestscreen"])
{
    Vintrel.Benchmarks.Screens.ChestScreenRun.Run();
    return;
}
if (args is ["dialogue"])
{
    Vintrel.Benchmarks.Screens.DialogueFrameRun.Run();
    return;
}
if (args is ["tutorialpanel"])
{
    Vintrel.Benchmarks.Screens.TutorialPanelRun.Run();
    return;
}
if (args is ["tutorialbattle"])
{
    Vintrel.Benchmarks.Battle.FirstBattleTutorialRun.Run();
    return;
}
if (args is ["librarypaging"])
{
    Vintrel.Benchmarks.Items.LibraryPagingRun.Run();
    return;
}
// The slice takes whatever follows "crowd", and the or-patterns all apply to that slice. Plain
// "crowd" passes false for both flags, "crowd skills" sets the first and "crowd drawlist" the
// second; "crowd" with other words falls through to the switcher.
if (args is ["crowd", ..var crowdCase] && crowdCase is [] or ["skills"] or ["drawlist"])
{
    CrowdSizesRun.Run(crowdCase is ["skills"], crowdCase is ["drawlist"]);
    return;
}
if (args is ["saves"])
{
    RecordSaveRounds.Run();
    return;
}
// Receives the arguments untouched, so BenchmarkDotNet's own options work here, and a mistyped run
// name ends up here too.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
