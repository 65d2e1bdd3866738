using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Vintrel.Game.Tests")]
[assembly: InternalsVisibleTo("Vintrel.Game.RecordKillProbe")]
[assembly: InternalsVisibleTo("Vintrel.Services.Tests")]
[assembly: InternalsVisibleTo("Vintrel.Architecture.Tests")]
[assembly: InternalsVisibleTo("Vintrel.Benchmarks")]
[assembly: InternalsVisibleTo("Vintrel.Admin")]
