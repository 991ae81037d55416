namespace Glyphfall.Game;

/// <summary>A double-ended queue of fixed capacity.</summary>
public sealed class SmartQueue<T>(int capacity)
{
    private readonly T[] array = new T[capacity];
    private int head;

    public int Count { get; private set; }

    private bool IsFull => Count == array.Length;

    /// <summary>Adds at the end. A full queue logs it and drops the value.</summary>
    public void Enqueue(T value)
    {
        if (IsFull)
        {
            Log.Error("Out of range.");
            return;
        }

        Slot(Count++) = value;
    }

    /// <summary>Adds at the front.</summary>
    public void Push(T value)
    {
        if (IsFull)
        {
            throw new IndexOutOfRangeException();
        }

        head = (head + array.Length - 1) % array.Length;
        Slot(0) = value;
        Count++;
    }

    public T Peek() => Count > 0 ? Slot(0) : throw new InvalidOperationException("Not value in smart queue.");

    public T Dequeue()
    {
        T first = Peek();
        Slot(0) = default!;
        head = (head + 1) % array.Length;
        Count--;
        return first;
    }

    /// <summary>Takes the last item.</summary>
    public T Pop() => Count > 0 ? Slot(--Count) : throw new IndexOutOfRangeException();

    /// <summary>Inserts at a place counted from the front, or at the end. A full queue ignores it.</summary>
    public void InsertBehindHead(int index, T value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (IsFull)
        {
            return;
        }

        int place = Count++;
        for (; place > index; place--)
        {
            Slot(place) = Slot(place - 1);
        }

        Slot(place) = value;
    }

    public void Clear()
    {
        Array.Clear(array);
        (head, Count) = (0, 0);
    }

    public IUserDefEnumerator<T> GetAscendingEnumerator() => new Walk(array, head - 1, 1, Count);

    public IUserDefEnumerator<T> GetDecendingEnumerator() => new Walk(array, head + Count, -1, Count);

    private ref T Slot(int place) => ref array[(head + place) % array.Length];

    private sealed class Walk(T[] ring, int index, int step, int remaining) : IUserDefEnumerator<T>
    {
        public T Current => ring[index % ring.Length];

        public bool MoveNext()
        {
            index += step;
            return --remaining >= 0;
        }
    }
}
