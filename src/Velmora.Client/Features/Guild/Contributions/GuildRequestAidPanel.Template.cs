/*
 * Lays out the dialog for asking the guild for a material. On the left, filter tabs stand above
 * the list of materials; on the right, a column shows the chosen item, the amount and the button
 * that sends the request. Build connects the tabs to OnFilterSetting and the button to
 * RequestAidItem, and stores in fields the nodes that change later.
 */
namespace Velmora.Client.Features.Guild.Contributions;

public sealed partial class GuildRequestAidPanel
{
    /// <summary>
    /// The tabs take their node names from EGuildAidFilterTab through nameof, so renaming a member
    /// there renames its node too. They share one handler, and only the All tab, which starts
    /// selected, is kept in a field. The empty note and the chosen item start hidden, and the
    /// amount has no text yet, so the dialog opens without a choice until these are filled.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildRequestAidPanel ui) =>
        Dialog("UI_Guild_AskForAid", ui.OnClose, width: 1400, height: 880)
            .Row(
                Column(
                        Row(
                                ToggleTab("UI_Guild_AidTab_All", isSelected: true)
                                    .Named(nameof(EGuildAidFilterTab.All))
                                    .OnToggle(ui.OnFilterSetting)
                                    .As(out ui.AllToggleButton),
                                ToggleTab("UI_Guild_AidTab_Rune")
                                    .Named(nameof(EGuildAidFilterTab.Rune))
                                    .OnToggle(ui.OnFilterSetting),
                                ToggleTab("UI_Guild_AidTab_Catalyst")
                                    .Named(nameof(EGuildAidFilterTab.Catalyst))
                                    .OnToggle(ui.OnFilterSetting),
                                ToggleTab("UI_Guild_AidTab_Crafting")
                                    .Named(nameof(EGuildAidFilterTab.Crafting))
                                    .OnToggle(ui.OnFilterSetting)
                            )
                            .Gap(Space.S),
                        Use<DropItemListUI>()
                            .As(out ui.ItemMaterialDropItemListUI)
                            .Grow()
                            .Over(EmptyState("UI_Guild_NoMaterial", EIcon.Box).As(out ui.NoMaterial).Hidden())
                    )
                    .Gap(Space.M)
                    .Grow()
                    .Self(EAlign.Stretch),
                Well()
                    .Column(
                        Label("UI_Guild_AidChosen", Style.Heading),
                        Use(ItemIconUI.Detail).As(out ui.NeededItem).Hidden(),
                        Row(Label("UI_Guild_AidAmount", Style.Caption), Label(Style.Title.Gold).As(out ui.NeededCount))
                            .Gap(Space.S),
                        Spacer(),
                        PrimaryButton("UI_Guild_SendRequest").Named("SendRequest").Guarded().OnClick(ui.RequestAidItem)
                    )
                    .Gap(Space.M)
                    .Width(440)
                    .Self(EAlign.Stretch)
            )
            .Gap(Space.L);
}
