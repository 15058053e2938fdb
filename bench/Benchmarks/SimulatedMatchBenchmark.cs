using BenchmarkDotNet.Attributes;
using QuenzilGames.Basketball;

namespace Quenzil.Benchmarks;

/// <summary>
/// Headless matches between two computer players at level 10, as <c>--simulate</c> plays them: a run of eight
/// matches of seed 1 each time (scene loads, count-ins and play), so that later matches find their courts painted.
/// </summary>
public class SimulatedMatchBenchmark
{
    [Benchmark]
    public double EightMatches() => MatchSimulation.Run(TextWriter.Null, new SimulationOptions(8, Seed: 1)).GameSeconds;
}
