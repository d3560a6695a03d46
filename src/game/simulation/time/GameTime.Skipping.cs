namespace Wagonway.Game;

public sealed partial class GameTime
{
    private const float DebugFastForwardSeconds = 7300;

    private readonly List<Routine> _fastForwards = [];

    /// <summary>Whether a re-simulation of the kind that take turns is under way.</summary>
    public bool IsResimulating { get; private set; }

    /// <summary>
    /// During a re-simulation, the time of the step after the last one, which a stepped part of the closed form goes on
    /// from, so that its steps fall where the first part's would have.
    /// </summary>
    internal double? NextStepTime { get; set; }

    /// <summary>True during <see cref="FinishFastForwards"/>, when a run must not wait for another frame.</summary>
    internal bool IsHurried { get; private set; }

    /// <summary>
    /// The resources in an order in which each comes after the one that it is made from. What can never be made,
    /// for want of an input, is left out.
    /// </summary>
    public static List<string> CalcProductionOrder(IEnumerable<IReSimulation> list)
    {
        List<string> order = [];
        var pending = list.ToList();
        int countBefore;
        do
        {
            countBefore = pending.Count;
            pending = pending.FindAll(producer => !TryAppendOutput(producer, order));
        }
        while (pending.Count < countBefore);

        return order;
    }

    /// <summary>A routine that skips game time behind the loading screen, saves, and then calls back.</summary>
    /// <param name="duration">Game seconds.</param>
    /// <param name="finish">Not called when the routine is stopped or an object fails.</param>
    /// <param name="waitForSimulation">Takes turns with the other runs that set this.</param>
    public IEnumerator<Wait> ReSimulate(double duration, Action? finish, bool waitForSimulation)
    {
        while (waitForSimulation && IsResimulating)
        {
            yield return Wait.NextFrame;
        }

        IsResimulating |= waitForSimulation;
        try
        {
            yield return Wait.For(new ReSimulation(this, duration).Run());
        }
        finally
        {
            IsResimulating &= !waitForSimulation;
        }

        finish?.Invoke();
    }

    public void DoFastForwardFor(float duration, Action? finish)
    {
        _fastForwards.RemoveAll(run => !run.IsRunning);
        _fastForwards.Add(StartRoutine(ReSimulate(duration, finish, waitForSimulation: true)));
    }

    /// <summary>Runs the fast-forwards to their ends now: they are paid for, and no further frame may come.</summary>
    public void FinishFastForwards()
    {
        IsHurried = true;
        Array.ForEach([.. _fastForwards], run => run.ResumeNow());
        IsHurried = false;
    }

    /// <summary>For testers: skips enough time to go through both phases of a re-simulation.</summary>
    public void DoFastForward() => DoFastForwardFor(DebugFastForwardSeconds, finish: null);

    /// <summary>Advances every node in closed form, each after those that supply it, and pays base income.</summary>
    internal static void NewResimulate(double duration)
    {
        var objects = SimulationObject.Instances.ToList();
        StepThrough(objects, [.. objects.OfType<Node>().Where(node => node.IsSteppedInClosedForm)], duration);
        foreach (string resourceId in CalcProductionOrder(objects))
        {
            objects.FindAll(o => o.IsSourceOf(resourceId)).ForEach(source => source.NewReSimulate(duration));
            objects.ForEach(o => o.NewReSimulateDistribute(resourceId, duration));
            objects.FindAll(o => o.Consumes(resourceId)).ForEach(consumer => consumer.NewReSimulate(duration));
        }

        objects.OfType<Income>().ToList().ForEach(income => income.NewReSimulate(duration));
    }

    /// <summary>
    /// Steps nodes and their lines from now across a stretch of time, event by event, together with all that is neither
    /// node nor line, as the first part of a re-simulation steps them: with fewer steps a line that waits at a full
    /// refinery would call at other moments, and the refinery make another amount.
    /// </summary>
    private static void StepThrough(List<SimulationObject> objects, List<Node> nodes, double duration)
    {
        if (nodes.Count == 0)
        {
            return;
        }

        var lines = nodes.Select(node => node.NearestTransport).OfType<Transport>().Distinct();
        List<SimulationObject> chains = [.. objects.Where(o => o is not (Node or Transport)), .. nodes, .. lines];
        chains.Sort((a, b) => objects.IndexOf(a).CompareTo(objects.IndexOf(b)));
        var clock = Global.Instance.GameTime;
        double end = clock.CurrentTime + duration;
        double time = clock.NextStepTime ?? clock.CurrentTime;
        while (time < end)
        {
            time = ReSimulation.NextStep(time, ReSimulation.SimulateAt(chains, time));
        }

        clock.NextStepTime = time;

        // The steps have brought the boosters to the stretch's end, where one may have run out. The rest of the closed
        // form works at the rates of the stretch, which ends just after a booster does, so at the rates of its start.
        Global.Instance.Boosters.FillBoosterVariables(clock.CurrentTime, Global.Instance.Variables.Vars);
    }

    private static bool TryAppendOutput(IReSimulation producer, List<string> order)
    {
        if (producer.GetProduceResource() is not { } output)
        {
            return true;
        }

        if (producer.GetConsumeResource() is { } input && !order.Contains(input))
        {
            return false;
        }

        if (!order.Contains(output))
        {
            order.Add(output);
        }

        return true;
    }
}
