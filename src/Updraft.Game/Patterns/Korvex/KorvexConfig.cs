/*
 * Plays a spawn script row by row. StartNewStage draws a script of the wanted difficulty and
 * rewinds the cursor, and each GetNextSpawnConfig call returns the current row and moves on.
 * Script and cursor are static, so all callers advance the same one, and StartNewStage must come
 * first because the initial StageData has no rows.
 */
namespace Updraft.Game.Patterns;

/// <summary>The scripts of the stages whose blocks are thrown in from the sides.</summary>
public static class KorvexConfig
{
    public const string Path = "KorvexConfig";

    private const float RestartInterval = 0.1f;

    /// <summary>
    /// Requires rows in each script and a script for each complexity; without them the draw in
    /// StartNewStage or the indexing in GetNextSpawnConfig would fail.
    /// </summary>
    private static readonly ConfigText<Config> Source = new(Path, config =>
        config.Variation.All(script => script is { Rows.Length: > 0 } && !script.Rows.Contains(null))
        && Enum.GetValues<ComplexityPattern>().All(complexity => config.ScriptsFor(complexity).Length > 0));

    private static int _index;
    private static StageData _currentVariat = new();

    /// <inheritdoc cref="ConfigText{T}.Text"/>
    public static string JSON { get => Source.Text; set => Source.Text = value; }

    public static void StartNewStage(ComplexityPattern complexity)
    {
        var scripts = Source.Record.ScriptsFor(complexity);
        (_index, _currentVariat) = (0, scripts[Dice.Play.Range(0, scripts.Length)]);
    }

    /// <param name="interval">Seconds until the row after it. The script starts over at its end.</param>
    public static SpawnRow GetNextSpawnConfig(out float interval)
    {
        var rows = _currentVariat.Rows;
        var row = rows[_index];
        _index = (_index + 1) % rows.Length;
        // Rows at seconds 1, 3 and 6 give intervals of 2, 3 and then 0.1, as the wrap has no later
        // row to subtract from.
        interval = _index == 0 ? RestartInterval : rows[_index].second_spawn - row.second_spawn;
        return row;
    }

    public sealed class Config
    {
        public StageData[] Variation = [];

        public StageData[] ScriptsFor(ComplexityPattern complexity) =>
            Array.FindAll(Variation, script => script.Difficulty == complexity.Choose("Simple", "Medium", "Hard"));
    }

    public sealed class StageData
    {
        public SpawnRow[] Rows = [];
        public string Difficulty = "";
    }

    public sealed class SpawnRow
    {
        public string enemy_id = "";
        public float second_spawn;
        public string side = "";
        public string height = "";
        public float x_speed_from, x_speed_to;
        public float y_speed_from, y_speed_to;
    }
}
