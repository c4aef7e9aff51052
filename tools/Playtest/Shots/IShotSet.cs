namespace Hearthmarch.Playtest.Shots;

/// <summary>A family of screenshots, saved as <c>{Name}-{shot}.png</c>.</summary>
public interface IShotSet : INamed
{
    void Take(Studio studio);
}
