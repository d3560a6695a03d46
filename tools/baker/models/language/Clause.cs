namespace Wagonway.Baker;

/// <summary>A word of the model language with the values that follow it.</summary>
internal sealed record Clause(string Word, string[] Values);
