/*
 * Lays out the whole craft screen and hands its nodes to the panel's fields. A title page and a
 * craft page lie on top of each other, and inside the craft page the four stage areas do the same.
 * Visibility is the panel's job: StartCraft and Redraw choose the page, and Redraw and its Show
 * methods choose the area. Buttons call the panel's methods directly, while the set, part and
 * property lists get their data and handlers at run time.
 */
namespace Velmora.Client.Features.Equipment.Customized;

public sealed partial class CustomizedEquipPanel
{
    /// <summary>
    /// Both pages fill the same space, so only one of TitlePanel and CraftPanel should be active at
    /// a time; the craft page starts hidden.
    /// </summary>
    [Template(Name)]
    static Node Build(CustomizedEquipPanel ui) =>
        Page("T_Activity_ShowName_Artisan", Box().Grow().Over(Title(ui).Fill(), Craft(ui).Fill()))
            .ShowsCurrencies(ItemStaticData.CustomizedEquipAPItem);

    /// <summary>
    /// Uses the copy of the step row whose icons take no press, so going back is offered on the
    /// craft page alone. The start button leads to StartCraft, which also resumes a piece that is
    /// already under way.
    /// </summary>
    static Node Title(CustomizedEquipPanel ui) =>
        Split(
                RoleModelRenderToPictureUI.Stand(0.7f).Grow().As(out ui.RoleModelRenderToPictureUI),
                Panel(1000)
                    .Column(
                        Label("UI_CustomizedEquip_Welcome", Style.Title),
                        Row(
                            Use(CustomizedEquipDataUI.Name).As(out ui.CustomizedEquipDataUI),
                            IconButton(EIcon.Info).Named("ScoreTips").As(out ui.ScoreTipsButton)
                        ),
                        Row(
                            Pieces.Icon(EIcon.Clock, 32).Tint(Theme.Muted),
                            Label(Style.Body.Muted).As(out ui.ActivityTime)
                        ),
                        Spacer(),
                        PrimaryButton("UI_CustomizedEquip_Start").Named("StartCraft").OnClick(ui.StartCraft)
                    )
            )
            .As(out ui.TitlePanel);

    /// <summary>
    /// All four areas start hidden and share one box; Redraw turns them all off before it shows the
    /// one for the stage. The forge effect lies over the whole page and stays hidden until Claim
    /// turns it on.
    /// </summary>
    static Node Craft(CustomizedEquipPanel ui) =>
        Column(
                Row(
                    Column(Label(Style.Title).As(out ui.CraftTitle), Paragraph(Style.Body.Muted).As(out ui.CraftIntro))
                        .Grow(),
                    Use(CustomizedEquipDataUI.GoingBack).As(out ui.CustomizedEquipDataUI2),
                    IconButton(EIcon.Info).Named("ScoreTips2").As(out ui.ScoreTipsButton2)
                ),
                Box().Grow().Over(Sets(ui).Fill(), Parts(ui).Fill(), MainProps(ui).Fill(), SubProps(ui).Fill())
            )
            .As(out ui.CraftPanel)
            .Over(Use("Effect/Growth/Gather").As(out ui.CraftEffect).Hidden())
            .Hidden();

    /// <summary>
    /// The hint and the set's details take turns: ShowSets shows the hint, and OnSetSelected
    /// replaces it with the details. A press in the list only changes the draft; the button is what
    /// runs ChooseSet.
    /// </summary>
    static Node Sets(CustomizedEquipPanel ui) =>
        Split(
                Items.Boxes.SetSelectedBoxPanel.SetChoices().As(out ui.EquipSetIconListUI).Grow(),
                Panel(560)
                    .Column(
                        Paragraph("UI_CustomizedEquip_NoSet", Style.Body.Muted).As(out ui.NoSetTips),
                        Use(EquipSetIconUI.Detail).As(out ui.NowSelectedSetUI).Hidden(),
                        Spacer(),
                        Cost(ECustomizedStage.ChooseSet),
                        PrimaryButton("UI_CustomizedEquip_ChooseSet").Named("ChooseSet").OnClick(ui.ChooseSet).Guarded()
                    )
            )
            .As(out ui.SelectSetArea)
            .Hidden();

    /// <summary>
    /// The hidden tile is a template that ShowParts fills with one card for each piece of the set.
    /// It has no click handler here because ShowParts gives one to each card.
    /// </summary>
    static Node Parts(CustomizedEquipPanel ui) =>
        Split(
                Grid(3, Use(EquipmentInfoUI.Tile).Named("Piece").As(out ui.PartUITemplate).Size(160).Hidden())
                    .Gap(Space.M)
                    .Grow(),
                Panel(560)
                    .Column(
                        Paragraph("UI_CustomizedEquip_NoPart", Style.Body.Muted).As(out ui.NoPartTips),
                        Use(EquipmentInfoUI.Detail).As(out ui.NowSelectedPartUI).Hidden(),
                        Spacer(),
                        Row(Spacer(), Cost(ECustomizedStage.ChoosePart)),
                        PrimaryButton("UI_CustomizedEquip_ChoosePart")
                            .Named("ChoosePart")
                            .OnClick(ui.ChoosePart)
                            .Guarded()
                    )
            )
            .As(out ui.SelectPartArea)
            .Hidden();

