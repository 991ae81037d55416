/*
 * Lists the scenes and holds the helpers they share for taking pictures and for opening and
 * closing pages. Every picture goes through Shoot, which saves it, reports its name through the
 * taken callback and then checks the texts on screen, so a scene stops at the first faulty text.
 * ShootPage reports the page's own name, and TourCommand relies on that to find pages without a
 * picture.
 */
using Glyphfall.Game;

namespace Glyphfall.Playtest;

/// <summary>The scenes of the tour. Each starts with a new player on the home page.</summary>
internal sealed partial class Tour(Driver game, string folder, Action<string> taken)
{
    private const double SettleSeconds = 0.9;
    private const int FramesInASequence = 6;

    /// <summary>
    /// A scene runs only if it is listed here, and its name labels its faults.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<Tour> Play)> Scenes { get; } =
    [
        (nameof(FirstLevels), tour => tour.FirstLevels()),
        (nameof(Menus), tour => tour.Menus()),
        (nameof(Messages), tour => tour.Messages()),
        (nameof(Playing), tour => tour.Playing()),
        (nameof(LargestLevel), tour => tour.LargestLevel()),
        (nameof(Themes), tour => tour.Themes()),
        (nameof(Offers), tour => tour.Offers()),
        (nameof(DailyRewards), tour => tour.DailyRewards()),
        (nameof(PagesWithoutAnOpener), tour => tour.PagesWithoutAnOpener()),
    ];

    private static PanelManager Pages => PanelManager.Instance;

    private void Shoot(string name)
    {
        // A name may hold a folder: motion/erase-1 ends up in the subfolder motion, which is
        // created on first use.
        string path = Path.Combine(folder, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        game.Screenshot(path);
        // Called before the checks, so a picture with a faulty text still counts as taken.
        taken(name);

        // A missing text is not logged: it shows as an empty label, or as its bare placeholder.
        IReadOnlyList<LocalizationAdapter> texts = game.FindAll<LocalizationAdapter>();
        if (texts.FirstOrDefault(text => LocalLanguage.Instance[text.textID] == "") is { } blank)
        {
            throw new PlaytestException($"{blank} has no text {blank.textID}.");
        }

        if (game.Shows("{0}"))
        {
            throw new PlaytestException($"A text of {name} lacks its parameter.");
        }
    }

    /// <summary>Waits for a page to come to rest, and names the picture after it.</summary>
    private void ShootPage(string page, double settle = SettleSeconds)
    {
        // The page must be current before the settling time starts, for which it has up to 20
        // seconds.
        game.WaitUntil(() => Pages.GetCurrentUIName() == page, timeout: 20, what: page);
        game.Wait(settle);
        Shoot(page);
    }

    private void ShootSequence(string name, double seconds)
    {
        for (int frame = 1; frame <= FramesInASequence; frame++)
        {
            // Waiting comes first, so 0.9 seconds gives pictures at 0.15, 0.30 and so on up to
            // 0.90.
            game.Wait(seconds / FramesInASequence);
            Shoot($"motion/{name}-{frame}");
        }
    }

    private void Visit(string page, object? parameter = null)
    {
        Pages.OpenUI(page, parameter);
        ShootPage(page);
        CloseCurrentPage();
    }

    private void TapAndVisit(string button, string page)
    {
        game.TapWhenReady(button);
        ShootPage(page);
        CloseCurrentPage();
    }

    private void CloseCurrentPage()
    {
        Pages.CloseCurrentPage();
        game.Wait(SettleSeconds);
    }
}
