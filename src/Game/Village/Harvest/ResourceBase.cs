using Hearthmarch.Engine.Physics;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Events;
using Hearthmarch.Game.Interface;
using Hearthmarch.Toolkit.Routines;

namespace Hearthmarch.Game.Village;

/// <summary>
/// A resource node. Each hit pays what it takes off the hit points; emptied, the node regrows on a wall-clock timer.
/// </summary>
public abstract class ResourceBase : Component
{
    /// <summary>The shares of its hit points at which a node changes its look.</summary>
    protected const float Worn = 0.7f, NearlySpent = 0.3f;

    static readonly Vector3 HitPoint = new(0, 1.5f, 0);

    ResourceData? resourceData;
    Routine? revival;

    /// <summary>The key of its saved record.</summary>
    public int Id { get; set; }

    public ResourceType Type { get; init; }

    /// <summary>Without this it stays empty for good.</summary>
    public bool IsRegen { get; init; } = true;

    /// <summary>Seconds that regrowing takes.</summary>
    public int TimeRevive { get; init; }

    /// <summary>Seeds a new record; from then on the record's figure counts.</summary>
    public int BaseHp { get; set; }

    public int CurrentHp { get; protected set; }

    /// <summary>It stands and can be found.</summary>
    public bool IsActive { get; private set; } = true;

    public required NodeLook Look { get; init; }

    /// <summary>Its work spots, in the order in which they are given out.</summary>
    public IReadOnlyList<SlotFarm> ListSlot { get; init; } = [];

    protected float Share => (float)CurrentHp / BaseHp;

    Collider Collider => field ??= Object.Require<Collider>();

    NodeFeedback Feedback => field ??= new NodeFeedback(this);

    public void SetResourceData(ResourceData data)
    {
        if (resourceData is null)
            EventManager.RegisterEvent<int>(GameEvents.CompleteTimer, Revive);
        resourceData = data;
        SetUpResourceCap(data.BaseHp);
    }

    /// <summary>Takes a new full size, and the hit points of the record.</summary>
    public void SetUpResourceCap(int baseHp)
    {
        BaseHp = baseHp;

        // A record may hold more than the size that its node now has: a camp's field sizes it anew.
        if (resourceData is { } record && record.CurrentHp > baseHp)
            record.CurrentHp = baseHp;
        CurrentHp = GetRemainingTime() > 0 ? 0 : resourceData?.CurrentHp ?? baseHp;
        UpdateVisuals();

        // Also when the timer is gone: the game may have been saved between its end and the revival.
        if (resourceData is { IsRegen: true })
            Revive(resourceData.TimerId);
    }

    /// <summary>One stroke of a harvester.</summary>
    public void Strike(Transform dealer, int damage, bool isCharacter)
    {
        OnAnimItem(HitPoint);
        TakeDamage(dealer, damage, isCharacter);
    }

    public void OnAnimItem(Vector3 point)
    {
        if (Look.isScale)
            Feedback.ShowHit(point);
    }

    /// <summary>Pays the whole of the damage, even where fewer hit points are left.</summary>
    public void TakeDamage(Transform dealer, int damage, bool isCharacter)
    {
        if (CurrentHp <= 0 || resourceData is null)
            return;

        resourceData.CurrentHp = CurrentHp = Math.Max(CurrentHp - damage, 0);
        if (CurrentHp <= 0)
        {
            resourceData.StartReGen();
            UpdateSlider();
        }

        DataManager.Player.CurrencyData.AddCurrencyAmount(Type, damage);
        UIHelper.ShowResourceTextUi(dealer, $"+{damage}", UIHelper.ConvertResourceToId(Type));
        OnHit();
        UpdateVisuals();
    }

    /// <summary>The first free work spot. It is the caller who reserves it.</summary>
    public SlotFarm? GetAvaiableSlot() => ListSlot.FirstOrDefault(static spot => spot.IsAvaiable);

    public int GetRemainingTime() => resourceData?.GetRemainingTime() ?? 0;

    /// <summary>Brings the node back once that timer, if it is its own, has run out.</summary>
    public void Revive(int timerId)
    {
        if (!IsRegen || resourceData is not { } record || timerId != record.TimerId)
            return;

        // On the shared runner, since a camp keeps its nodes switched off until it shows them.
        revival?.Stop();
        revival = CoroutineRunner.Instance.RunCoroutine(ReviveHandle(record));
    }

    /// <summary>Switches on a node that was waiting for its camp.</summary>
    public void Reveal()
    {
        Object.SetActive(true);
        Look.animationScale.Show();
    }

    protected override void OnDestroy()
    {
        revival?.Stop();
        EventManager.UnRegisterEvent<int>(GameEvents.CompleteTimer, Revive);
    }

    protected virtual void OnHit() => Feedback.OnSound();

    /// <summary>Shows the pieces that go with the hit points left.</summary>
    protected abstract void ShowStage();

    /// <summary>The node is empty: it vanishes, and no search finds it.</summary>
    protected virtual void Deplete()
    {
        (IsActive, Collider.Enabled) = (false, false);
        Look.ShowPieces(to: 0);
    }

    protected void UpdateVisuals()
    {
        if (IsActive)
            ShowStage();
        UpdateStatus();
        UpdateSlider();
    }

    void UpdateStatus()
    {
        if (CurrentHp > 0)
            return;

        CurrentHp = 0;
        Deplete();
    }

    void UpdateSlider()
    {
        if (Look.timerUi is not { } countdown || resourceData is null)
            return;

        var shown = Look.isShowSlider && GetRemainingTime() > 0;
        countdown.Object.SetActive(shown);
        if (shown)
            countdown.Follow(resourceData.TimerId);
    }

    IEnumerator<Wait> ReviveHandle(ResourceData record)
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(GetRemainingTime());
        record.RegenDone();
        record.CurrentHp = CurrentHp = BaseHp;
        (IsActive, Collider.Enabled) = (true, true);
        Look.animationScale.Show();
        ShowStage();
        CompleteRevive();
    }

    void CompleteRevive() => Look.timerUi?.Object.SetActive(false);
}
