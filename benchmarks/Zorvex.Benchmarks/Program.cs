using BenchmarkDotNet.Running;

// Every benchmark class in this assembly, whatever folder it sits in, is found here; pick with
// --filter '*Inactive*' or run a menu with no arguments.
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
