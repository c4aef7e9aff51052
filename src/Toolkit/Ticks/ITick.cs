/*
 * Callbacks for three tick rates, where dt is the tier's set interval, not the frame's time.
 */
namespace Hearthmarch.Toolkit.Ticks;

public interface ITickFast
{
    void OnFastTick(float dt);
}

public interface ITickMedium
{
    void OnMediumTick(float dt);
}

public interface ITickSlow
{
    void OnSlowTick(float dt);
}
