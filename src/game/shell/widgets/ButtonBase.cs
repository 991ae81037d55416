namespace Glyphfall.Game.GameUI;

/// <summary>A button that reports its presses, and lets a subclass move its face with them.</summary>
public class ButtonBase : Button
{
    public float duration { get; set; } = 0.16f;

    public Action<bool>? onPress { get; set; }

    /// <summary>The face: the first child, so that the touch area stays put while the face moves.</summary>
    protected Node tTween => Node.Children is [var first, ..] ? first : Node;

    public static void SetEventListener(Node target, Action onClick, ButtonTweenType tweenType) =>
        (target.TryGet<ButtonBase>() ?? CreateButtonBase(target, tweenType))?.Clicked += onClick;

    public static ButtonBase? CreateButtonBase(Node target, ButtonTweenType tweenType) => tweenType switch
    {
        ButtonTweenType.None => target.Add<ButtonBase>(),
        ButtonTweenType.Scale => target.Add<ButtonScale>(),
        _ => null,
    };

    public override void OnPress(PointerEvent pointer)
    {
        if (IsUsable)
        {
            PlayTweenDown();
        }

        onPress?.Invoke(true);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        // Also when it stopped being usable under the finger, or it would stay sunk.
        PlayTweenUp();
        onPress?.Invoke(false);
    }

    protected virtual void PlayTweenDown() { }

    protected virtual void PlayTweenUp() { }
}
