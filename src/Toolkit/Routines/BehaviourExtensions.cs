using Kovra.Common;

namespace Hearthmarch.Toolkit.Routines;

public static class BehaviourExtensions
{
    /// <summary>Calls back after a while, unless the component's object is deactivated first.</summary>
    public static void DelayCall(this Component component, float duration, Action? callBack, bool ignoreTimeScale = true) =>
        component.StartRoutine(DelayCallMaster.WaitAndDoIE(duration, callBack, ignoreTimeScale));
}
