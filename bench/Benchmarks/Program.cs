/*
 * Lets the command line choose which benchmarks of this assembly run.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Quenzil.Benchmarks.EngineFrameBenchmark).Assembly).Run(args);
