/*
 * Shows a fighter's status as an icon with the rounds it has left, and offers a tip on it. SetData
 * stores the fighter and the status, then fills the elements. The tip is bound once on creation to
 * a function that reads StatusData when called, so a refilled icon explains its current status.
 */
namespace Velmora.Client.Features.Skills.Statuses;

/// <summary>A status that lies on a fighter, and the rounds that it has left.</summary>
public sealed class BattleStatusIconUI : Component
{
    private BattleRoleData? BattleRoleData;
    public TextLabel? Name;
    private TextLabel? RoundCount;
    private Image Icon;
    private bool IsShowTips = true;

    public StatusData? StatusData { get; private set; }

    public void SetData(BattleRoleData inBattleRoleData, StatusData? inStatusData)
    {
        (BattleRoleData, StatusData) = (inBattleRoleData, inStatusData);
        // A null status has been stored by now, so the tip's function returns null for it.
        if (inStatusData is null)
            return;
        // Build makes no label for Name, so this call must bear a null.
        Name.SetTextValue(inStatusData.StaticData?.StatusName);
        RoundCount.SetTextValue(inStatusData.GetRoundString(inBattleRoleData));
        Icon.ShowArt(inStatusData.StaticData?.Icon);
    }

    protected override void OnCreate()
    {
        if (IsShowTips)
            StatusTipPanel.BindTo(this, () => StatusData?.StaticData);
    }

    [Template("Status/BattleStatusIconUI")]
    static Node Build(BattleStatusIconUI ui) =>
        Box(36, 36)
            .Blocking()
            .Over(
                Picture().As(out ui.Icon).Fill(),
                Label(Style.Small with { Size = Style.SmallestSize })
                    .Outlined()
                    .As(out ui.RoundCount)
                    .At(EAnchor.BottomRight, -2, -6)
            );
}
