namespace Wagonway.Baker;

/// <summary>A name and its value, in front of all the names that were known before it.</summary>
internal sealed record Scope(string Name, Value Value, Scope? Outer)
{
    public Scope With(string name, Value value) => new(name, value, this);

    public Value? Find(string name)
    {
        for (var scope = this; scope is not null; scope = scope.Outer)
        {
            if (scope.Name == name)
            {
                return scope.Value;
            }
        }

        return null;
    }
}
