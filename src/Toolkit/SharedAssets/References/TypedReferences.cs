using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;

namespace Velmo.SharedAssets;

// The kinds that scenes wire all the time take a variable as it is.
public sealed class BoolReference(Constant<bool>? constant = null) : BaseReference<bool, BoolVariable>(constant)
{
    public static implicit operator BoolReference(BoolVariable variable) => new() { Variable = variable };
}

public sealed class IntReference(Constant<int>? constant = null) : BaseReference<int, IntVariable>(constant)
{
    public static implicit operator IntReference(IntVariable variable) => new() { Variable = variable };
}

public sealed class FloatReference(Constant<float>? constant = null) : BaseReference<float, FloatVariable>(constant)
{
    public static implicit operator FloatReference(FloatVariable variable) => new() { Variable = variable };
}

public sealed class StringReference(Constant<string>? constant = null) : BaseReference<string, StringVariable>(constant)
{
    public static implicit operator StringReference(StringVariable variable) => new() { Variable = variable };
}

public sealed class Vector2Reference(Constant<Vector2>? constant = null) : BaseReference<Vector2, Vector2Variable>(constant)
{
    public static implicit operator Vector2Reference(Vector2Variable variable) => new() { Variable = variable };
}

public sealed class ByteReference(Constant<byte>? constant = null) : BaseReference<byte, ByteVariable>(constant);
public sealed class SByteReference(Constant<sbyte>? constant = null) : BaseReference<sbyte, SByteVariable>(constant);
public sealed class CharReference(Constant<char>? constant = null) : BaseReference<char, CharVariable>(constant);
public sealed class ShortReference(Constant<short>? constant = null) : BaseReference<short, ShortVariable>(constant);
public sealed class UShortReference(Constant<ushort>? constant = null) : BaseReference<ushort, UShortVariable>(constant);
public sealed class UIntReference(Constant<uint>? constant = null) : BaseReference<uint, UIntVariable>(constant);
public sealed class LongReference(Constant<long>? constant = null) : BaseReference<long, LongVariable>(constant);
public sealed class ULongReference(Constant<ulong>? constant = null) : BaseReference<ulong, ULongVariable>(constant);
public sealed class DoubleReference(Constant<double>? constant = null) : BaseReference<double, DoubleVariable>(constant);
public sealed class Vector3Reference(Constant<Vector3>? constant = null) : BaseReference<Vector3, Vector3Variable>(constant);
public sealed class Vector4Reference(Constant<Vector4>? constant = null) : BaseReference<Vector4, Vector4Variable>(constant);
public sealed class QuaternionReference(Constant<Quaternion>? constant = null)
    : BaseReference<Quaternion, QuaternionVariable>(constant);
public sealed class SceneObjectReference(Constant<SceneObject?>? constant = null)
    : BaseReference<SceneObject?, SceneObjectVariable>(constant);
public sealed class ObjectReference(Constant<object?>? constant = null) : BaseReference<object?, ObjectVariable>(constant);
public sealed class SceneReference(Constant<SceneInfo>? constant = null) : BaseReference<SceneInfo, SceneVariable>(constant);
public sealed class ColorReference(Constant<Color>? constant = null) : BaseReference<Color, ColorVariable>(constant);
public sealed class Color32Reference(Constant<Color32>? constant = null) : BaseReference<Color32, Color32Variable>(constant);
public sealed class SoundClipReference(Constant<SoundClip?>? constant = null)
    : BaseReference<SoundClip?, SoundClipVariable>(constant);
public sealed class CurveReference(Constant<Curve?>? constant = null) : BaseReference<Curve?, CurveVariable>(constant);
public sealed class LayerMaskReference(Constant<LayerMask>? constant = null)
    : BaseReference<LayerMask, LayerMaskVariable>(constant);
