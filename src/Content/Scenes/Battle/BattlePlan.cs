using Hearthmarch.Engine.Navigation;

namespace Hearthmarch.Content.Scenes.Battle;

/// <summary>Where things stand on the battlefield, in (x, z) from its centre. The player's side is the south.</summary>
public static class BattlePlan
{
    public const int StacksAcross = 4;
    public const int CellsAcross = 3;
    public const float CellPitch = 1.25f;
    public const float StackPitch = 4.2f;
    public const int EnemyRows = 13;
    public const int EnemyColumns = 12;

    const float EnemyPitch = 1.45f;
    const float FrontStacks = -7.5f;
    const float FrontEnemies = 4;

    // The hero starts between the two middle files of stacks.
    const float Aisle = 0.9f;

    static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    static readonly Lazy<WalkableArea> Baked =
        new(() => WalkableArea.Bake([.. Corners.Select(corner => Centre.OnMap() + corner * Size / 2)], [], clearance: 0.5f));

    /// <summary>In the world: out of sight and earshot of the village.</summary>
    public static Vector3 Centre => new(400, 0, 0);

    public static Vector2 Size => new(23, 60);

    /// <summary>
    /// What the battle camera takes in as it goes live, a second after the field has woken: the whole of the fighting
    /// ground and the edge of the woods about it. Whatever it sees later is built as it comes into sight, as on any land.
    /// </summary>
    public static Rect FirstSight => Rect.Around(Vector2.Zero, new(48, 80));

    public static Vector3 HeroStart => new(0, 0, -20);

    public static WalkableArea Ground => Baked.Value;

    /// <summary>Stacks count from the front left, row by row.</summary>
    public static Vector2 StackAt(int index)
    {
        var file = index % StacksAcross - (StacksAcross - 1) / 2f;
        return new(file * StackPitch + MathF.Sign(file) * Aisle / 2, FrontStacks - index / StacksAcross * StackPitch);
    }

    /// <summary>From the middle of its stack; cells count like stacks.</summary>
    public static Vector2 CellAt(int index) => new Vector2(index % CellsAcross - 1, 1 - index / CellsAcross) * CellPitch;

    /// <summary>Row 0 is the enemy's front.</summary>
    public static Vector2 EnemyAt(int row, int column) =>
        new((column - (EnemyColumns - 1) / 2f) * EnemyPitch, FrontEnemies + row * EnemyPitch);
}
