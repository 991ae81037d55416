namespace Glyphfall.Game;

/// <summary>A button that wobbles when it is clicked.</summary>
public sealed class ScaleButton : Button
{
    private const int Vibrato = 10;
    private const float Randomness = 90;

    private Vector3 restScale = Vector3.One;
    private Tween? shake;
    private Routine? pendingReset;

    public Vector3 ScaleStrength { get; set; } = new(0.4f);

    public float ScaleTime { get; set; } = 0.3f;

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);

        // The click may have closed the page that holds the button.
        if (IsRunning)
        {
            pendingReset?.Stop();
            shake?.Kill();
            shake = Node.TweenShakeScale(ScaleTime, ScaleStrength, Vibrato, Randomness);
            pendingReset = CallLater(ScaleTime, ResetScale);
        }
    }

    protected override void OnStart() => restScale = Node.LocalScale;

    private void ResetScale()
    {
        shake?.Kill();
        Node.LocalScale = restScale;
    }
}
