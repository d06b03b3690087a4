using BenchmarkDotNet.Running;
using Zorvex.Benchmarks.Animation;

BenchmarkSwitcher.FromTypes(new[] { typeof(AnimatorBenchmark) }).Run(args);
return 0;
