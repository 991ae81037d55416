namespace Glyphfall.Engine;

/// <summary>Starts tweens. One of zero seconds takes effect before the frame is drawn.</summary>
public static class TweenExtensions
{
    /// <summary>Ends every tween of this node, its components and its descendants.</summary>
    public static void KillTweens(this Node node) => node.App.Tweens.KillBelow(node);

    /// <summary>Hands a changing number to <paramref name="set"/> for as long as the owner lives.</summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        Number(owner, TweenChannels.None, seconds, () => from, to, set);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Vector(
            node, TweenChannels.Position, seconds, () => node.LocalPosition, to,
            value => node.LocalPosition = value);

    public static Tween TweenWorldPosition(this Node node, Vector3 to, float seconds) =>
        Vector(
            node, TweenChannels.Position, seconds, () => node.WorldPosition, to,
            value => node.WorldPosition = value);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => Number(
        node, TweenChannels.Y, seconds, () => node.LocalPosition.Y, to,
        value => node.LocalPosition = node.LocalPosition with { Y = value });

    /// <summary>Moves by an offset. Such moves add up when they overlap, so none of the distance is lost.</summary>
    public static Tween TweenMoveBy(this Node node, Vector2 offset, float seconds)
    {
        float covered = 0;
        return node.TweenValue(0, 1, seconds, share =>
        {
            node.AnchoredPosition += offset * (share - covered);
            covered = share;
        });
    }

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Vector(node, TweenChannels.Scale, seconds, () => node.LocalScale, to, value => node.LocalScale = value);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Number(group, TweenChannels.Alpha, seconds, () => group.Alpha, to, value => group.Alpha = value);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Number(graphic, TweenChannels.Alpha, seconds, () => graphic.Alpha, to, value => graphic.Alpha = value);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new(graphic, TweenChannels.Color, seconds, () =>
        {
            Color from = graphic.Color;
            return share => graphic.Color = Color.Lerp(from, to, share);
        });

    /// <summary>Shakes the scale about its present value, fading out, and ends on that value.</summary>
    /// <param name="node">What shakes.</param>
    /// <param name="seconds">For how long.</param>
    /// <param name="strength">The largest change on each axis.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from reversing the one before.</param>
    public static Tween TweenShakeScale(this Node node, float seconds, Vector3 strength, int vibrato, float randomness)
    {
        Dice dice = node.App.EffectDice;
        var stops = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
        float degrees = dice.Range(0f, 360f);
        for (int i = 1; i < stops.Length - 1; i++)
        {
            degrees += 180 + dice.Range(-randomness, randomness);
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            stops[i] = new Vector3(cos, sin, 0) * strength * (1 - ((i - 1f) / (stops.Length - 1)));
        }

        return new Tween(node, TweenChannels.Scale, seconds, () =>
        {
            Vector3 rest = node.LocalScale;
            return share =>
            {
                float place = share * (stops.Length - 1);
                int stop = Math.Min((int)place, stops.Length - 2);
                node.LocalScale = rest + Vector3.Lerp(stops[stop], stops[stop + 1], place - stop);
            };
        }).WithEase(Ease.Linear);
    }

    private static Tween Number(
        SceneObject target, TweenChannels channels, float seconds, Func<float> get, float to, Action<float> set) =>
        new(target, channels, seconds, () =>
        {
            float from = get();
            return share => set(float.Lerp(from, to, share));
        });

    private static Tween Vector(
        Node target, TweenChannels channels, float seconds, Func<Vector3> get, Vector3 to, Action<Vector3> set) =>
        new(target, channels, seconds, () =>
        {
            Vector3 from = get();
            return share => set(Vector3.Lerp(from, to, share));
        });
}
