namespace Glyphfall.Game;

/// <summary>Delayed calls that are counted after each frame's updates and can be cancelled by id.</summary>
public sealed class SimpleTimer : Component
{
    private const int SpareRecords = 20;

    private readonly IDAllocer_Int64 m_IDAllocer = new(1);
    private readonly StackObjPool s_pool = new(SpareRecords);
    private readonly Dictionary<long, TimePlayer> m_dicQuery = [];
    private readonly List<TimePlayer> m_updateList = [];

    public static SimpleTimer Instance => OnDemand<SimpleTimer>.Instance;

    /// <returns>The id by which the call can be stopped.</returns>
    public long StartTiming(float delay, Action action)
    {
        TimePlayer player = s_pool.allocT<TimePlayer>();
        player.Start(m_IDAllocer.AllocID(), delay, action);
        m_dicQuery[player.LogicID] = player;
        m_updateList.Add(player);
        return player.LogicID;
    }

    public void StopTiming(long id) => m_dicQuery.GetValueOrDefault(id)?.Stop();

    protected override void OnLateUpdate()
    {
        // Backwards, so that a call started by an action is first counted in the next frame.
        for (int i = m_updateList.Count - 1; i >= 0; i--)
        {
            TimePlayer player = m_updateList[i];
            player.Advance(Time.Delta);
            if (!player.IsActive)
            {
                m_updateList.RemoveAt(i);
                m_dicQuery.Remove(player.LogicID);
                s_pool.recycle(player);
            }
        }
    }
}
