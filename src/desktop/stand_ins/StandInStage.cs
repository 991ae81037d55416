using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>The stand-ins' own canvas over the game, and their clock.</summary>
internal sealed class StandInStage : MonoSingleton<StandInStage>
{
    public const float FadeSeconds = 0.15f;

    /// <summary>How long a service takes to answer.</summary>
    private const float Latency = 0.1f;

    private const int AboveTheGame = short.MaxValue;

    /// <summary>Answers as a real service does: not within the call, and on the main thread.</summary>
    public static void Later(Action answer) => Instance.CallLater(Latency, answer);

    public static Node Show(string template) =>
        ResMgr.Instance.Instantiate($"StandIns/{template}", Instance.Node, cache: true)
        ?? throw new InvalidOperationException($"The package has no stand-in template '{template}'.");

    /// <summary>Fades a screen out. The game behind it can be touched at once.</summary>
    public static void Dismiss(Node screen)
    {
        screen.KillTweens();
        CanvasGroup group = screen.Get<CanvasGroup>();
        group.BlocksPointer = false;
        group.TweenAlpha(0, FadeSeconds).OnComplete(screen.Destroy);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(new Canvas { SortingOrder = AboveTheGame });
    }
}
