namespace Wagonway.Geometry;

public static partial class HVImageVectorization
{
    /// <summary>A point of a traced graph.</summary>
    public sealed class Node
    {
        /// <summary>The node's number in its graph, counted from 1.</summary>
        public int Id { get; set; }

        public Vector3 Position { get; set; }

        public List<Node> Connected { get; } = [];

        /// <summary>The point of the image that the node came from.</summary>
        public Vector2 OldPosition2D { get; set; }

        /// <summary>The first neighbour other than a given one, for walking along a line.</summary>
        public Node? GetOtherConnected(Node? notThisOne) => Connected.Find(node => node != notThisOne);

        public override string ToString()
        {
            string neighbours = string.Concat(Connected.Select(node => FormattableString.Invariant($"{node.Id} | ")));
            return FormattableString.Invariant($"[Node Id={Id} Pos={Position.ToText()} Conns={neighbours}]");
        }
    }
}
