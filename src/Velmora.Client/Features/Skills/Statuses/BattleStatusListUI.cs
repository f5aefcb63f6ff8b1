/*
 * Shows a fighter's statuses as a row of icons. Assigning BattleRoleData filters them and refills
 * the list from the hidden template, so the icons are a snapshot taken at that moment.
 */
namespace Velmora.Client.Features.Skills.Statuses;

/// <summary>The icons of the statuses that lie on a fighter.</summary>
public sealed class BattleStatusListUI : Component
{
    private BattleStatusIconUI? BattleStatusIconUITemplate;
    public List<BattleStatusIconUI> BattleStatusIconUIList { get; private set; } = [];

    public BattleRoleData? BattleRoleData
    {
        get;
        set
        {
            field = value;
            // A null fighter gives an empty list, so the callback that uses value! has no status
            // to run for.
            var shown =
                value?.StatusContainer.StatusList.FindAll(status => status.StaticData is { IsShowIcon: true }) ?? [];
            BattleStatusIconUIList =
                BattleStatusIconUITemplate?.Fill(shown, (icon, status) => icon.SetData(value!, status)) ?? [];
        }
    }

    [Template("Status/BattleStatusListUI")]
    static Node Build(BattleStatusListUI ui) =>
        Grid(36, 36, Use<BattleStatusIconUI>().As(out ui.BattleStatusIconUITemplate).Hidden()).Gap(4);
}
