/*
 * Builds one dialog that serves both founding a guild and editing an existing one. It binds a pair
 * of controls for each difference, a name box and a plain name label, a Found button with a price
 * and a Save button, and leaves it to the rest of the class to show the right one. The emblem
 * preview stands on the left, the name, intro, admission and level settings on the right. Clicks
 * and changes go straight to the class's own methods, and the emblem chooser lies hidden over the
 * whole dialog.
 */
namespace Velmora.Client.Features.Guild.Foundation;

public sealed partial class CreateGuildPanel
{
    /// <summary>
    /// Upper end of the level slider, which starts at 0 and moves in whole steps, so 61 settings
    /// can be chosen, 0 to 60. SetLevelLimited still receives the value as a float.
    /// </summary>
    private const float MostLevelLimit = 60;

    /// <summary>
    /// The admission tabs take their names from EGuildAdmitType members through nameof, so renaming
    /// a member renames its tab too. OpenSelective is selected at first, and the row of tabs starts
    /// hidden below the AdmitType button. The name box starts visible and the name label hidden,
    /// which is the state for founding; editing has to swap them. The name box is limited to 12 and
    /// the intro to GuildInfo.GuildIntroMax, so the intro limit follows the shared constant while
    /// the name limit is set only here.
    /// </summary>
    [Template(Name)]
    static Node Build(CreateGuildPanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.FrameTitleText), ui.OnClose, width: 1180)
            .Add(
                Row(
                        Column(
                                Box(200, 200)
                                    .Over(
                                        Picture().Fill(28).As(out ui.GuildIcon),
                                        Picture().Fill().As(out ui.GuildFrame)
                                    ),
                                SecondaryButton("UI_Guild_ChooseEmblem")
                                    .Named("ChooseEmblem")
                                    .OnClick(ui.OnShowIconPanel),
                                SecondaryButton("UI_Guild_ChooseFrame")
                                    .Named("ChooseFrame")
                                    .OnClick(ui.OnOpenChangeFramePanel)
                            )
                            .Gap(Space.M)
                            .Center(),
                        Column(
                                Row(
                                        Label("UI_Guild_NameLabel", Style.Strong).Width(220),
                                        TextBox("UI_Guild_NameHint", limit: 12)
                                            .Named("GuildName")
                                            .As(out ui.NameInput)
                                            .Grow()
                                    )
                                    .Gap(Space.M)
                                    .As(out ui.NameArea),
                                Label(Style.Title).Plain().As(out ui.GuildNameText).Hidden(),
                                Row(
                                        Label("UI_Guild_IntroLabel", Style.Strong).Width(220),
                                        TextBox("UI_Guild_IntroHint", limit: GuildInfo.GuildIntroMax)
                                            .Named("GuildIntro")
                                            .As(out ui.IntroInput)
                                            .Grow()
                                    )
                                    .Gap(Space.M),
                                Row(
                                        Label("UI_Guild_AdmitLabel", Style.Strong).Width(220),
                                        SecondaryButton()
                                            .Named("AdmitType")
                                            .OnClick(ui.ShowChooseAdmitArea)
                                            .As(out ui.AdmitTypeText)
                                    )
                                    .Gap(Space.M),
                                Row(
                                        ToggleTab("UI_Guild_OpenAutomatic")
                                            .Named(nameof(EGuildAdmitType.OpenAutomatic))
                                            .OnToggle(ui.ChooseAdmitType),
                                        ToggleTab("UI_Guild_OpenSelective", isSelected: true)
                                            .Named(nameof(EGuildAdmitType.OpenSelective))
                                            .OnToggle(ui.ChooseAdmitType)
                                            .As(out ui.OpenSelectiveButton),
                                        ToggleTab("UI_Guild_Private")
                                            .Named(nameof(EGuildAdmitType.Private))
                                            .OnToggle(ui.ChooseAdmitType)
                                    )
                                    .Gap(Space.S)
                                    .As(out ui.AdmitArea)
                                    .Hidden(),
                                Row(
                                        Label("UI_Guild_LevelLabel", Style.Strong).Width(220),
                                        SliderBar(0, MostLevelLimit, wholeNumbers: true)
                                            .Named("LevelLimit")
                                            .OnChange((Action<float>)ui.SetLevelLimited)
                                            .As(out ui.LevelLimited)
                                            .Grow(),
                                        Label(Style.Body).As(out ui.LevelLimitedText).Width(260)
                                    )
                                    .Gap(Space.M)
                            )
                            .Gap(Space.M)
                            .Grow()
                    )
                    .Gap(Space.XL),
                Actions(
                    PayButton("UI_Guild_Found", PriceTag().As(out ui.PriceUI))
                        .Named("Found")
                        .Guarded()
                        .OnClick(ui.CreateGuild)
                        .As(out ui.CreateButton),
                    PrimaryButton("UI_Guild_Save")
                        .Named("Save")
                        .Guarded()
                        .OnClick(ui.ManageGuild)
                        .As(out ui.ManageButton)
                )
            )
            .Over(Part<SelectedGuildIconPanel>(IconChooser).As(out ui.SelectedGuildIconPanel).Fill().Hidden());

    /// <summary>
    /// Fills the fields of the chooser's own panel, not those of CreateGuildPanel: NowIcon and
    /// NowFrame are a second preview, apart from GuildIcon and GuildFrame in the dialog beneath.
    /// The close handler is likewise the panel's, not the dialog's. The grid holds a single
    /// GuildIconUI, bound as the template for the emblems on offer, so this layout does not fix how
    /// many there are.
    /// </summary>
    private static Node IconChooser(SelectedGuildIconPanel panel) =>
        Dialog("UI_Guild_ChooseEmblem", panel.OnClose, width: 980)
            .Add(
                Box(140, 140)
                    .Over(Picture().Fill(20).As(out panel.NowIcon), Picture().Fill().As(out panel.NowFrame))
                    .Self(EAlign.Center),
                Grid(120, 120, Use<GuildIconUI>().As(out panel.GuildIconUITemplate)).Gap(Space.M).Center()
            );
}
