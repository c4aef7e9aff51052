/*
 * Fixes the places of plots, harvest nodes, animals, pickups and carts, which the scene builders,
 * the quests and ValleyGround read. Camp ids tie two lists together: a node's CampId is the Id of
 * the building that reveals it. Order carries meaning, since QuestBook.PlotOf uses a building's id
 * as its index and VillageNodes.OfCamp matches nodes by index. Static initialisers run from top to
 * bottom, so the sizes must stay above the plots that use them.
 */
using Hearthmarch.Game.Data;
using static Hearthmarch.Content.Scenes.Village.MapPoints;

namespace Hearthmarch.Content.Scenes.Village;

/// <summary>Where everything that takes part in the game stands. North is +Z, and the camera looks north.</summary>
public static class ValleyPlan
{
    /// <summary>
    /// Each camp id serves both the building and its nodes, so the two cannot drift apart. The
    /// lumber camp needs no constant, because no node waits for it: the trees are there from the
    /// start.
    /// </summary>
    const int MillId = 7;
    const int StoneCampId = 8;
    const int GoldCampId = 9;

    // Turned a little off the camera's axis, so that two walls show.
    const float SouthEast = 166;
    /// <summary>
    /// Seen against 180, which faces the camera, 166 turns the front 14 degrees to the east and 202
    /// turns it 22 to the west. Plots west of the road use the first and plots east of it the
    /// second, so their fronts look towards the road.
    /// </summary>
    const float SouthWest = 202;

    /// <summary>
    /// Width, then depth. Depth also sets how far ahead the zone lies: for the house at (-14, -7)
    /// that is 2.1 + 0.3 + 1.7 = 4.1, which puts the zone at about (-13, -11).
    /// </summary>
    static readonly Vector2 HouseSize = new(5, 4.2f);
    static readonly Vector2 MarketSize = new(5.4f, 3.8f);
    static readonly Vector2 YardSize = new(6.4f, 4.6f);

    public static Vector3 Start { get; } = Spot(-3, -50);
    public static Vector3 Square { get; } = Spot(-3, -14);
    public static Vector3 Revival { get; } = Spot(-10, 10);

    /// <summary>In order of id.</summary>
    public static IReadOnlyList<BuildingPlot> Buildings { get; } =
    [
        new(0, BuildingType.TowerCenter, Spot(0, 3), 198, new(6.6f, 5.6f)),
        new(1, BuildingType.House, Spot(-14, -7), SouthEast, HouseSize),
        new(2, BuildingType.House, Spot(-13, -25), SouthEast, HouseSize),
        new(3, BuildingType.House, Spot(6, -31), SouthWest, HouseSize),
        new(4, BuildingType.GoldTrade, Spot(10, -9), SouthWest, MarketSize),
        new(5, BuildingType.ResourceTrade, Spot(11, -20), SouthWest, MarketSize),
        new(6, BuildingType.LumberCamp, Spot(-22, -32), SouthEast, YardSize),
        new(MillId, BuildingType.MillCamp, Spot(-25, -9.5f), SouthEast, YardSize),
        new(StoneCampId, BuildingType.StoneCamp, Spot(23, -24), SouthWest, YardSize),
        new(GoldCampId, BuildingType.GoldCamp, Spot(24, -2), SouthWest, YardSize),
        new(10, BuildingType.SwordManHouse, Spot(6.5f, 16), SouthWest, YardSize),
        new(11, BuildingType.ArcherHouse, Spot(-6.5f, 20), SouthEast, YardSize),
        new(12, BuildingType.SpearManHouse, Spot(6.5f, 28), SouthWest, YardSize),
        new(13, BuildingType.SkirmisherHouse, Spot(-6.5f, 32), SouthEast, YardSize),
        new(14, BuildingType.KnightHouse, Spot(6.5f, 40), SouthWest, YardSize),
        new(15, BuildingType.ScorpionHouse, Spot(-6.5f, 44), SouthEast, YardSize),
        new(16, BuildingType.AssassinHouse, Spot(6.5f, 52), SouthWest, YardSize),
        new(17, BuildingType.MonkHouse, Spot(-6.5f, 56), SouthEast, YardSize),
        new(18, BuildingType.BattleElephantHouse, Spot(1.2f, 64), 195, YardSize),
    ];

    public static Plot Sword { get; } = new(Spot(0.6f, -41.5f), 190, new(2.2f, 2));
    public static Plot TrainingGround { get; } = new(Spot(10, 3), 195, new(5.4f, 3.2f));
    /// <summary>
    /// The front lies at z 13.7, just inside the walkable edge at 14.3, and the zone's centre at
    /// (21.5, 11.7). GateReturn is about 4.3 from that centre, beyond the zone's radius of 1.7.
    /// </summary>
    public static Plot Gate { get; } = new(Spot(21.5f, 15), 180, new(8, 2.6f));
    public static Plot BearCave { get; } = new(Spot(-28, 40.5f), 180, new(9, 5));

