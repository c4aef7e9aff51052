using Hearthmarch.Engine.Audio;

namespace Velmo.SharedAssets.Responses;

public sealed class BoolResponseEvent : CallbackList<bool>;
public sealed class ByteResponseEvent : CallbackList<byte>;
public sealed class SByteResponseEvent : CallbackList<sbyte>;
public sealed class CharResponseEvent : CallbackList<char>;
public sealed class ShortResponseEvent : CallbackList<short>;
public sealed class UShortResponseEvent : CallbackList<ushort>;
public sealed class IntResponseEvent : CallbackList<int>;
public sealed class UIntResponseEvent : CallbackList<uint>;
public sealed class LongResponseEvent : CallbackList<long>;
public sealed class ULongResponseEvent : CallbackList<ulong>;
public sealed class FloatResponseEvent : CallbackList<float>;
public sealed class DoubleResponseEvent : CallbackList<double>;
public sealed class StringResponseEvent : CallbackList<string>;
public sealed class Vector2ResponseEvent : CallbackList<Vector2>;
public sealed class Vector3ResponseEvent : CallbackList<Vector3>;
public sealed class Vector4ResponseEvent : CallbackList<Vector4>;
public sealed class QuaternionResponseEvent : CallbackList<Quaternion>;
public sealed class SceneObjectResponseEvent : CallbackList<SceneObject?>;
public sealed class ObjectResponseEvent : CallbackList<object?>;
public sealed class SoundClipResponseEvent : CallbackList<SoundClip?>;
