namespace Glyphfall.Engine;

/// <summary>While enabled, draws in the particles of every emitter that follows the wind.</summary>
public sealed class WindZone : Component
{
    internal static WindZone? Blowing => App.State<Zones>().Enabled is [.., var newest] ? newest : null;

    protected internal override void OnEnable() => App.State<Zones>().Enabled.Add(this);

    protected internal override void OnDisable() => App.State<Zones>().Enabled.Remove(this);

    private sealed class Zones
    {
        public List<WindZone> Enabled { get; } = [];
    }
}
