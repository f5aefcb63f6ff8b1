namespace Velmora.Client.Features.Store.Gifts;

/// <summary>The detail view of a gift pack, whose layout its row names: the pack's words and art, and one card for it and each extra pack.</summary>
public sealed class GiftTemplateUI : Component
{
    /// <summary>The layout that the sample packs name.</summary>
    public const string Standard = "Store/GiftTemplate";

    public TextLabel Name;
    public TextLabel Tip;
    public Image RoleImage;
    public SceneObject IsLimited;
    public SceneObject RedPoint;
    public List<GiftUI> GiftUIs = [];
    public List<CommodityStaticData> StaticDataList = [];
    public List<CommodityRecord> RecordList = [];
    public Action<CommodityRecord>? CallBack;

    public void Init(
        List<CommodityStaticData> inRows,
        List<CommodityRecord> inRecords,
        Action<CommodityRecord>? inCallback
    )
    {
        (StaticDataList, RecordList, CallBack) = (inRows, inRecords, inCallback);
        if (inRows is not [var first, ..])
            return;
        Name.Text = first.CommodityName;
        Tip.Text = first.TipString;
        RoleImage.SceneObject.SetActive(first.RoleImagePath != "");
        if (first.RoleImagePath != "")
            RoleImage.ShowArt(first.RoleImagePath);
        IsLimited.SetActive(first.IsShowLimitedTip);
        // TODO(CommodityQuestUI): a quest pack lists its quests here, with the claim-all button and its red point.
        RedPoint.SetActive(false);
        foreach (var (index, card) in GiftUIs.Index())
        {
            card.SceneObject.SetActive(index < inRows.Count);
            if (index < inRows.Count)
                card.SetData(inRows[index], inRecords.Find(record => record.StaticID == inRows[index].ID), inCallback);
        }
    }

    [Template(Standard)]
    static Node Build(GiftTemplateUI ui) =>
        Column(
                Row(
                    Label(Style.Title).As(out ui.Name).Grow(),
                    Ribbon("UI_GIFT_Limited", Tone.Danger).As(out ui.IsLimited)
                ),
                Paragraph(Style.Body.Muted).As(out ui.Tip),
                Row(
                        Picture().Size(360, 420).Cover().As(out ui.RoleImage),
                        Use<GiftUI>().Into(ui.GiftUIs),
                        Use<GiftUI>().Into(ui.GiftUIs)
                    )
                    .Gap(Space.L)
                    .Align(EAlign.Start)
            )
            .Gap(Space.M)
            .Over(Badge().As(out ui.RedPoint).Hidden())
            .Fill();
}
