using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Physics;
using Hearthmarch.Engine.Tweens;

namespace Velmo.SharedAssets;

public sealed class BoolVariable : BaseVariable<bool, BoolEvent>;
public sealed class ByteVariable : NumericVariable<byte, ByteEvent>;
public sealed class SByteVariable : NumericVariable<sbyte, SByteEvent>;
public sealed class CharVariable : BaseVariable<char, CharEvent>;
public sealed class ShortVariable : NumericVariable<short, ShortEvent>;
public sealed class UShortVariable : NumericVariable<ushort, UShortEvent>;
public sealed class IntVariable : NumericVariable<int, IntEvent>;
public sealed class UIntVariable : NumericVariable<uint, UIntEvent>;
public sealed class LongVariable : NumericVariable<long, LongEvent>;
public sealed class ULongVariable : NumericVariable<ulong, ULongEvent>;
public sealed class FloatVariable : NumericVariable<float, FloatEvent>;
public sealed class DoubleVariable : NumericVariable<double, DoubleEvent>;
public sealed class StringVariable : BaseVariable<string, StringEvent>;
public sealed class Vector2Variable : BaseVariable<Vector2, Vector2Event>;
public sealed class Vector3Variable : BaseVariable<Vector3, Vector3Event>;
public sealed class Vector4Variable : BaseVariable<Vector4, Vector4Event>;
public sealed class QuaternionVariable : BaseVariable<Quaternion, QuaternionEvent>;
public sealed class SceneObjectVariable : BaseVariable<SceneObject?, SceneObjectEvent>;
public sealed class ObjectVariable : BaseVariable<object?, ObjectEvent>;
public sealed class ColorVariable : BaseVariable<Color, ColorEvent>;
public sealed class Color32Variable : BaseVariable<Color32, Color32Event>;
public sealed class SoundClipVariable : BaseVariable<SoundClip?, SoundClipEvent>;
public sealed class CurveVariable : BaseVariable<Curve?, CurveEvent>;
public sealed class LayerMaskVariable : BaseVariable<LayerMask, LayerMaskEvent>;

public sealed class SceneVariable : BaseVariable<SceneInfo, SceneInfoEvent>
{
    public override bool ReadOnly => true;
}
