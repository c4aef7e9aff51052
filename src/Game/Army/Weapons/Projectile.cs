/*
 * Flies a weapon from its shooter, either straight ahead as a bolt or along a Flight to an aim
 * point fixed at release. Init must run before each flight, since it resets the state that the
 * last one left and activates the object. Each fixed update then goes through Move, which advances
 * the bolt or shot, or lets the shot arrive. A shot ends in Impact and a bolt at its range; both
 * go back through ReturnToPool, and OnDisable clears what must not outlive the flight.
 */
using Hearthmarch.Engine.Navigation;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;
using Hearthmarch.Game.Pools;

namespace Hearthmarch.Game.Army;

/// <summary>A pooled weapon that flies: an arcing shot, a monk's level orb, or a bolt that pierces all on its way.</summary>
public class Projectile : WeaponBase
{
    const float OrbReleaseHeight = 1.5f;
    const float Scatter = 0.3f;
    const float CatapultScatter = 1;
    const float ArcSpread = 2;
    const float StrikeReach = 4;
    const float RestSeconds = 2.1f;

    // One physics step at normal speed. Faster speeds shorten the step, and must not multiply a bolt's damage.
    const double SecondsBetweenBoltStrikes = 0.02 - 1e-4;

    /// <summary>
    /// Kept apart from the base class's list, because MoveBolt deals damage while it walks this one
    /// and an area blow refills the other.
    /// </summary>
    readonly List<Collider> touched = [];
    readonly Dictionary<UnitBase, double> struckAt = [];
    UnitBase? currentUnit;
    UnitBase? currentTarget;
    Tween? delayTween;
    Flight flight;
    Vector3 scorpionDir;
    float traveledDistance;
    float elapsedTime;
    int team;
    bool hasHit;

    public required View meshRenderer { get; init; }

    public float speed { get; init; } = 5;

    public bool isScorpion { get; init; }

    public float scorpionRange { get; init; } = 15;

    public float scorpionRadius { get; init; } = 0.4f;

    public bool isMonk { get; init; }

    /// <summary>Scatters widely, and strikes where it lands whatever has become of the target.</summary>
    public bool isCatabult { get; init; }

    /// <summary>The highest arc of a shot; the height at which an orb flies.</summary>
    public float baseHeight { get; init; }

    /// <summary>Starts a flight and then calls <paramref name="onDone"/>.</summary>
    public void Init(UnitBase shooter, UnitBase target, Vector3 pos, int shooterTeam, Action? onDone = null)
    {
        (currentUnit, currentTarget, team) = (shooter, target, shooterTeam);
        Transform.Position = isMonk ? pos with { Y = OrbReleaseHeight } : pos;

        var aim = AimAt(target.Transform.Position);
        // An orb gets height 0, which makes the flight's lift zero; a shot with baseHeight 6 peaks
        // somewhere between 4 and 6.
        flight = isMonk
            ? new Flight(Transform.Position, aim with { Y = baseHeight }, 0, speed)
            : new Flight(pos, aim, Chance.Range(baseHeight - ArcSpread, baseHeight), speed);
        scorpionDir = shooter.Transform.Forward;
        (hasHit, elapsedTime, traveledDistance) = (false, 0, 0);
        // Times from the previous flight could otherwise hold back this bolt's first strike on a
        // unit.
        struckAt.Clear();
        Transform.Rotation = Rotations.Look(isScorpion ? scorpionDir : aim - pos);
        Object.SetActive(true);
        onDone?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A rest timer left running would send the projectile back to the pool in the middle of
        // its next flight.
        delayTween?.Kill();
        delayTween = null;
        meshRenderer.Enabled = true;
        // Without a shooter Move does nothing, so the projectile stays still until the next Init.
        currentUnit = null;
    }

    protected override void OnFixedUpdateEvent() => Move();

    protected virtual void Move()
    {
        // After an impact the object stays active while it rests, and must neither move nor strike
        // again.
        if (currentUnit is null || hasHit)
            return;

        if (isScorpion)
            MoveBolt(currentUnit);
        else if (elapsedTime < flight.Time)
            MoveShot();
        else
            Arrive();
    }

    protected virtual void HitTargetHandle()
    {
        if (currentUnit is not null)
            DealDamage(currentUnit, currentTarget);
    }

    /// <summary>
    /// Scatter is drawn separately for x and z, so aim points fill a square; if no walkable point
    /// is found, the scattered point is used as it is.
    /// </summary>
    Vector3 AimAt(Vector3 target)
    {
        var scatter = isCatabult ? CatapultScatter : Scatter;
        var aim = target + new Vector3(Chance.Range(-scatter, scatter), 0, Chance.Range(-scatter, scatter));
        return Walkable.Nearest(aim, 1) ?? aim;
    }

    void MoveBolt(UnitBase shooter)
    {
        var (from, step) = (Transform.Position, speed * GameTime.Delta);
        Transform.Position = from + scorpionDir * step;
        traveledDistance += step;

        // The sweep covers the whole step, so a fast bolt does not jump over units between two
        // positions.
        Colliders.AlongSweep(from, Transform.Position, scorpionRadius, touched);
        foreach (var collider in touched)
        {
            // A second collider of the same unit in this step finds a gap of 0 seconds and is
            // skipped, while a unit still in the way at a later step is struck again.
            if (UnitBase.Of(collider) is not { } unit || unit.Team == team
                || (struckAt.TryGetValue(unit, out var last) && GameTime.Now - last < SecondsBetweenBoltStrikes))
                continue;

            struckAt[unit] = GameTime.Now;
            DealDamage(shooter, unit);
        }

        // A bolt has no impact or rest: with range 15 and speed 5 it goes back after about three
        // seconds.
        if (traveledDistance >= scorpionRange)
            ReturnToPool();
    }

    void MoveShot()
    {
        elapsedTime += GameTime.Delta;
        var (from, to) = (Transform.Position, flight.At(elapsedTime));
        if (isMonk)
            to.Y = baseHeight;
        Transform.Position = to;

        // A wall ends the flight without damage, as only Arrive strikes. The turn is skipped when
        // there was no movement to give a direction, and past the flight's end, where the easing
        // curve runs backwards.
        if (MeetsWall(from, to))
            Impact();
        else if (to != from && elapsedTime < flight.Time)
            Transform.Rotation = Rotations.Look(to - from);
    }

    // Asking the wall layer first spares a search through the whole army for every shot in every step.
    bool MeetsWall(Vector3 from, Vector3 to) =>
        Colliders.FirstOnRay(from, to, touched, LayerMask.Of(Layers.Wall)) is not null
        && Colliders.FirstOnRay(from, to, touched)?.Object.Tag == Tags.Wall;

    void Arrive()
    {
        // The target may have died, changed sides or walked off since release, so an ordinary shot
        // checks again. A single-target hit must then also pass the reach test in WeaponBase.
        if (isCatabult || (currentTarget.IsAlive() && currentTarget.Team != team
            && Vector3.Distance(checkPoint.Position, currentTarget.Transform.Position) <= StrikeReach))
            HitTargetHandle();
        Impact();
    }

    void Impact()
    {
        // Set first, so that Move stops whether the projectile leaves at once or rests unseen for
        // RestSeconds.
        hasHit = true;
        if (isMonk)
        {
            ReturnToPool();
            return;
        }

        meshRenderer.Enabled = false;
        CombatFeedback.ShotLanded(Transform);
        delayTween = Tween.After(RestSeconds, ReturnToPool);
    }

    void ReturnToPool() => ObjectPoolManager.Instance?.RemoveProjectile(this);
}
