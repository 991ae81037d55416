namespace Glyphfall.Game;

/// <summary>Switches its node off a while after each time that it is switched on.</summary>
public sealed class EnableAfterTime : Component
{
    public float time { get; set; } = 5;

    protected override void OnEnable() => CallLater(time, () => Node.Active = false);
}
