using System.Runtime;
using System.Runtime.CompilerServices;

namespace Glyphfall.Tests;

public sealed class TemplateBindingTests : EngineTest
{
    /// <summary>
    /// Code that reflection compiles and later drops is what a runtime's finaliser has crashed on, so a template
    /// made again once its first copy has been collected must set its values and bind its handlers with none.
    /// </summary>
    [Fact]
    public void Templates_made_again_after_a_collection_compile_nothing_to_set_values_and_bind_handlers()
    {
        UseAndDrop();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Template again = Make();

        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Node[] made = [again.Instantiate(), again.Instantiate(), again.Instantiate()];
        long compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Gauge gauge = made[^1].Get<Gauge>();
        gauge.Ping();
        Assert.Equal((3, "full", 1), (gauge.Level, gauge.label, gauge.Pings));
        Assert.Equal(["A", "B"], gauge.Marks.Select(mark => mark.Name));
        Assert.Equal(0, compiledSince);
    }

    // Apart, so that nothing on the test's own frame keeps the first copy alive; destroyed, since the tree would.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UseAndDrop()
    {
        Template first = Make();
        for (int i = 0; i < 3; i++)
        {
            Node made = first.Instantiate();
            made.Get<Gauge>().Ping();
            made.DestroyNow();
        }
    }

    private static Template Make()
    {
        var gauge = new TemplateElement(typeof(Gauge).AssemblyQualifiedName!)
        {
            Values = { ["Level"] = "3", ["label"] = "full", ["Marks"] = "A, B", ["Pinged"] = "CountPing" },
        };
        var root = new TemplateElement(TemplateElement.NodeTag) { Children = { gauge, Named("A"), Named("B") } };
        return new Template("Gauge", root, _ => throw new InvalidOperationException("No sprites here."));
    }

    private static TemplateElement Named(string name) => new(TemplateElement.NodeTag) { Values = { ["Name"] = name } };

    /// <summary>A property, a field, a list of references and a handled event: each is set its own way.</summary>
    public sealed class Gauge : Component
    {
        [Authored]
        internal string label = "";

        public event Action? Pinged;

        public int Level { get; set; }

        public List<Node> Marks { get; set; } = [];

        public int Pings { get; private set; }

        public void Ping() => Pinged?.Invoke();

        private void CountPing() => Pings++;
    }
}
