/*
 * Checks that a card fills its optional parts only when its look binds them. Each test builds a
 * bare look with just the parts under test, binding them to the card's fields through As(out ...),
 * then clones it with Make and reads the clone. Real roles and gear from the account go in through
 * SetData, and later calls on the same card pass fewer data or null, so leftovers from the
 * previous call would show. IsOn turns a part into a yes or no for the comparisons.
 */
namespace Velmora.Journeys.Cards;

/// <summary>The optional parts that a card fills when a look of it carries them.</summary>
public sealed class CardPartTests : HeadlessGame
{
    /// <summary>
    /// xUnit makes a new instance for each test, so StartInLobby runs again before every one and
    /// changes made to a card or account start over.
    /// </summary>
    public CardPartTests() => StartInLobby(EAccountState.Rich);

    /// <summary>
    /// Read afresh at each use and only valid once the constructor has started the lobby, which is
    /// why the null check is waived.
    /// </summary>
    private static AccountData Account => GameControl.AccountData!;

    [Fact]
    public void ARoleCardShowsItsSecondLevelsAndKindAndHintsAtMissingGearOnlyForAnOwnedWarden()
    {
        var icon = Make<RoleIconUI>(
            Part<RoleIconUI>(ui =>
                Column(
                    Label().As(out ui.RealLV),
                    Label().As(out ui.FullLV),
                    Label().As(out ui.ElementText),
                    Label().As(out ui.ConstellationText),
                    Picture().As(out ui.HeadMImage),
                    Picture().As(out ui.HeadLImage),
                    Picture().As(out ui.ConstellationIcon),
                    Picture().As(out ui.GroupIcon),
                    Box(10, 10).As(out ui.NoFullEquipTip)
                )
            )
        );
        // First throws if each role is fully geared, so the account must hold at least one with a
        // gap; that gap is what turns NoFullEquipTip on below.
        var owned = Account.RoleDataContainer.Roles.First(role => !role.IsEquipFull);
        var row = owned.StaticData!;
        icon.SetData(owned);
        // The level cap is ten per star, so a five-star role at level 40 reads "40" in RealLV and
        // "LV.40/50" in FullLV.
        Assert.Equal(
            ($"{owned.LV}", $"LV.{owned.LV}/{owned.Star * 10}", row.ElementText, row.ConstellationText, true),
            (
                icon.RealLV!.Text,
                icon.FullLV!.Text,
                icon.ElementText!.Text,
                icon.ConstellationText!.Text,
                IsOn(icon.NoFullEquipTip)
            )
        );
        Assert.All(
            [icon.HeadMImage, icon.HeadLImage, icon.ConstellationIcon, icon.GroupIcon],
            image => Assert.True(IsOn(image!.SceneObject))
        );

        // The same Warden as a reward preview is not the player's, so its missing gear is no concern.
        var preview = owned.Clone();
        // The test changes only the id, so the clone still has its gear gap; the tip goes off
        // because no role of the account has this id.
        preview._id = "preview";
        icon.SetData(preview);
        Assert.False(IsOn(icon.NoFullEquipTip));

        // Sorting by FightValue takes the place of the level, so both level labels must be off;
        // the check fails if either one stays on.
        icon.SetData(Account.RoleDataContainer.Roles.First(), inFilter: new() { SortType = ESortType.FightValue });
        Assert.False(IsOn(icon.RealLV.SceneObject) || IsOn(icon.FullLV.SceneObject));

        // Emptied, it keeps its faction icon, which no empty card has a picture for.
        icon.SetData(null);
        Assert.Equal(
            ("", "", "", ""),
            (icon.RealLV.Text, icon.FullLV.Text, icon.ElementText.Text, icon.ConstellationText.Text)
        );
        // The expected values follow the order of the array: both head pictures and the
        // constellation icon go off, and only GroupIcon stays on.
        Assert.Equal(
            [false, false, false, true],
            new[] { icon.HeadMImage, icon.HeadLImage, icon.ConstellationIcon, icon.GroupIcon }.Select(image =>
                IsOn(image!.SceneObject)
            )
        );
    }

