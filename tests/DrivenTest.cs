namespace Hearthmarch.Tests;

/// <summary>Gives each test a run of its own, empty unless the test class asks for more.</summary>
public abstract class DrivenTest(DriverSettings? settings = null) : IDisposable
{
    protected Driver Driver { get; } = new(settings);

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
