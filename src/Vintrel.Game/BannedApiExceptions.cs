using System.Diagnostics.CodeAnalysis;

// BannedSymbols.txt keeps the wall clock, stopwatches, unseeded randomness and blocking task waits out of
// the game; these are the development tools that may use one.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Vintrel.Game.Framework.Test",
    Justification = "A development timing probe: it measures real elapsed time on purpose.")]
