using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Vintrel.Game.Tests")]
[assembly: InternalsVisibleTo("Vintrel.Benchmarks")]
