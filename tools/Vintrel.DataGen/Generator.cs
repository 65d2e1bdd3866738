using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>Writes every generated table and the loading benchmark's fixtures; the same input gives the same files.</summary>
public static class Generator
{
    public static string TablesOf(string root) => Path.Combine(root, "src", "Vintrel.Game", "data", "tables");

    public static string FixturesOf(string root) => Path.Combine(root, "bench", "Vintrel.Benchmarks", "Data", "Fixtures");

    /// <summary>Reads the design files and hand-written tables under <paramref name="root"/>; writes to the two folders.</summary>
    public static void Write(string root, string tables, string fixtures)
    {
        new ItemDataSet(WeaponIdLayout.BLOCK_SIZE).WriteTo(tables);
        new ProgressionDataSet(DesignFile.Read<ProgressionDesign>(root, "progression")).WriteTo(tables);
        new WorldDataSet(DesignFile.Read<WorldDesign>(root, "world"), tables).WriteTo(tables);
        new EconomyDataSet(DesignFile.Read<EconomyDesign>(root, "economy")).WriteTo(tables);
        new SkillDataSet(DesignFile.Read<SkillDesign>(root, "skills")).WriteTo(tables);
        SceneDataSet.WriteTo(tables);

        TutorialEnemyTable.Write(Path.Combine(TablesOf(root), "Enemies.csv"), Path.Combine(tables, "EnemiesTutorial.csv"));

        // Larger than the game: 110 weapons with their level rows, about 200 item values and 470 waves.
        new ItemDataSet(20).WriteTo(fixtures);
        WaveFixture.Build(470).Write(Path.Combine(fixtures, "Waves.csv"));
    }
}
