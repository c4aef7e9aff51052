/*
 * Checks how resource nodes lose their pieces, pay out, run empty and grow back. Most tests skip
 * walking and swinging: Hit strikes a node with a chosen damage in the hero's name, and Pieces
 * turns its visible parts into a string that is easy to compare. Regrowth is followed by stepping
 * time or by relaunching with a given time closed. The last tests cover nodes that belong to a
 * camp and change with it.
 */
using Hearthmarch.Content.Scenes.Village;
using Hearthmarch.Game.Data;
using Hearthmarch.Game.Village;

namespace Hearthmarch.Tests.Game.Village.Harvest;

public sealed class NodeTests : VillageTest
{
    const int MillId = 7;
    const int StoneCampId = 8;

    /// <summary>
    /// Each pattern has four groups: whole, then after 3, 7 and 10 tenths of the health are gone. A
    /// # is a visible piece and a dot a hidden one.
    /// </summary>
    [Theory]
    [InlineData(NodeKind.Tree, "### .## .## ...")]
    [InlineData(NodeKind.Gold, "### ##. #.. ...")]
    [InlineData(NodeKind.Field, "#... .#.. ..#. #...")]
    public void A_node_wears_down_in_stages_and_regrows_whole(NodeKind kind, string stages)
    {
        Start(Settled.Built(MillId));
        // A field is looked up by the mill it belongs to; the other kinds here need no owner.
        var node = Driver.Node(kind, kind == NodeKind.Field ? MillId : null);
        List<string> seen = [Pieces(node)];

        foreach (var tenths in new[] { 3, 4, 3 })
        {
            // Integer division, so the three hits empty the node only if its base health is a
            // multiple of ten. A node of 100 takes 30, 40 and 30.
            Hit(node, node.BaseHp * tenths / 10);
            seen.Add(Pieces(node));
        }

        Assert.Equal(stages, string.Join(' ', seen));
        // Still empty one second before the revival time, and full 1.5 seconds after it.
        Driver.StepSeconds(node.TimeRevive - 1);
        Assert.Equal(0, node.CurrentHp);
        Driver.StepSeconds(2.5f);
        Assert.Equal((node.BaseHp, seen[0]), (node.CurrentHp, Pieces(node)));
    }

    [Fact]
    public void A_tree_loses_its_second_piece_only_below_three_tenths_of_its_wood()
    {
        Start(Settled);
        var tree = Driver.Node(NodeKind.Tree);

        // Leaves exactly three tenths, which still counts as the upper stage. One more point
        // crosses the line and hides the second piece.
        Hit(tree, tree.BaseHp * 7 / 10);
        Assert.Equal(".##", Pieces(tree));

        Hit(tree, 1);
        Assert.Equal("..#", Pieces(tree));
    }

    [Fact]
    public void The_last_hit_pays_in_full_and_an_empty_node_pays_nothing()
    {
        Start(Settled);
        var tree = Driver.Node(NodeKind.Tree);

        // The damage exceeds what is left by 2 and is paid uncut. The further 5 on the empty node
        // add neither wood nor a second timer.
        Hit(tree, tree.BaseHp + 2);
        Hit(tree, 5);

        Assert.Equal(tree.BaseHp + 2, Owned(ResourceType.Wood));
        Assert.Single(DataManager.Player.TimerSaveData.TimerDatas);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(600, false, true)]
    [InlineData(0, true, true)]
    public void Regrowth_goes_on_across_a_relaunch_even_when_its_timer_was_lost(int closedFor, bool timerLost, bool isBackAtOnce)
    {
        Start(Settled);
        Hit(Driver.Node(NodeKind.Tree), 1000);
        // Leaves an empty tree with no timer to bring it back. It must then be there at once, or
        // it would stay gone for good.
        if (timerLost)
            DataManager.Player.TimerSaveData.TimerDatas.Clear();

        Driver.RelaunchToVillage(TimeSpan.FromSeconds(closedFor));

        var tree = Driver.Node(NodeKind.Tree);
        Assert.Equal(isBackAtOnce, tree.IsActive);
        // Whichever way the tree starts, it must be whole within one revival time.
        Driver.Until(() => tree.CurrentHp == tree.BaseHp, tree.TimeRevive);
    }

    [Fact]
    public void A_bush_left_alone_fills_up_but_a_bare_one_stays_hidden_until_it_regrows()
    {
        Start(Settled);
        var bushes = Stage.FindAll<Berry>().ToList();
        // The first bush is only damaged and refills within about ten seconds. The second is
        // emptied and has to wait for its regrowth.
        Hit(bushes[0], 5);
        Hit(bushes[1], 1000);

        Driver.StepSeconds(10.2f);

        Assert.Equal(bushes[0].BaseHp, bushes[0].CurrentHp);
        Assert.DoesNotContain('#', Pieces(bushes[1]));
    }

    [Fact]
    public void A_camp_shows_its_deposit_when_it_is_built()
    {
        Start(Settled.Rich().Near(StoneCampId));
        var deposit = Driver.Node(NodeKind.Stone, StoneCampId);
        Assert.False(deposit.Object.IsActive);

        Driver.WalkToBuilding(StoneCampId);

        Driver.Until(() => deposit.Object.IsActive);
    }

    [Fact]
    public void An_upgraded_mill_opens_a_field_and_enlarges_them_all_without_refilling()
    {
        Start(Settled.Rich().Level(0, 2).Built(MillId).Near(MillId));
        Assert.Single(Stage.FindAll<Mill>());

        Driver.OpenUpgradePanel(MillId);
        Driver.Tap("UpgradeBuilding/Upgrade");
        Driver.Until(() => LevelOf(MillId) == 2, 60);

        // The old field keeps its 100 while its maximum doubles to 200, and the new one opens with
        // the same values. Refilling would show 200 of 200.
        Assert.Equal([(100, 200), (100, 200)], Stage.FindAll<Mill>().Select(field => (field.CurrentHp, field.BaseHp)));
    }

    /// <summary>
    /// One character for each visual piece, in the order of the node's list.
    /// </summary>
    static string Pieces(ResourceBase node) =>
        string.Concat(node.Look.visualObjects.Select(piece => piece.IsActive ? '#' : '.'));

    /// <summary>
    /// Waits for the hero, then strikes as if he had done it, so the yield goes to the player's
    /// wallet. His distance and swing timing play no part.
    /// </summary>
    void Hit(ResourceBase node, int damage) => node.Strike(Driver.AwaitHero().Transform, damage, isCharacter: true);
}
