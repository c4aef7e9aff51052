namespace Hearthmarch.Playtest.Bench;

/// <summary>A family of measurements, printed as <c>{Name}_{figure} value</c>.</summary>
public interface IBenchmark : INamed
{
    void Measure(Meter meter);
}
