using Vintrel.DataGen;
using Vintrel.Game.Data;

// Writes the built-in item and progression tables and the loading benchmark's fixtures.
// Usage: Vintrel.DataGen <repository root>
string root = args.Length > 0 ? args[0] : Directory.GetCurrentDirectory();
string tables = Path.Combine(root, "src", "Vintrel.Game", "data", "tables");
string fixtures = Path.Combine(root, "bench", "Vintrel.Benchmarks", "Data", "Fixtures");

new ItemDataSet(WeaponIdLayout.BLOCK_SIZE).WriteTo(tables);
new ProgressionDataSet(ProgressionDesign.Read(Path.Combine(root, "tools", "Vintrel.DataGen", "Design", "progression.json"))).WriteTo(tables);

// The tutorial fights the same monsters as the campaign.
File.Copy(Path.Combine(tables, "Enemies.csv"), Path.Combine(tables, "EnemiesTutorial.csv"), overwrite: true);

// Larger than the game: 110 weapons with their level rows, about 200 item values and 470 waves.
new ItemDataSet(20).WriteTo(fixtures);
WaveFixture.Build(470).Write(Path.Combine(fixtures, "Waves.csv"));

Console.WriteLine($"Tables written to {tables}");
Console.WriteLine($"Fixtures written to {fixtures}");
