namespace Wagonway.Benchmarks;

/// <summary>A measurement with targets. Every implementation in this assembly is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Run();
}
