using Hearthmarch.Engine.Physics;

namespace Hearthmarch.Game.Village;

/// <summary>A trigger zone that shows a popup for as long as the hero is in it.</summary>
public abstract class OfferZone : Component, ITriggerListener
{
    HeroPVE? playerController;

    public bool isPlayerInside => playerController is not null;

    protected abstract SceneObject Popup { get; }

    public void ResetTrigger() => playerController = null;

    public void OnVisitorEnter(Collider visitor)
    {
        if (isPlayerInside || !visitor.IsPlayer || (playerController = visitor.Object.Get<HeroPVE>()) is null)
            return;

        OnHeroArrived();
        Popup.SetActive(true);
    }

    public void OnVisitorExit(Collider visitor)
    {
        if (!isPlayerInside || !visitor.IsPlayer)
            return;

        ResetTrigger();
        Popup.SetActive(false);
    }

    /// <summary>Just before the popup shows.</summary>
    protected virtual void OnHeroArrived() { }
}
