namespace Kovra.ActionLib;

/// <summary>A widget's rectangle as an area of the world's XY plane, centred on the widget's position.</summary>
/// <param name="canvasScaler">World units to one canvas unit.</param>
public sealed class RectDetection(AnchoredRect rectTrans, float canvasScaler)
{
    Rect rect = ConvertRect(rectTrans, canvasScaler);

    public void ChangeRect(AnchoredRect rectTrans) => rect = ConvertRect(rectTrans, canvasScaler);

    public bool CheckIn(Transform trans) => CheckIn(trans.Position);

    /// <summary>The left and bottom edges are inside, the right and top edges outside.</summary>
    public bool CheckIn(Vector3 pos) => rect.Contains(pos.AsVector2());

    /// <summary>The nearest point of the area, at the same depth.</summary>
    public Vector3 NearPos(Vector3 pos) => new(Vector2.Clamp(pos.AsVector2(), rect.Min, rect.Max), pos.Z);

    static Rect ConvertRect(AnchoredRect widget, float scale) => Rect.Around(widget.Position.AsVector2(), widget.Size * scale);
}
