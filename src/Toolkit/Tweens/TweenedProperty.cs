using Hearthmarch.Engine.Tweens;

namespace Kovra.Common;

/// <summary>
/// The pattern of every preset: a property that is set to a start value, if one is given, and then tweened for a
/// duration or at a speed. Numbers, vectors and colours all travel as four numbers.
/// </summary>
sealed class TweenedProperty<T>(object target, Func<T> get, Action<T> set, Func<T, Vector4> pack, Func<Vector4, T> unpack)
    where T : struct
{
    public TweenedProperty<float> X => Axis(0);

    public TweenedProperty<float> Y => Axis(1);

    public Tween Over(float duration, T? start, T to, bool isUsingUnscaleTime)
    {
        if (start is { } from)
            set(from);
        return Tween.To(target, () => pack(get()), value => set(unpack(value)), pack(to), duration, Vector4.Lerp)
            .On(DelayCallMaster.ClockOf(isUsingUnscaleTime));
    }

    public Tween At(float velocity, T? start, T to, bool isUsingUnscaleTime) =>
        Over(Vector4.Distance(pack(start ?? get()), pack(to)) / velocity, start, to, isUsingUnscaleTime);

    TweenedProperty<float> Axis(int index) =>
        TweenedProperty.Of(target, () => pack(get())[index], value => set(unpack(pack(get()).WithElement(index, value))));
}

static class TweenedProperty
{
    public static TweenedProperty<float> Of(object target, Func<float> get, Action<float> set) =>
        new(target, get, set, Vector4.CreateScalar, packed => packed.X);

    public static TweenedProperty<Vector2> Of(object target, Func<Vector2> get, Action<Vector2> set) =>
        new(target, get, set, Vector.AsVector4, Vector.AsVector2);

    public static TweenedProperty<Vector3> Of(object target, Func<Vector3> get, Action<Vector3> set) =>
        new(target, get, set, Vector.AsVector4, Vector.AsVector3);

    public static TweenedProperty<Color> Of(object target, Func<Color> get, Action<Color> set) =>
        new(target, get, set, color => color.ToVector4(), Color.From);
}