    [Fact]
    public void AGearCardShowsItsSetCountShortScoreBackdropAndWearer()
    {
        var card = Make<EquipmentInfoUI>(
            Part<EquipmentInfoUI>(ui =>
                Column(
                    Label().As(out ui.EquipSetCount),
                    Label().As(out ui.SimpleSubPropertyScoreText),
                    Picture().As(out ui.PanelBG),
                    Use(RoleIconUI.Small).As(out ui.EquipRoleData)
                )
            )
        );
        // A piece outside any set would have no set row to count against, so the test picks the
        // first one that has it.
        var piece = Account.EquipmentContainer.Datas.First(each => each.EquipmentSetStaticData is not null);
        var set = piece.EquipmentSetStaticData!;
        var wearer = Account.RoleDataContainer.Roles.First();
        card.SetData(piece, wearer);
        // The count is the wearer's pieces of this set over the set's size, such as "(2/4)". A set
        // missing from the wearer's map counts as 0. The nested role card must hold the very
        // wearer passed in.
        Assert.Equal(
            (
                $"({wearer.EquipmentSetCountMap.GetValueOrDefault(set.ID)}/{set.Count})",
                $"{piece.GetSubPScore()}",
                true,
                wearer
            ),
            (
                card.EquipSetCount!.Text,
                card.SimpleSubPropertyScoreText!.Text,
                IsOn(card.PanelBG!.SceneObject),
                card.EquipRoleData!.RoleData
            )
        );

        // With no wearer the count drops to 0 but the set size stays, and the nested role card is
        // emptied instead of keeping the last wearer.
        card.SetData(piece, null);
        Assert.Equal(($"(0/{set.Count})", null), (card.EquipSetCount.Text, card.EquipRoleData.RoleData));

        card.SetData(null, null);
        Assert.Equal(
            ("", "", false),
            (card.EquipSetCount.Text, card.SimpleSubPropertyScoreText.Text, IsOn(card.PanelBG.SceneObject))
        );
    }

    [Fact]
    public void AnArtifactCardRepeatsItsNameAndLevelAndMarksAWornOne()
    {
        // LVDisplay2 sits in a Box of its own because the card switches the label's parent, not
        // only the label; the unlevelled case below checks that parent.
        var card = Make<ArtifactInfoUI>(
            Part<ArtifactInfoUI>(ui =>
                Column(
                    Label().As(out ui.NameDisplay2),
                    Box().Add(Label().As(out ui.LVDisplay2)),
                    Box(10, 10).As(out ui.EquipIcon)
                )
            )
        );
        var wearer = Account.RoleDataContainer.Roles.First();
        // EquipRole holds the id of a role in the account, which is what lights EquipIcon. Level
        // 15 is written with a plus sign, as "+15".
        card.SetData(
            new()
            {
                StaticID = "A001",
                LV = 15,
                EquipRole = wearer._id,
            }
        );
        Assert.Equal(
            (ArtifactStaticData.GetStaticData("A001")!.Name, "+15", true),
            (card.NameDisplay2!.Text, card.LVDisplay2!.Text, IsOn(card.EquipIcon))
        );

        // LV and EquipRole are left at their defaults, so both the worn mark and the box around
        // the level must go off.
        card.SetData(new() { StaticID = "A001" });
        Assert.False(IsOn(card.EquipIcon) || IsOn(card.LVDisplay2.SceneObject.Parent));
        card.SetData(null);
        Assert.Equal("", card.NameDisplay2.Text);
    }

    /// <summary>
    /// A null part counts as off, so a true answer also proves that the part was bound.
    /// </summary>
    private static bool IsOn(SceneObject? part) => part is { IsActive: true };

    private static T Make<T>(Node piece)
        where T : Component => piece.SceneObject.Clone(TopLayer.For()).Get<T>()!;
}
