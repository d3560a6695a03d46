/*
 * Measures five uses of the core library, each for its time and for its allocated bytes, where a
 * single byte misses the target. Run creates the test stage first. Broadcast, Recycle,
 * PointOnPath, WalkInstances and WalkList then do their set-up once and return the action to
 * repeat, which Figures measures, so the set-up is in neither figure.
 */
namespace Wagonway.Benchmarks;

/// <summary>The library calls that the game makes in every frame must not allocate.</summary>
internal sealed class CoreUtilitiesBenchmark : IBenchmark
{
    private const int CallsPerSample = 1000;

    // Results are added up here, so that the work that makes them is not optimised away.
    public double Sink { get; private set; }

    public IEnumerable<Figure> Run()
    {
        using var stage = new TestStage();
        // The collection is filled before the method returns, so the stage is disposed of only
        // after the last measurement. A lazy query here would run without it.
        return
        [
            .. Figures("broadcast to 10 listeners", Broadcast()),
            .. Figures("recycler hand-out and deposit", Recycle()),
            .. Figures("point on a path of 30 points", PointOnPath()),
            .. Figures("walk of 100 listed objects", WalkInstances()),
            .. Figures("walk of a list of 100", WalkList()),
        ];
    }

    private static Figure[] Figures(string name, Action action)
    {
        double milliseconds = Measure.Milliseconds(() =>
        {
            for (int i = 0; i < CallsPerSample; i++)
            {
                action();
            }
        });
        // A sample of 1000 calls that takes 0.05 ms gives 0.05 * 1e6 / 1000 = 50 ns for a call.
        return
        [
            new Figure($"{name}: time", milliseconds * 1e6 / CallsPerSample, "ns"),
            new Figure($"{name}: allocation", Measure.AllocatedBytes(action), "B", Most: 0),
        ];
    }

    private static Action Recycle()
    {
        var recycler = new Entity().Add<HVObjectRecycler>();
        var template = new Template("cart", () => new Entity("cart", new Pooled(), new Entity("wheel", new Pooled())));
        var train = new Entity("train");
        return () =>
        {
            // The cart is deposited in the same call that took it, so the figure covers the whole
            // round trip, with the change of parent.
            var cart = recycler.GetObjectAt(Vector3.One, Quaternion.Identity, template, activateRecycledObjects: true);
            cart.SetParent(train);
            HVObjectRecycler.DepositObject(cart, rootRecyclerOnDeposit: true);
        };
    }

    private Action Broadcast()
    {
        for (int i = 0; i < 10; i++)
        {
            // With ten listeners, one broadcast of 1.0 adds 10 to Sink.
            HVMessenger.AddListener<string, double>("produced", new Entity(), (_, amount) => Sink += amount);
        }

        return () => HVMessenger.Broadcast("produced", "logs", 1.0);
    }

    private Action PointOnPath()
    {
        List<Vector3> path = [.. Enumerable.Range(0, 30).Select(i => new Vector3(i, i % 3, 0))];
        return () => Sink += HVPolyLine.GetPoint(path, 0.7f, isClamped: false).X;
    }

    private Action WalkInstances()
    {
        for (int i = 0; i < 100; i++)
        {
            // Entities 0, 10 and so on up to 90 are set inactive, which leaves 90 of the 100
            // active.
            new Entity().Add<Listed>().Entity.SetActive(i % 10 != 0);
        }

        return () =>
        {
            foreach (var listed in Listed.Instances)
            {
                Sink += listed.Entity.Layer;
            }
        };
    }

    private Action WalkList()
    {
        HVList<string> list = [.. Enumerable.Repeat("logs", 100)];
        return () =>
        {
            foreach (string item in list)
            {
                Sink += item.Length;
            }
        };
    }

    private sealed class Listed : HVListedBehaviour<Listed>;

    private sealed class Pooled : Component
    {
        public void OnRestart() => Enabled = true;

        public void OnDeposit() => Enabled = false;
    }
}
