using Hearthmarch.Content.Models.Kit;
using Hearthmarch.Engine.Drawing;
using static Hearthmarch.Content.Models.Kit.Palette;
using static Hearthmarch.Content.Models.Kit.Shapes;

namespace Hearthmarch.Content.Models.World;

/// <summary>The three battlefields: meadow, autumn wood and snow.</summary>
public static class Battlefields
{
    public const int Count = 3;

    static readonly Lazy<Landscape>[] Lands =
        [new(() => new BattleLand(Season.Summer)), new(() => new BattleLand(Season.Autumn)), new(() => new BattleLand(Season.Winter))];

    /// <summary>The width and length of the clear fighting ground, which is centred on the object. Our side is the south.</summary>
    public static Vector2 Size => new(36, 80);

    public static SceneObject Of(int variant) => new SceneObject($"Battlefield{variant}").With(new LandView(Lands[variant].Value));
}
