using Hearthmarch.Game.Pools;
using Hearthmarch.Toolkit.Routines;

namespace Hearthmarch.Game.Hud;

/// <summary>
/// Flies coins: each bursts from a point and is then drawn to a target. They move in the canvas's own units, so that they
/// keep their course on screen whatever the camera does.
/// </summary>
public sealed class MagnetCoinControl : Component
{
    const float UnitsPerDistance = 100;

    public required MoveSession explodeSession { get; init; }
    public required MoveSession magnetSession { get; init; }

    /// <summary>The canvas right under which the pool keeps the coins.</summary>
    public required Canvas parentCanvas { get; init; }

    public int totalEmission { get; init; } = 10;
    public float emissionsPerSecond { get; init; } = 10;

    /// <summary>How near a coin must come, in hundreds of canvas units.</summary>
    public float minDistance { get; init; } = 1;

    public bool isRotate { get; init; }
    public (float Least, float Most) rangeX { get; init; } = (-1, 1);
    public (float Least, float Most) rangeY { get; init; } = (-1, 1);

    float caledDistance => minDistance * UnitsPerDistance;

    /// <summary>Runs one flight between two world points. The target is asked for anew in every frame.</summary>
    public void Play(
        Func<int> spriteId, Func<Vector3> target, Vector3 start,
        Action? onSpawn = null, Action? onFinish = null, Action? onComplete = null)
    {
        var (origin, arrived) = (OnCanvas(start), 0);
        CoroutineRunner.Instance.RunCoroutine(Emit());

        IEnumerator<Wait> Emit()
        {
            for (var emitted = 0; emitted < totalEmission; emitted++)
            {
                CoroutineRunner.Instance.RunCoroutine(Fly());
                yield return Wait.Seconds(1 / emissionsPerSecond);
            }
        }

        IEnumerator<Wait> Fly()
        {
            if (ObjectPoolManager.Instance is not { } pool || pool.SpawnCurrencyItem(spriteId()) is not { } coin)
                yield break;

            (coin.Transform.LocalPosition, coin.Transform.LocalRotation) = (origin, Quaternion.Identity);
            onSpawn?.Invoke();
            yield return Wait.For(Explode(coin.Transform));
            yield return Wait.For(Attract(coin.Transform, target));
            pool.RemoveCurrencyItem(coin);
            onFinish?.Invoke();
            if (++arrived == totalEmission)
                onComplete?.Invoke();
        }
    }

    IEnumerator<Wait> Explode(Transform coin)
    {
        if (explodeSession.delaytime > 0)
            yield return Wait.Seconds(explodeSession.delaytime);
        var direction = new Vector3(Chance.Range(rangeX.Least, rangeX.Most), Chance.Range(rangeY.Least, rangeY.Most), 0);
        for (var elapsed = 0f; elapsed < explodeSession.time;)
        {
            elapsed += GameTime.Delta;
            coin.LocalPosition += direction.Normalized() * explodeSession.StepAt(elapsed);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Attract(Transform coin, Func<Vector3> target)
    {
        if (magnetSession.delaytime > 0)
            yield return Wait.Seconds(magnetSession.delaytime);
        var elapsed = 0f;
        while (OnCanvas(target()) - coin.LocalPosition is var way && way.Length() > caledDistance)
        {
            elapsed += GameTime.Delta;
            var step = Maths.MoveTowards(Vector3.Zero, way, magnetSession.StepAt(elapsed));
            coin.LocalPosition += step;
            if (isRotate)
                coin.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(-step.X, step.Y)));
            yield return Wait.NextFrame;
        }
    }

    // The spot of the canvas behind which the point is seen.
    Vector3 OnCanvas(Vector3 worldPoint)
    {
        var spot = parentCanvas is { Mode: CanvasMode.Camera, ViewingCamera: { } camera }
            ? parentCanvas.Rect.FromScreen(camera.View.WorldToScreen(worldPoint).AsVector2())
            : null;
        return new(spot ?? parentCanvas.Transform.ToLocal(worldPoint).AsVector2(), 0);
    }
}
