/*
 * Checks what finished card looks show for given data, and that a card used again keeps nothing of
 * its last content. Most tests clone a look by its address with Make, push data in and read
 * labels, colours or pictures; the status filter and the store are opened as panels and driven by
 * clicks. Where pictures load, Settle must run before they are read.
 */
namespace Velmora.Journeys.Cards;

public sealed class CardTests : HeadlessGame
{
    /// <summary>
    /// The account gets 34,567 of item 101, the number that the "10/34567" and "2,400/34567" cases
    /// expect as the owned amount.
    /// </summary>
    public CardTests() => StartInLobby(adjust: it => it.SetCount("101", 34_567));

    /// <summary>
    /// CountTimes multiplies a plain count, 5 by 3 giving "15", but has no effect together with
    /// IsThousandths, where 1,234,567 is only grouped. Beside the owned amount, grouping touches
    /// the first number alone. A count of 0 reads "Free" under IsCostShowFree.
    /// </summary>
    [Fact]
    public void AnItemsCountFollowsItsFlags()
    {
        (long Count, Action<ItemIconUI> Flag, string Text)[] cases =
        [
            (5, icon => icon.CountTimes = 3, "15"),
            (1_234_567, icon => (icon.CountTimes, icon.IsThousandths) = (3, true), "1,234,567"),
            (10, icon => icon.IsCountWithNowAccountCount = true, "10/34567"),
            (2400, icon => (icon.IsCountWithNowAccountCount, icon.IsThousandths) = (true, true), "2,400/34567"),
            (0, icon => icon.IsCostShowFree = true, "Free"),
        ];
        foreach (var (count, flag, text) in cases)
        {
            // Flags stay on an icon, so each case needs a new one, and they are set before SetData
            // writes the text.
            var icon = Make<ItemIconUI>(ItemIconUI.Tile);
            flag(icon);
            icon.SetData(ItemData.CreateTempItemData("101", count));
            Assert.Equal(text, icon.Count!.Text);
        }
    }

    [Fact]
    public void ACardTellsItsListenersWhatItShowsAndKeepsOnlyItsLastPicture()
    {
        var card = Make<DropItemUI>(DropItemUI.Tile);
        List<string?> heard = [];
        card.OnDataChangeEvent.AddListener(changed => heard.Add(changed.DropItem?.ItemStaticDataID));
        card.SetData(DropItem.CreateTempDropItemByStaticItem("R001", 1));
        // The second item arrives before Settle, so the picture of R001 may still be on its way;
        // only the picture of the last item may end up on the card.
        card.SetData(DropItem.CreateTempMoneyItem(1));
        Settle();
        Assert.Same(AssetStore.Load<Sprite>("Icon/Item[1]"), card.ItemIconUI.Icon!.Sprite);

        card.SetData(DropItem.CreateTempDropItemByStaticItem("R002", 1));
        // Clearing before Settle checks that the picture of R002 does not turn up on an emptied
        // card.
        card.SetData(null);
        Settle();
        // Listeners hear every SetData in order, even one replaced before its picture loaded, and
        // null when the card is emptied.
        Assert.Equal(["R001", "1", "R002", null], heard);
        Assert.Empty(card.GetAllInChildren<Image>());
    }

    /// <summary>
    /// A change is shown only if the displayed numbers differ: 1001.4 and 1000.6 both read 1001, so
    /// a drop of 0.8 stays hidden. Rates compare as percentages, 0.12 to 0.1 giving "▼ 2%", while
    /// 0.1 to 0.1005 is too small to show.
    /// </summary>
    [Fact]
    public void APropertyRowShowsOnlyADifferenceThatCanBeRead()
    {
        var row = Make<PropertyValueUI>(PropertyValueUI.Wide);
        (EProperty Kind, double Before, double After, string? Change)[] cases =
        [
            (EProperty.Attack, 1001, 1003.2, "▲ 2"),
            (EProperty.Attack, 1001.4, 1000.6, null),
            (EProperty.HPRate, 0.12, 0.1, "▼ 2%"),
            (EProperty.HPRate, 0.1, 0.1005, null),
        ];
        foreach (var (kind, before, after, change) in cases)
        {
            row.DisplayPropertyWithDiff(new(kind, before), new(kind, after));
            // A null expectation means the label is inactive. The row is shared by the cases, so
            // each null case also proves that the previous change was hidden.
            Assert.Equal(change, row.CompareValueText!.SceneObject.IsActive ? row.CompareValueText.Text : null);
        }
    }