    /// <summary>
    /// The list of properties is empty when built and is filled by ShowMainProperties on its first
    /// visit. The change-part button goes through ResetPart, which asks the player before anything
    /// is sent.
    /// </summary>
    static Node MainProps(CustomizedEquipPanel ui) =>
        Split(
                Column(
                        Paragraph(Style.Body.Muted).As(out ui.MainPropSelectTips),
                        Use<EquipPropIconListUI>().As(out ui.EquipPropIconListUI)
                    )
                    .Grow(),
                Panel(560)
                    .Column(
                        Row(
                            Use<EquipPropIconUI>().As(out ui.NowSelectedPropUI),
                            Paragraph(Style.Heading).As(out ui.SelectedPropTips).Grow()
                        ),
                        Spacer(),
                        Row(
                            SmallButton("UI_CustomizedEquip_ChangePart")
                                .Named("BackToPart")
                                .Height(Space.Button)
                                .OnClick(ui.ResetPart)
                                .Guarded(),
                            Spacer(),
                            Cost(ECustomizedStage.ChooseProp)
                        ),
                        PrimaryButton("UI_CustomizedEquip_ChooseProp")
                            .Named("ChooseMainProp")
                            .OnClick(ui.ChooseMainProp)
                            .Guarded()
                    )
            )
            .As(out ui.SelectMainPropArea)
            .Hidden();

    /// <summary>
    /// Holds two views in one space: rolling and claiming, or choosing between the current and the
    /// rolled sub-properties. ShowSubProperties shows one of them by the record's stage. The
    /// dimming over the claim button is lifted once the piece has sub-properties, and
    /// RewardCutomizedEquip tests the same condition itself.
    /// </summary>
    static Node SubProps(CustomizedEquipPanel ui) =>
        Box()
            .Over(
                Split(
                        Column(
                                Use(EquipmentInfoUI.Detail).As(out ui.NowEquipPropPreview),
                                Paragraph("UI_CustomizedEquip_Random4SubProp", Style.Body.Muted).As(out ui.SubPropTip)
                            )
                            .Grow(),
                        Panel(560)
                            .Column(
                                Spacer(),
                                Row(Spacer(), Cost(ECustomizedStage.RefreshSubProp)),
                                SecondaryButton("UI_CustomizedEquip_Roll")
                                    .Named("RefreshSubProps")
                                    .Guarded()
                                    .OnClick(ui.RefreshSubProps),
                                PrimaryButton("UI_CustomizedEquip_Claim")
                                    .Named("RewardCutomizedEquip")
                                    .OnClick(ui.RewardCutomizedEquip)
                                    .Guarded()
                                    .Over(Dimming().As(out ui.RewardButtonCover))
                            )
                    )
                    .As(out ui.RefreshArea)
                    .Fill(),
                Column(
                        Label("UI_CustomizedEquip_KeepOrTake", Style.Heading),
                        Row(
                                Choice(ui, "UI_CustomizedEquip_Current", "Current", out ui.NowEquipProp),
                                Choice(ui, "UI_CustomizedEquip_Rolled", "Rolled", out ui.NewEquipProp)
                            )
                            .Gap(Space.L),
                        PrimaryButton("UI_CustomizedEquip_Keep")
                            .Named("ChooseSubProp")
                            .Guarded()
                            .OnClick(ui.ChooseSubProp)
                    )
                    .As(out ui.ChooseArea)
                    .Fill()
                    .Hidden()
            )
            .As(out ui.RefreshSubPropsArea)
            .Hidden();

    /// <summary>One of the two sets of sub-properties to keep, framed when picked.</summary>
    static Node Choice(CustomizedEquipPanel ui, string key, string name, out EquipmentInfoUI card)
    {
        // MarkPicked looks for the frame by the name "Picked" from the parent of the equipment
        // card, so both the name and this nesting must stay as they are.
        var node = Card()
            .Pad(Space.M)
            .Column(Label(key, Style.Strong.Accent), Use(EquipmentInfoUI.Detail).As(out card))
            .Over(SelectionFrame().Named("Picked").Hidden())
            .Named(name)
            .Clickable()
            .Grow();
        // A press anywhere on the choice passes on the inner equipment card, which is what
        // OnSelectSubProps compares and remembers. The inner card is also given that handler in
        // ShowSubProperties.
        return node.OnClick(ui.OnSelectSubProps, card);
    }

    /// <summary>
    /// The price comes from the same GetNeedPoints that HasPoints tests against, so the number
    /// shown and the number required stay equal.
    /// </summary>
    static Node Cost(ECustomizedStage stage) =>
        Row(
            Picture("Icon/Item[CEAP]").Size(36),
            Label(Style.Heading.Gold)
                .Set<TextLabel>(label => label.Text = $"{CustomizedEquipData.GetNeedPoints(stage)}")
        );
}
