using Vintrel.DataGen;

// Writes the built-in generated tables and the loading benchmark's fixtures.
// Usage: Vintrel.DataGen <repository root>
string root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
Generator.Write(root, Generator.TablesOf(root), Generator.FixturesOf(root));
Console.WriteLine($"Tables written to {Generator.TablesOf(root)}");
Console.WriteLine($"Fixtures written to {Generator.FixturesOf(root)}");