    /// <summary>Where the hero is put back when the gate has acted: just outside its zone.</summary>
    public static Vector3 GateReturn { get; } = Spot(20.5f, 7.5f);

    /// <summary>Within sight of the cave, and short of its bears.</summary>
    public static Vector3 CaveLookout { get; } = Spot(-27, 24);

    /// <summary>A node's place in this list is its key in the save: add new ones at the end.</summary>
    public static IReadOnlyList<NodePlace> Nodes { get; } =
    [
        .. Of(NodeKind.Tree, null, (-7.8f, -45), (-9, -40), (-7.5f, -36), (5, -46), (6.5f, -41), (10, -36)),
        .. Of(NodeKind.Tree, null, (-9, -19.5f), (4, -25), (-9.5f, -1), (15.5f, -2.5f), (-17, 15), (-21, 19), (-16.5f, 23)),
        .. Of(NodeKind.Tree, null, (-28, -34.5f), (-29, -30), (-32.5f, -33), (-26.5f, -39.5f), (-31, -38), (-33.5f, -28)),
        .. Of(NodeKind.Tree, null, (-23.5f, -43.5f), (-28, -44), (-19, -43), (-14.5f, -39), (-27, -26.5f), (-13, -46)),
        .. Of(NodeKind.Bush, null, (-7, -50.5f), (2, -50), (1, -28), (-7.5f, -29), (-18.5f, -20.5f), (4.5f, -6), (-19, -2)),
        .. Of(NodeKind.Bush, null, (15, -32), (-13.5f, 6), (16, 6), (-33, 10)),
        .. Of(NodeKind.Stone, StoneCampId, (28, -29)),
        .. Of(NodeKind.Stone, null, (30, -23), (23.5f, -34), (28, -17.5f)),
        .. Of(NodeKind.Gold, GoldCampId, (29, -7)),
        .. Of(NodeKind.Gold, null, (31, -1), (25, -12), (29, 5)),
        .. Of(NodeKind.Field, MillId, (-28.5f, -16), (-28.5f, -20), (-24.5f, -20), (-32.5f, -16), (-32.5f, -20), (-32.5f, -12)),
    ];

    /// <summary>
    /// The first sheep home and the first deer home are also the default targets of QuestBook's
    /// hunts; for bears it takes the last. Reordering these lists moves the quest's marker.
    /// </summary>
    public static IReadOnlyList<Vector3> SheepHomes { get; } = Spots((-22, 3), (-26, 6), (-29, 2), (-21, 8), (-30, 7));
    public static IReadOnlyList<Vector3> DeerHomes { get; } = Spots((-18, -48), (-31, 16), (-25, 14), (15, -35));
    public static IReadOnlyList<Vector3> BearHomes { get; } = Spots((-31, 34), (-25, 33.5f));

    public static IReadOnlyList<Vector3> SpeedPickupSpots { get; } = Spots((-6.5f, -32), (-11, 3.5f), (16, -10));
    /// <summary>
    /// Keep these clear of the cart spots. The closest pair is (-16, -35) and the wood cart's
    /// (-11.5, -35), 4.5 apart, just over the 1.6 + 2.6 = 4.2 of the two reaches in VillageOffers,
    /// so a pickup's zone and a cart's never overlap.
    /// </summary>
    public static IReadOnlyList<Vector3> HarvestPickupSpots { get; } = Spots((-16, -35), (-15, -19), (17.5f, -20));

    /// <summary>Each cart has places of its own, so that two never stand in each other.</summary>
    public static IReadOnlyList<Vector3> CartSpots(ResourceType cargo) => cargo switch
    {
        ResourceType.Wood => Spots((-11.5f, -35), (-20, -24)),
        ResourceType.Food => Spots((-19.5f, -12), (-15.5f, 1)),
        ResourceType.Stone => Spots((12.5f, -29), (18.5f, -33.5f)),
        ResourceType.Gold => Spots((21.5f, -15), (24.5f, 6.5f)),
        _ => Spots((-14, 12.5f), (2, -22)),
    };

    /// <summary>
    /// Keeps the places in the order given, on which the nodes' save keys rest.
    /// </summary>
    static IEnumerable<NodePlace> Of(NodeKind kind, int? campId, params (float, float)[] places) =>
        Spots(places).Select(place => new NodePlace(kind, place, campId));
}
