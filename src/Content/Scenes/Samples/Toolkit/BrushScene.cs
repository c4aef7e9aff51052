using Hearthmarch.Content.Skin;
using Kovra.Draw;

namespace Hearthmarch.Content.Scenes.Samples;

/// <summary>A page to paint on with a pen, a soft brush or a spray.</summary>
public static class BrushScene
{
    public const string Name = "Brush";

    const int Diameter = 64;

    public static IEnumerable<SceneObject> Build()
    {
        var page = AnchoredRect.Create("Page").With(new Image(), new PointerRelay()).Shifted(-500, -400);
        page.Rect.Pivot = Vector2.Zero;
        yield return DemoStage.Camera();
        yield return DemoStage.Canvas(
            "Brush",
            "Drag to paint.\nA: pen, B: brush, C: spray\n1: red, 2: yellow, 3: green",
            Ui.Panel("Board", Panels.Card, 1050, 860).Shifted(0, -4),
            page);
        yield return new SceneObject("Demo").With(new DemoManager
        {
            DrawTexIns = new() { BlitMaterial = new() { Shading = Shading.Stamp }, DrawImage = page.Require<Image>() },
            Brush0 = new(Shapes((reach, _) => (0.5f - reach) * 8), Alpha: 1, MinDis: 1, MaxDis: 2, SpawnDistance: 1.5f),
            Brush1 = new(Shapes((reach, _) => 1 - reach), Alpha: 0.5f, MinDis: 2, MaxDis: 4, SpawnDistance: 3),
            Brush2 = new(Shapes(Spray), Alpha: 0.9f, MinDis: 2, MaxDis: 6, SpawnDistance: 4),
            EventTrigger = page.Require<PointerRelay>(),
        });
    }

    static float Spray(float reach, float grain) => grain > 0.85f + reach * 0.15f ? 1 : 0;

    /// <summary>A few tips, each from its opacity by the distance from the middle (1 at the rim) and a random grain.</summary>
    static Texture[] Shapes(Func<float, float, float> opacity) => [.. Enumerable.Range(0, 3).Select(_ =>
        Texture.Paint(Diameter, Diameter, uv => Color.White.WithAlpha(opacity((2 * uv - Vector2.One).Length(), Chance.Value))))];
}
