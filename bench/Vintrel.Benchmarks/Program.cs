using BenchmarkDotNet.Running;
using Vintrel.Benchmarks.Data;

if (args is ["interleaved"])
{
    InterleavedReaderRun.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