    [Fact]
    public void ARecycledPropertyRowShowsTheCapColourOnlyOnACappedValue()
    {
        var row = Make<PropertyValueUI>(PropertyValueUI.Wide);
        // Taken before any data is set, as the colour the row must return to.
        var plain = row.PropertyValueText!.Color;
        // A critical rate of 1, or 100%, counts as capped and changes the colour; the attack value
        // that follows on the same row must undo it.
        row.DisplayPropertyWithDiff(new(EProperty.CriticalRate, 1), new(EProperty.CriticalRate, 1));
        Assert.NotEqual(plain, row.PropertyValueText.Color);

        row.DisplayProperty(new(EProperty.Attack, 5));
        Assert.Equal(plain, row.PropertyValueText.Color);
    }

    [Fact]
    public void AnEmptiedArtifactCardKeepsNothingOfTheLastOne()
    {
        var card = Make<ArtifactInfoUI>(ArtifactInfoUI.Detail);
        card.SetData(
            new()
            {
                StaticID = "A001",
                LV = 15,
                Enhance = 3,
            }
        );
        // Proves that the level and property rows were there, so that their absence after
        // SetData(null) means something.
        Assert.True(IsShown("ArtifactInfoUI/'+15'") && IsShown("PropertyValueUI"));
        card.SetData(null);
        Assert.False(
            IsShown("ArtifactInfoUI/'+15'")
                || IsShown("PropertyValueUI")
                || card.EnhanceLv.Exists(mark => mark.IsActive)
        );
    }

    [Fact]
    public void TheStatusFilterKeepsToItsLimitAndAnswersWhenItCloses()
    {
        var statuses = StatusStaticData.Rows.Take(10).ToList();
        HashSet<string>? answer = null;
        // Nine of the ten statuses start chosen, which is already the limit. Picking the tenth
        // only raises a message; after the first is dropped, the tenth fits.
        StatusSelectPanel.ShowPanel(
            TopLayer.For(),
            statuses,
            statuses[..9].Select(row => row.ID),
            chosen => answer = chosen
        );
        Click("StatusIconUI[9]");
        Click("MessageBox/OK");
        Click("StatusIconUI[0]");
        Click("StatusIconUI[9]");
        Click("Done");
        // The answer arrives only when Done closes the panel. A set has no order, so both sides
        // are sorted before comparing.
        Assert.Equal(statuses[1..].Select(row => row.ID).Order(), answer!.Order());
    }

    [Fact]
    public void GoodsWithoutAPriceAreAffordableAndAnEmptyStoreSellsNothing()
    {
        StaticTable.Of<CommodityStaticData>().Load("ID@Store@ItemID\nGift@Normal@102");
        CommodityStaticData.GetStaticData("Gift")!.PriceItemID = "";
        var goods = Make<CommodityItemUI>(CommodityItemUI.Goods);
        goods.SetData(CommodityRecord.CreateRecord("", "Gift"));
        Assert.True(goods is { CanBuy: true, CurrencyUI.ItemData: null });

        // Pressing Buy with no goods listed must neither call back, which would fail the test, nor
        // open the count popup.
        SimpleStoreCheckBox.ShowCheckBox("3", _ => Assert.Fail("There was nothing to buy."));
        Click("SimpleStoreCheckBox/Buy");
        Assert.Equal((0, 0), (Count("SimpleStoreCheckBox/CommodityItemUI"), Count("SelectItemCountPopUp")));
    }

    private static T Make<T>(string address)
        where T : Component => Use(address).SceneObject.Clone(TopLayer.For()).Get<T>()!;
}
