/*
 * Live items start at head and wrap round the array's end, so item n sits at (head + n) %
 * Capacity.
 */
namespace Glyphfall.Game;

/// <summary>A first-in, first-out ring that doubles when it is full.</summary>
public sealed class CircularQueue<T>(int capacity)
{
    private T?[] array = new T?[Math.Max(capacity, 1)];
    private int head;

    public int Count { get; private set; }

    public int Capacity => array.Length;

    public void Enqueue(T value)
    {
        if (Count == Capacity)
        {
            // Unrolls the ring, oldest first, so that the free slots follow the newest item: [c,
            // a, b] with head 1 becomes [a, b, c, _, _, _].
            array = [.. array.AsSpan(head), .. array.AsSpan(0, head), .. new T?[Count]];
            head = 0;
        }

        array[(head + Count++) % Capacity] = value;
    }

    public T? Dequeue()
    {
        if (Count == 0)
        {
            Log.Error("Circular queue is empty!");
            return default;
        }

        T? first = array[head];
        // Clears the slot so that the ring no longer keeps the item alive.
        array[head] = default;
        head = (head + 1) % Capacity;
        Count--;
        return first;
    }

    public void Clear()
    {
        Array.Clear(array);
        (head, Count) = (0, 0);
    }

    /// <summary>
    /// Lists the slots in array order, empty ones included, not in queue order.
    /// </summary>
    public override string ToString() => "<" + string.Concat(array.Select(slot => $"{slot},"));
}
