using Hearthmarch.Game.Interface;

namespace Hearthmarch.Game.Battle;

/// <summary>The popup that tells which line beats which.</summary>
public sealed class CounterInfoController() : PopupScreen(SceneNames.CounterInfo, "scr_counter_info")
{
    public required Button counterI4Btn { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        CloseOn(counterI4Btn);
    }
}
