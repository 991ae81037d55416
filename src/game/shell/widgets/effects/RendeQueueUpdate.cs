/*
 * Applies its settings once at start, and again whenever SetRendeQueue is called, to the nodes
 * that carry a ParticleEmitter.
 */
namespace Glyphfall.Game;

/// <summary>Lifts particles out of the tree's drawing order, into a sorting order and a render queue.</summary>
public sealed class RendeQueueUpdate : Component
{
    public int orderLayer { get; set; }

    public int renderQueue { get; set; } = 3100;

    public bool recursive { get; set; } = true;

    /// <summary>
    /// The arguments hide the properties of the same names and are not stored in them.
    /// </summary>
    public void SetRendeQueue(int orderLayer, int renderQueue, bool recursive)
    {
        foreach (Node node in recursive ? Node.Subtree() : [Node])
        {
            if (node.TryGet<ParticleEmitter>() is { } emitter)
            {
                emitter.Material?.RenderQueue = renderQueue;
                // The sorting order is set on a canvas, so an emitter's node without one is given
                // its own.
                Canvas layer = node.GetOrAdd<Canvas>();
                (layer.OverrideSorting, layer.SortingOrder) = (true, orderLayer);
            }
        }
    }

    protected override void OnStart() => SetRendeQueue(orderLayer, renderQueue, recursive);
}
