using Hearthmarch.Engine.Audio;
using Hearthmarch.Engine.Drawing;

namespace Velmo.SharedAssets;

public sealed class BoolEvent : CallbackList<bool>;
public sealed class ByteEvent : CallbackList<byte>;
public sealed class SByteEvent : CallbackList<sbyte>;
public sealed class CharEvent : CallbackList<char>;
public sealed class ShortEvent : CallbackList<short>;
public sealed class UShortEvent : CallbackList<ushort>;
public sealed class IntEvent : CallbackList<int>;
public sealed class UIntEvent : CallbackList<uint>;
public sealed class LongEvent : CallbackList<long>;
public sealed class ULongEvent : CallbackList<ulong>;
public sealed class FloatEvent : CallbackList<float>;
public sealed class DoubleEvent : CallbackList<double>;
public sealed class StringEvent : CallbackList<string>;
public sealed class Vector2Event : CallbackList<Vector2>;
public sealed class Vector3Event : CallbackList<Vector3>;
public sealed class Vector4Event : CallbackList<Vector4>;
public sealed class QuaternionEvent : CallbackList<Quaternion>;
public sealed class SceneObjectEvent : CallbackList<SceneObject?>;
public sealed class ObjectEvent : CallbackList<object?>;
public sealed class SceneInfoEvent : CallbackList<SceneInfo>;
public sealed class ColorEvent : CallbackList<Color>;
public sealed class Color32Event : CallbackList<Color32>;
public sealed class SoundClipEvent : CallbackList<SoundClip?>;
