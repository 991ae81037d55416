namespace Glyphfall.Engine;

/// <summary>What the application asks of its device. A host follows the requests that apply to it.</summary>
public sealed class DeviceRequests
{
    public int TargetFrameRate { get; set; } = 60;

    public Orientations Orientation { get; set; } = Orientations.Portrait;

    public Orientations AutoRotation { get; set; } = Orientations.All;

    public bool MultiTouch { get; set; } = true;
}
