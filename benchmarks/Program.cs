/*
 * Runs the benchmarks whose type names contain one of the arguments, ignoring case, or all of them
 * without arguments, and returns 0 only if no target was missed.
 */
using Wagonway.Benchmarks;

// Window benchmarks start this executable again as the game, so that case is settled before any
// are chosen.
if (WindowBenchmark.AskedFor is { } inWindow)
{
    return inWindow.PlayInThisProcess(args);
}

var chosen = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine("No benchmark has such a name.");
    return 2;
}

int missed = 0;
foreach (var type in chosen)
{
    Console.WriteLine(type.Name);
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(type)!).Run())
    {
        Console.WriteLine(figure);
        missed += figure.IsMet ? 0 : 1;
    }
}

Console.WriteLine(missed == 0 ? "Every target is met." : $"Targets missed: {missed}");
return missed == 0 ? 0 : 1;
