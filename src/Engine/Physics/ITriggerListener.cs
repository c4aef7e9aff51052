namespace Hearthmarch.Engine.Physics;

/// <summary>A component that hears about visitors to a trigger collider on its own object.</summary>
public interface ITriggerListener
{
    void OnVisitorEnter(Collider visitor) { }

    /// <summary>In every physics step after the one in which the visitor entered.</summary>
    void OnVisitorStay(Collider visitor) { }

    /// <summary>Also when either collider is switched off, so that every enter has its exit.</summary>
    void OnVisitorExit(Collider visitor) { }
}
