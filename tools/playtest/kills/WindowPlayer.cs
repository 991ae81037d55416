using System.ComponentModel;
using System.Diagnostics;
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>
/// Plays the real window without seeing it: it swipes the answers of the saved grid, and taps down the middle of the
/// screen to get past pop-ups. It never touches the prop bar, so its coins can only grow.
/// </summary>
/// <param name="onlyLevel">When set, it swipes on the level of this number alone.</param>
/// <param name="bonusWord">A word that it swipes first, until the save holds it.</param>
internal sealed class WindowPlayer(string folder, Dice dice, int? onlyLevel = null, string? bonusWord = null)
{
    public const string Size = "405x720";

    /// <summary>The board's lower edge, and world units to one of the board's.</summary>
    private const float Floor = -640;
    private const float BoardUnit = 1.5f;

    private static readonly Viewport Window = Viewport.Fit(405, 720);
    private static readonly (int X, int Y)[] Directions = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public void Play(CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(100))
        {
            SavedProgress saved = SavedProgress.Read(folder);
            List<string> words = saved.ExtraWords.Contains(bonusWord ?? "") || bonusWord is null ? [] : [bonusWord];
            if (saved.Archive is { SavedMapData: { } grid } archive
                && (onlyLevel is null || onlyLevel == archive.level)
                && Swipes(grid, [.. words, .. archive.Answers ?? []]).ToList() is [var (from, to), ..])
            {
                Drag(PointOf(from, grid), PointOf(to, grid));
            }

            for (int i = 0; i < 3; i++)
            {
                var point = new Vector2(dice.Range(-1, 2) * 250, dice.Range(Floor, 380));
                Drag(point, point);
            }
        }
    }

    private static IEnumerable<(ElementData From, ElementData To)> Swipes(MapData grid, List<string> answers) =>
        from word in answers
        from start in grid.MapEleList
        from step in Directions
        let run = word.Select((letter, i) => grid.MapEleList.Find(tile =>
            (tile.X, tile.Y, tile.Letter) == (start.X + (step.X * i), start.Y + (step.Y * i), letter))).ToList()
        where !run.Contains(null)
        select (start, run[^1]);

    private static Vector2 PointOf(ElementData tile, MapData grid)
    {
        float scale = new LevelMapData { Map = grid }.GetMapRatio() * BoardUnit;
        return new Vector2(
            (tile.X - ((grid.LastColumn - 1) / 2f)) * ConfigData.ORIGINAL_CELL_WIDTH_I * scale,
            Floor + ((tile.Y + 0.5f) * ConfigData.ORIGINAL_CELL_HEIGHT_I * scale));
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        string commands = $"search --onlyvisible --name ^Glyphfall$ {Move(from)} mousedown 1 {Move(to)} mouseup 1";
        try
        {
            // It fails harmlessly while there is no window.
            using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardError = true })!;
            tool.WaitForExit();
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("xdotool is not installed.");
        }

        static string Move(Vector2 point) =>
            $"mousemove --window %1 {Window.ToWindow(point).X:F0} {Window.ToWindow(point).Y:F0} sleep 0.02";
    }
}
