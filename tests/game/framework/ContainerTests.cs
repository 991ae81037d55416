/*
 * Exercises the object pools and the two array-backed queues through their public calls alone. The
 * pool tests recycle known objects, then drain the pool and compare what comes out, so order,
 * bounds and double returns all show in the sequence up to the first null. The queue tests mix
 * operations at both ends until the contents wrap or overflow. Some pools are static or shared, so
 * a test that fills them also takes its objects out again or clears them.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class ContainerTests : EngineTest
{
    [Fact]
    public void Pools_keep_no_more_than_their_bounds_and_can_all_be_emptied()
    {
        (var stack, var keyed) = (new StackObjPool(2), new ObjArrayPool(keySize: 3, maxCnt: 2));
        Item[] items = [new(1), new(1), new(1), new(3)];
        Array.ForEach(items, stack.recycle);
        Array.ForEach(items, keyed.recycle);

        // The bound of 2 keeps items[0] and items[1] and drops the later two. They come back last
        // in, first out.
        Assert.Equal([items[1], items[0], null], [stack.alloc(), stack.alloc(), stack.alloc()]);
        // With keySize 3 the valid keys are 0 to 2, so the item with key 3 was not kept. Taking
        // only items[1] leaves items[0] inside, which gives the GC call below something to clear.
        Assert.Equal([items[1], null], [keyed.alloc(1), keyed.alloc(3)]);
        ObjPoolGCHolder.Instance.GC();
        Assert.Null(keyed.alloc(1));
    }

    [Fact]
    public void A_chain_hands_out_its_oldest_object_unlinked()
    {
        var pool = new SelfLinkObjArrayPool(keySize: 1, maxCnt: 1);
        Item[] items = [new(0), new(0), new(0)];
        Array.ForEach(items, pool.recycle);

        Assert.Equal([.. items, null], [pool.alloc(0), pool.alloc(0), pool.alloc(0), pool.alloc(0)]);
        // The expression is null only if both links are null; a leftover link would tie a lent
        // object to the chain.
        Assert.All(items, item => Assert.Null(item.pre ?? item.next));
    }

    [Fact]
    public void A_second_recycle_is_refused_so_nothing_is_lent_out_twice()
    {
        (var stack, var keyed) = (new StackObjPool(5), new DicObjPool<int>(5));
        var chain = new SelfLinkObjArrayPool(keySize: 1, maxCnt: 5);
        (Item item, Item other) = (new(0), new(0));
        List<int> list = [];
        Dictionary<int, int> map = [];
        Action[] recycles =
        [
            () => stack.recycle(item),
            () => keyed.recycle(item),
            () => chain.recycle(item),
            () => ListPool<int>.recycle(list),
            () => DictionaryPool<int, int>.recycle(map),
        ];

        foreach (Action recycle in recycles)
        {
            recycle();
            Exception refusal = Assert.Throws<InvalidOperationException>(recycle);
            Assert.Equal("Object is already in the pool.", refusal.Message);
        }

        // Added after the refusal, this shows that the refused call left the links of the chain
        // intact.
        chain.recycle(other);
        Assert.Equal([item, null], [stack.alloc(), stack.alloc()]);
        Assert.Equal([item, null], [keyed.alloc(0), keyed.alloc(0)]);
        Assert.Equal([item, other, null], [chain.alloc(0), chain.alloc(0), chain.alloc(0)]);
        Assert.Equal((list, map), (ListPool<int>.alloc(), DictionaryPool<int, int>.alloc()));
        // These pools make a new object when empty rather than return null, so a duplicate entry
        // would show as the same instance coming out twice.
        Assert.NotSame(list, ListPool<int>.alloc());
        Assert.NotSame(map, DictionaryPool<int, int>.alloc());

        // Lent out, it may come back.
        stack.recycle(item);
        Assert.Same(item, stack.alloc());
    }

    [Fact]
    public void The_fixed_queue_works_at_both_ends_across_the_wrap()
    {
        var queue = new SmartQueue<char>(4);
        queue.Enqueue('b');
        queue.Push('a');
        queue.Enqueue('c');
        // The queue goes b, ab, abc and then axbc, which fills all 4 places. The next Enqueue logs
        // an error and drops its item, while Push on a full queue throws.
        queue.InsertBehindHead(1, 'x');
        queue.Enqueue('!');

        Assert.Equal(["Out of range."], Game.Log.Errors);
        Assert.Throws<IndexOutOfRangeException>(() => queue.Push('!'));
        Assert.Equal(("axbc", "cbxa"), (Read(queue.GetAscendingEnumerator()), Read(queue.GetDecendingEnumerator())));
        Assert.Equal(('a', 'c', 'x', 2), (queue.Dequeue(), queue.Pop(), queue.Peek(), queue.Count));

        static string Read(IUserDefEnumerator<char> items) => items.MoveNext() ? items.Current + Read(items) : "";
    }

    [Fact]
    public void The_ring_keeps_its_order_when_it_grows_while_wrapped()
    {
        var queue = new CircularQueue<string>(2);
        queue.Enqueue("a");
        queue.Enqueue("b");
        queue.Dequeue();
        // This takes the place that "a" left, so the content is wrapped when "d" forces the
        // growth. Copying the slots in plain array order would put c before b.
        queue.Enqueue("c");
        queue.Enqueue("d");

        Assert.Equal("<b,c,d,,", queue.ToString());
        Assert.Equal(("b", "c", "d", null), (queue.Dequeue(), queue.Dequeue(), queue.Dequeue(), queue.Dequeue()));
        Assert.Equal(["Circular queue is empty!"], Game.Log.Errors);
    }

    /// <summary>
    /// Equality is by reference, so the assertions above compare identity and not keys.
    /// </summary>
    private sealed class Item(int id) : ISelfLinkPoolObj<int>
    {
        public int key => id;

        public ISelfLinkPoolObj<int>? pre { get; set; }

        public ISelfLinkPoolObj<int>? next { get; set; }

        public void reset() { }
    }
}
