namespace Vintrel.Game.Tests;

/// <summary>
/// Tests that start the whole game, or set or read one of the process-wide statics of the game's
/// design (the <c>Utils</c> fields, the server-time source, the record neighbours, the experience
/// table, the reward index, the bundle folder, the daily reward's once-per-run mark, the mini-boss
/// cinematic mark, the observable values by path that a battle's cinematics listen to), or read a
/// process-wide counter: they run one at a time, apart from the tests that run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessStatics
{
    public const string Name = "Process-wide statics";
}
