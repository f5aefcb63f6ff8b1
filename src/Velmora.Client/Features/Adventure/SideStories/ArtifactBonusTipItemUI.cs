/*
 * Fills one row with an artifact, the items it favours and one range entry for each step of its
 * bonus. Both SetData forms go through Show for the common part and then fill the steps: with a
 * wearer they are set against the artifact's enhancement, without a team they are only listed.
 * HideLastLine comes last, because it works on the rows that the fill has returned.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>One bonus artifact of an event: who wears it, the items it favours and its ladder of steps.</summary>
public sealed class ArtifactBonusTipItemUI : Component
{
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private ItemDataListUI ItemDataListUI;
    private SceneObject Tip;
    private SideStoryBonusTipRangeItemUI RangeUITemplate;

    public SceneServerStatusInfo? SceneServerStatusInfo { get; private set; }
    public ArtifactData? ArtifactData { get; private set; }
    public List<SideStoryBonusTipRangeItemUI> RangeUIList { get; private set; } = [];

    /// <summary>The bonus items of the first step, as the player holds them, or at a count of 0.</summary>
    public static List<ItemData> GetServerStatusItemList(SceneServerStatusInfo inInfo) =>
        inInfo.Conditions.FirstOrDefault() is { } first && ArtifactDropBonus.BonusOf(first) is { } bonus
            ? bonus.IDs.ConvertAll(OwnOrNone)
            : [];

    /// <summary>
    /// An item that the player does not own still gets a tile, with a count of 0.
    /// </summary>
    public static ItemData OwnOrNone(string inItemID) =>
        GameControl.Account.ItemContainer.GetItemDataByStaticID(inItemID) ?? ItemData.CreateTempItemData(inItemID, 0);

    /// <summary>With a team: the wearer's artifact and its place on the ladder.</summary>
    public void SetData(SceneServerStatusInfo inInfo, RoleData inWearer)
    {
        // Both checks must hold. Otherwise the row shows a newly created artifact, hides the role
        // icon and turns on the tip.
        var isWorn = inWearer._id != "" && inWearer.ArtifactData is not null;
        Show(inInfo, isWorn ? inWearer.ArtifactData! : null);
        // Show must have run, since it sets the ArtifactData whose Enhance is read here. With no
        // wearer that is the created artifact's value.
        RangeUIList = RangeUITemplate.Fill(
            inInfo.Conditions,
            (row, step) => row.SetTeamArtifactBonusData(step, ArtifactData!.Enhance)
        );
        HideLastLine();
        RoleIconUI.SetActivity(isWorn);
        if (isWorn)
            RoleIconUI.SetData(inWearer);
        Tip.SetActive(!isWorn);
    }

    /// <summary>
    /// Leaves the role icon and the tip untouched; both are built hidden.
    /// </summary>
    public void SetData(SceneServerStatusInfo inInfo)
    {
        Show(inInfo, null);
        RangeUIList = RangeUITemplate.Fill(inInfo.Conditions, (row, step) => row.SetActivityBonusTipData(step));
        HideLastLine();
    }

    private void Show(SceneServerStatusInfo info, ArtifactData? worn)
    {
        SceneServerStatusInfo = info;
        // After this ArtifactData is set in either case, which the step rows rely on.
        ArtifactData = worn ?? ArtifactData.CreateArtifactData(info.ID, "");
        ItemDataListUI.Items = GetServerStatusItemList(info);
        ArtifactInfoUI.SetData(ArtifactData);
    }

    private void HideLastLine()
    {
        // The line joins a step to the next, so with 3 steps rows 0 and 1 show it and row 2 does
        // not. It is set both ways, so a row that was last before can get its line back.
        foreach (var (index, row) in RangeUIList.Index())
            row.Line.SetActivity(index < RangeUIList.Count - 1);
    }

    [Template("Scene/ArtifactBonusTipItemUI")]
    static Node Build(ArtifactBonusTipItemUI ui) =>
        Card()
            .Gap(Space.M)
            .Row(
                Overlay(Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI)),
                Column(
                        Row(
                            Use(RoleIconUI.Small).As(out ui.RoleIconUI).Hidden(),
                            Label("UI_ArtifactBonus_NoWearer", Style.Caption).As(out ui.Tip).Hidden(),
                            Spacer(),
                            Use(ItemDataListUI.Tiles).As(out ui.ItemDataListUI)
                        ),
                        Row(Use<SideStoryBonusTipRangeItemUI>().As(out ui.RangeUITemplate).Hidden()).Gap(Space.XS)
                    )
                    .Gap(Space.S)
                    .Grow()
            );
}
