namespace Glyphfall.Game.GameUI;

/// <summary>A button that sinks while it is held.</summary>
public class ButtonScale : ButtonBase
{
    public Vector3 pressScale { get; set; } = new(0.9f);

    protected override void PlayTweenDown() => tTween.TweenScale(pressScale, duration).WithEase(Ease.OutBack);

    protected override void PlayTweenUp() => tTween.TweenScale(Vector3.One, duration).WithEase(Ease.InBack);
}
