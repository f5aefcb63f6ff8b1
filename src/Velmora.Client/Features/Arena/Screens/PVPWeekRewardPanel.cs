/*
 * Lets the player pick one of two rewards for a closed week and sends the pick to the server.
 * ShowPanel opens the panel and Init clears any earlier pick, so the confirm button starts
 * covered. A toggle then records the item ID and lifts the cover, and OnChooseWeekReward sends
 * that ID. When the reply comes the panel closes, and a granted reward is shown in a separate
 * panel.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>One extra reward of the closed week: Starglass or a summoning seal, by the level the week ended on.</summary>
public sealed class PVPWeekRewardPanel : SessionScreen
{
    public const string Name = "PVP/PVPWeekRewardPanel";

    private PVPWeekInfo? LastWeekInfo;
    /// <summary>
    /// Empty means nothing is picked yet. Init resets it, and OnChooseWeekReward refuses to send
    /// while it is empty.
    /// </summary>
    private string NowSelectedItemID = "";
    private ItemIconUI Gold,
        Mystic;
    /// <summary>
    /// Order carries meaning: index 0 is the gold choice and the other index is the mystic one.
    /// </summary>
    public readonly List<ToggleButton> ToggleButtonList = [];
    private SceneObject ButtonCover;

    public static void ShowPanel(PVPWeekInfo inWeek) =>
        Panels.Open<PVPWeekRewardPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init(inWeek));

    public void Init(PVPWeekInfo inWeek)
    {
        (LastWeekInfo, NowSelectedItemID) = (inWeek, "");
        var row = inWeek.PVPLVStaticData;
        // A week without a level row offers a count of 0 instead of failing, here and for the
        // mystic item.
        Gold.SetData(new ItemData { StaticID = ItemStaticData.GoldItemID, Count = row?.WeekDiamondRewardCount ?? 0 });
        Mystic.SetData(
            new ItemData { StaticID = ItemStaticData.MysticItemID, Count = row?.WeekMysticRewardCount ?? 0 }
        );
        // The toggles are cleared without firing their event. Otherwise the reset could run
        // OnSelectReward, which would record a pick nobody made.
        ToggleButtonList.ForEach(toggle => toggle.SetSelectNoFireEvent(false));
        ButtonCover.SetActive(true);
    }

    public void OnSelectReward(ToggleButton inToggle)
    {
        ToggleButton.SelectOnly(ToggleButtonList, inToggle);
        NowSelectedItemID =
            ToggleButtonList.IndexOf(inToggle) == 0 ? ItemStaticData.GoldItemID : ItemStaticData.MysticItemID;
        ButtonCover.SetActive(false);
    }

    /// <summary>A refused choice shows nothing; it is offered again when the arena next opens.</summary>
    public void OnChooseWeekReward()
    {
        if (NowSelectedItemID == "")
        {
            ButtomPopupMessage.ShowText("UI_PVP_WeekRewardTips");
            return;
        }
        Session.AccountManager.PVPManager.ChoosePVPWeekReward(
            NowSelectedItemID,
            (error, result) =>
            {
                // The reply can arrive after the panel is gone, hence the check. A refusal closes
                // the panel as well, because this runs before the error is looked at.
                if (SceneObject.IsAlive)
                    SceneObject.SetActive(false);
                // The reward shows only when the choice was taken; a refusal says nothing.
                if (error is not null || result is null)
                    return;
                DropResultMessagePanel.ShowPanel(result.Drop);
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// The gold choice must be built before the mystic one, since each Choice call puts its toggle
    /// into ToggleButtonList and OnSelectReward tells them apart by index.
    /// </summary>
    [Template(Name)]
    static Node Build(PVPWeekRewardPanel ui) =>
        Dialog("UI_Arena_WeekChoice", ui.OnClose, width: 1100)
            .Column(
                Row(Choice(ui, "ChooseGold", out ui.Gold), Choice(ui, "ChooseMystic", out ui.Mystic))
                    .Gap(Space.XL)
                    .Center(),
                // The button takes its own room below the choices; the cover lies over it alone.
                Actions(
                    PrimaryButton("UI_Arena_Take")
                        .Named("Take")
                        .Guarded()
                        .OnClick(ui.OnChooseWeekReward)
                        .Over(Box().Fill().As(out ui.ButtonCover))
                )
            )
            .Gap(Space.M);

    static Node Choice(PVPWeekRewardPanel ui, string name, out ItemIconUI icon) =>
        ToggleChip()
            .Named(name)
            .Size(420, 200)
            .OnToggle(ui.OnSelectReward)
            .Into(ui.ToggleButtonList)
            .Over(Use(ItemIconUI.Detail).As(out icon).Center());
}
