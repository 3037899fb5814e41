namespace Driftdeck.Core;

/// <summary>Scores the device's processors and memory against three reference phones.</summary>
public class DeviceAnalyser
{
    public static readonly Benchmark[] ANDROID_BENCHMARKS =
    [
        new(250, 2, 500, 128),
        new(500, 4, 2000, 512),
        new(1000, 8, 3000, 1024),
    ];

    public float _pOverallScore => (_pProcessorScore + _pRAMScore + _pGraphicsRAMScore) / 3;

    public float _pProcessorScore { get; private set; }

    public float _pRAMScore { get; private set; }

    public float _pGraphicsRAMScore { get; private set; }

    public void CalculateScores()
    {
        _pProcessorScore = Score(Device.ProcessorCount, row => row._numProcessors);
        _pRAMScore = Score(Device.MemoryMb, row => row._systemMemory);
        _pGraphicsRAMScore = Score(Device.GraphicsMemoryMb, row => row._graphicsMemory);
    }

    // Interpolated between two rows; below and above the table, in proportion to the nearest.
    private static float Score(float figure, Func<Benchmark, int> column)
    {
        var index = Array.FindIndex(ANDROID_BENCHMARKS, row => figure <= column(row));
        var upper = index < 0 ? ANDROID_BENCHMARKS[^1] : ANDROID_BENCHMARKS[index];
        var lower = index > 0 ? ANDROID_BENCHMARKS[index - 1] : default;
        var fraction = (figure - column(lower)) / (column(upper) - column(lower));
        return lower._benchmarkScore + fraction * (upper._benchmarkScore - lower._benchmarkScore);
    }

    /// <summary>A reference device and its score. Memory is in MB.</summary>
    public readonly record struct Benchmark(
        int _benchmarkScore, int _numProcessors, int _systemMemory, int _graphicsMemory);
}
