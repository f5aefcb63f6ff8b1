/*
 * Lays out the Haven page as a grid with one door for each facility. Each Part hands its button
 * component to a lambda, which draws the card through Door, wires the click and lays the mark, and
 * the lock where there is one, over it. The out arguments fill the fields that the button's own
 * code later writes to. The four lockable buttons are also stored on the panel, because
 * HavenPanel.Init has to reach them; the reactor needs no Init and is not stored.
 */
namespace Velmora.Client.Features.Haven.Hub;

public sealed partial class HavenPanel
{
    /// <summary>
    /// Both sizes serve the grid's cells and the card inside each cell, so a change here keeps the
    /// two in step.
    /// </summary>
    private const float DoorWidth = 540;
    private const float DoorHeight = 390;

    /// <summary>
    /// Name is the same constant that ShowPanel gives to Panels.Push, which ties the pushed screen
    /// to this template.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenPanel ui) =>
        Page(
                "UI_Haven_Title",
                Grid(
                        DoorWidth,
                        DoorHeight,
                        Part<HavenHighCommandButton>(door =>
                                Door("HighCommand", "UI_Haven_Command", "UI_Haven_CommandCaption", out door.Art)
                                    .OnClick(door.OnOpenHavenHighCommandPanel)
                                    .Over(Mark().As(out door.Tip), Lock().As(out door.Cover))
                            )
                            .As(out ui.HavenHighCommandButton),
                        Part<HavenReactorButton>(door =>
                            Door("Reactor", "UI_Tutorial_ReactorTitle", "UI_Haven_ReactorCaption", out door.Art)
                                .OnClick(door.OnOpenHavenReactorPanel)
                                .Over(Mark().As(out door.Tip))
                        ),
                        Part<HavenStarForceLabButton>(door =>
                                Door("StarForceLab", "UI_Haven_Genetic", "UI_Haven_GeneticCaption", out door.Art)
                                    .OnClick(door.OnOpenHavenStarForceLabPanel)
                                    .Over(Mark().As(out door.Tip), Lock().As(out door.Cover))
                            )
                            .As(out ui.HavenStarForceLabButton),
                        Part<HavenSteelButton>(door =>
                                Door("Steel", "UI_Haven_Steel", "UI_Haven_SteelCaption", out door.Art)
                                    .OnClick(door.OnOpenSteelPanel)
                                    .Over(Mark().As(out door.Tip), Lock().As(out door.Cover))
                            )
                            .As(out ui.HavenSteelButton),
                        Part<HavenScienceParkButton>(door =>
                                Door("SciencePark", "UI_Haven_Technology", "UI_Haven_TechnologyCaption", out door.Art)
                                    .OnClick(door.OnOpenHavenScienceParkPanel)
                                    .Over(Mark().As(out door.Tips), Lock().As(out door.Cover))
                            )
                            .As(out ui.HavenScienceParkButton)
                    )
                    .Gap(Space.L)
                    .Center()
                    .Grow()
            )
            .ShowsCurrencies(ItemStaticData.EnergyItemID, ItemStaticData.MoneyItemID, ItemStaticData.GoldItemID);

    /// <summary>A facility's door: its main building at its level, its name and what it is for.</summary>
    static Node Door(string name, string titleKey, string captionKey, out Image art) =>
        Card(DoorWidth, DoorHeight)
            .Named(name)
            .Pad(Space.M)
            .Gap(Space.XS)
            .Column(
                Picture(190).As(out art).Self(EAlign.Center),
                Label(titleKey, Style.Heading).Center(),
                Label(captionKey, Style.Caption.Muted).Center()
            );

    /// <summary>
    /// Starts hidden because the high command and star force buttons do not touch it while locked;
    /// a visible start would leave a mark on a locked door.
    /// </summary>
    static Node Mark() => Badge().At(EAnchor.TopRight, Space.M, Space.M).Hidden();

    /// <summary>
    /// Starts visible, unlike the mark, so a door looks locked until its Init says otherwise. The
    /// steel button depends on this, since its Init only ever switches the cover off.
    /// </summary>
    static Node Lock() => LockVeil(isSmall: false);
}
