/*
 * Lays out the storage screen: tabs and the sell switch on top, the remaining units on the left,
 * and on the right the chosen units with their prices and the buttons. The controls go into the
 * screen's fields and their events to its handlers, so this layout holds no state of its own. Both
 * grids come from the same template and differ only in the field they fill and the tap handler
 * that OnCreate gives them.
 */
namespace Velmora.Client.Features.Items.Library;

public sealed partial class LibraryPanel
{
    /// <summary>
    /// The roles tab starts selected to agree with OnEnable, which makes RoleToggle the current
    /// one. Both tabs report to OnSelectTag, which learns from its argument which tab was meant,
    /// while the sell switch uses the event that carries a bool. The confirm button is bound twice,
    /// once as a control to enable or disable and once as a label, because its text changes with
    /// the mode and the count. The empty-state tip lies over the left grid and stays hidden until
    /// SetData shows it.
    /// </summary>
    [Template(Name)]
    static Node Build(LibraryPanel ui) =>
        Dialog("UI_Storage_Title", ui.OnClose, width: 1640, height: 920)
            .Add(
                Row(
                    ToggleTab("UI_Storage_Heroes", isSelected: true)
                        .Named("Heroes")
                        .As(out ui.RoleToggle)
                        .Set<ToggleButton>(toggle => toggle.ToggleEvent.Bind(ui.OnSelectTag)),
                    ToggleTab("UI_Storage_Artifacts")
                        .Named("Artifacts")
                        .As(out ui.ArtifactToggle)
                        .Set<ToggleButton>(toggle => toggle.ToggleEvent.Bind(ui.OnSelectTag)),
                    Spacer(),
                    Label(Style.Strong).As(out ui.SellText),
                    ToggleSwitch()
                        .Named("SellMode")
                        .As(out ui.SellToggle)
                        .Set<ToggleButton>(toggle => toggle.ToggleBoolEvent.Bind(ui.OnSetSellMode))
                ),
                Split(
                        Column(
                                Label("UI_Storage_Stored", Style.Heading),
                                Use("Library/LibraryDataListUI")
                                    .As(out ui.AllLibraryDataListUI)
                                    .Grow()
                                    .Over(
                                        EmptyState("UI_Storage_Empty", EIcon.Box).As(out ui.NothingStoredTip).Hidden()
                                    )
                            )
                            .Grow(),
                        Panel(620)
                            .Column(
                                Row(
                                    Label("UI_Storage_Chosen", Style.Heading).Grow(),
                                    Label(Style.Strong.Gold).As(out ui.SelectCountTip)
                                ),
                                Use("Library/LibraryDataListUI")
                                    .Named("Chosen")
                                    .As(out ui.SelectLibraryDataListUI)
                                    .Grow(),
                                Paragraph(Style.Body.Muted).As(out ui.BagRoomTip),
                                Use(ItemDataListUI.Prices).As(out ui.ItemDataListUI),
                                Row(
                                    SmallButton("UI_Storage_Clear")
                                        .Named("Clear")
                                        .Height(Space.Button)
                                        .As(out ui.ClearAllButton)
                                        .OnClick(ui.ClearSelect),
                                    PrimaryButton()
                                        .Named("Confirm")
                                        .Grow()
                                        .As(out ui.ConfirmButton)
                                        .As(out ui.ConfirmButtonText)
                                        .OnClick(ui.OnConfirmClick)
                                        .Guarded()
                                )
                            )
                    )
                    .Grow()
            );
}
