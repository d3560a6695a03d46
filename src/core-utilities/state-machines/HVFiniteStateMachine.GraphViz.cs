namespace Wagonway.Core;

public partial class HVFiniteStateMachine<TState, TTrigger>
{
    /// <summary>The transition graph in the DOT language.</summary>
    public string ToGraphViz()
    {
        string[] lines = ["digraph g {", .. AnyState.Select(state => $"  {state}"), .. transitions.Select(Edge), "}"];
        return string.Join('\n', lines) + '\n';
    }

    private static string Edge(Transition t) =>
        $"  {t.FromState} -> {t.ToState} [label = \"{t.Trigger} ({t.Guard?.Method.Name}) / {t.Effect?.Method.Name}\"]";
}
