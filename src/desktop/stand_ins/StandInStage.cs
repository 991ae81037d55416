using Glyphfall.Game;

namespace Glyphfall.Desktop;

/// <summary>The stand-ins' own canvas over the game, and their clock.</summary>
internal sealed class StandInStage : MonoSingleton<StandInStage>
{
    /// <summary>How long a service takes to answer.</summary>
    private const float Latency = 0.1f;

    private const int AboveTheGame = short.MaxValue;

    /// <summary>Answers as a real service does: not within the call, and on the main thread.</summary>
    public static void Later(Action answer) => Instance.CallLater(Latency, answer);

    public static Node Show(string template) =>
        ResMgr.Instance.Instantiate($"StandIns/{template}", Instance.Node, cache: true)
        ?? throw new InvalidOperationException($"The package has no stand-in template '{template}'.");

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Add(new Canvas { SortingOrder = AboveTheGame });
    }
}
