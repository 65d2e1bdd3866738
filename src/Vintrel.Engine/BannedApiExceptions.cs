using System.Diagnostics.CodeAnalysis;

// BannedSymbols.txt keeps console writes and file writes out of the engine; these are the places that
// may make them.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "namespaceanddescendants", Target = "~N:Vintrel.Engine.Storage",
    Justification = "Storage is the engine's one writer of files and folders.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Vintrel.Engine.Logging.ConsoleLogSink",
    Justification = "The console sink is the log's way to the console.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member", Target = "~M:Vintrel.Engine.Settings.JsonFileDeviceSettings.MoveAside",
    Justification = "Moves the settings file itself aside when it cannot be read.")]
