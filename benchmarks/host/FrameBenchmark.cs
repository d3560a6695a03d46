/*
 * Steps a stage of 2,000 moving entities and measures the time and memory of a frame.
 */
namespace Wagonway.Benchmarks;

/// <summary>What the stage itself costs in a frame.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        using var stage = new Stage(new StageOptions());
        for (int i = 0; i < 2000; i++)
        {
            _ = new Entity("Mover", new Mover());
        }

        // The limit comes to 100 nanoseconds for each component, including its own move.
        yield return new("Frame of 2,000 components", Measure.Milliseconds(Step), "ms", Most: 0.2);
        yield return new("Allocated in that frame", Measure.AllocatedBytes(Step), "B", Most: 0);

        void Step() => stage.Step(TestStage.FrameTime);
    }

    private sealed class Mover : Component
    {
        protected override void OnFrame() => Transform.LocalPosition += Vector3.UnitX * Stage.Clock.FrameTime;
    }
}
