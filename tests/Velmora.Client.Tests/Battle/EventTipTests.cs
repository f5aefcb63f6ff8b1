/*
 * Checks the line of text that EventTipUI.Describe makes of a battle event: for a status added,
 * for skill cooldowns changed and for a status removed. The constructor loads a small status table
 * and the text templates first, because the expected lines are put together from those names and
 * formats. Each theory then fills in just the part of the event it is about and compares the
 * answer, where null means there is nothing to show.
 */
namespace Velmora.Client.Tests.Battle;

public sealed class EventTipTests : HeadlessGame
{
    public EventTipTests()
    {
        GameTest.Table<StatusStaticData>(
            "ID@Name@Group@CanMerge\nBurn@Burning@Fire@True\nBlaze@Blazing@Fire@True\nMark@Marked@Mark@False"
        );
        GameTest.Texts(
            ("UI_SkillFun_AddCoolDown", "Cooldown +{0}"),
            ("UI_SkillFun_DropCoolDown", "Cooldown -{0}"),
            ("UI_SkillFun_RemoveStatus", "{0} removed")
        );
    }

    /// <summary>
    /// The name shown is that of the held status which the added one went into. Burn and Blaze
    /// share a group that merges, so adding Burn while Blaze lies there with 2 stacks reads
    /// BlazingX2. Mark is of another group, so it says nothing about Burn. A single stack has no
    /// count behind the name.
    /// </summary>
    [Theory]
    [InlineData("Burn", "Burn:3", "BurningX3")]
    [InlineData("Burn", "Burn:1", "Burning")]
    [InlineData("Mark", "Mark:2", "Marked")]
    [InlineData("Burn", "Blaze:2", "BlazingX2")]
    [InlineData("Burn", "Mark:1", null)]
    public void AnAddedStatusIsNamedAsItNowLies(string added, string held, string? line)
    {
        var (heldID, stack) = (held.Split(':')[0], int.Parse(held.Split(':')[1]));
        var change = new BattleRoleEvent
        {
            EventFun = EFunction.AddStatus,
            NewStatusList = [new() { StaticID = added }],
            NowStatusList = [new() { StaticID = heldID, NowStack = stack }],
        };

        Assert.Equal(line, EventTipUI.Describe(change)?.Text);
    }

    /// <summary>
    /// A rise wins over a drop of any size: -3 and 1 give +1. With no change but zeros there is no
    /// line.
    /// </summary>
    [Theory]
    [InlineData("0 0", null)]
    [InlineData("-2 0", "Cooldown -2")]
    [InlineData("-3 1", "Cooldown +1")]
    public void ACooldownLineNamesTheLargestRiseOrElseTheDeepestDrop(string changes, string? line)
    {
        // Each number is keyed by its place, so "-3 1" becomes S0 = -3 and S1 = 1.
        var change = new BattleRoleEvent
        {
            SkillCooldownDiffMap = changes
                .Split(' ')
                .Index()
                .ToDictionary(each => $"S{each.Index}", each => int.Parse(each.Item)),
        };

        Assert.Equal(line, EventTipUI.Describe(change)?.Text);
    }

    [Theory]
    [InlineData("Burn", "Burning removed")]
    [InlineData("Gone", null)]
    // Of an unknown status there is no description at all, which leaves the line as it was; an empty one would clear it.
    public void TheRemovalOfAStatusIsNamedAndOfAnUnknownOneDescribesNothing(string statusID, string? line)
    {
        var change = new BattleRoleEvent
        {
            TipInfo = new() { Tip = EEventTip.RemoveStatus, ID = statusID },
        };

        // The whole answer is compared and not just its text, since a missing answer and one with
        // a null text would both read as null through ?.Text.
        Assert.Equal<(string?, string?)?>(line is null ? null : (line, null), EventTipUI.Describe(change));
    }
}
