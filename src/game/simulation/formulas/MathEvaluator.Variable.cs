namespace Wagonway.Game;

public sealed partial class MathEvaluator
{
    /// <summary>A Lua global whose value reaches the interpreter only when a formula is about to run.</summary>
    internal sealed class Variable(string name)
    {
        public string Name { get; } = name;

        /// <summary>The value as bits, which tell 0 from -0 and match NaN with itself; null until it is set.</summary>
        public long? Bits { get; set; }

        public double Value => BitConverter.Int64BitsToDouble(Bits ?? 0);

        public bool IsPushed { get; set; }
    }
}
