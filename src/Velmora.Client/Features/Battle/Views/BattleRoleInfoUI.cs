/*
 * Passes one role on to the icon, the bars, the status list, the camp colour and the place number.
 * Setting BattleRoleData drives all of this through Show, and setting null hides the object. The
 * order marker works apart from that: OnStart subscribes to the stage's container, and OnShowOrder
 * answers its event. Its widgets belong to the bar and are borrowed in Show.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>What is told about a fighter beside its figure. Each look carries only the parts that it needs.</summary>
public sealed partial class BattleRoleInfoUI : Component
{
    /// <summary>The numbers of the places of a team, and of four enemies abreast.</summary>
    public static readonly IReadOnlyDictionary<int, string> PositionStringMap = new Dictionary<int, string>
    {
        [0] = "1",
        [1] = "2",
        [2] = "3",
        [3] = "4",
        [6] = "1",
        [7] = "2",
        [8] = "3",
        [9] = "4",
    };

    private RoleIconUI? RoleIconUI;
    public BattleRoleValueBarUI? BattleRoleValueBarUI;
    public BattleStatusListUI? BattleStatusListUI;
    private Image? CampColorImage;
    private Color PlayerCampColor = Theme.Accent;
    private Color EnemyCampColor = Theme.Danger;
    private SceneObject? OrderInfoRoot;
    private TextLabel? OrderText;
    public TextLabel? PositionText;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very container that OnStart subscribed to, even
    /// if the stage instance has changed since.
    /// </summary>
    private BattleRoleContainerUIControl? heardContainer;

    /// <summary>Without a role the widgets are hidden.</summary>
    public BattleRoleData? BattleRoleData
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Show(value);
            // Comes last, so the widgets are filled before they appear. Setting the same role
            // again refreshes them.
            SceneObject.SetActive(value is not null);
        }
    }

    /// <summary>
    /// With a role but no stage, the camp is compared with null and counts as the enemy's.
    /// </summary>
    private bool IsPlayerCamp => BattleRoleData?.Camp == BattleStageControl.Instance?.PlayerCamp;

    /// <summary>
    /// Enemy places are numbered in PVP scenes only. Place 6 gives "1", while a place outside the
    /// map, such as 4, gives null.
    /// </summary>
    public void DisplayPositionText(TextLabel? inText)
    {
        if (BattleRoleData is { } role)
            inText.ShowText(
                PositionStringMap.GetValueOrDefault(role.CampPosition),
                IsPlayerCamp || role.BattleData.Scene.IsPVPTypeScene
            );
    }

    public void OnShowOrder(bool inIsOpen, int inCamp)
    {
        // A dead role or an inactive widget becomes null here. Its camp then equals no number, so
        // the marker is hidden.
        var role = IsActiveAndEnabled && BattleRoleData is { IsDead: false } alive ? alive : null;
        var isShown = inIsOpen && inCamp == role?.Camp;
        OrderInfoRoot.SetActivity(isShown);
        // The role cannot be null when isShown is true, because its camp has matched.
        if (isShown)
            OrderText.SetTextValue(role!.BattleData.RoleContainer.GetCampTimeOrder(role));
    }

    public void SetHPBarVisible(bool inIsVisible) => BattleRoleValueBarUI.SetActivity(inIsVisible);

    /// <summary>
    /// Rate 1 takes the event's final values in one step, with no partial damage.
    /// </summary>
    public void OnBattleRoleEvent(BattleRoleEvent inEvent) => BattleRoleValueBarUI?.SyncData(inEvent, 1);

    protected override void OnStart()
    {
        OrderInfoRoot.SetActivity(false);
        heardContainer = BattleStageControl.Instance?.RoleContainerUIControl;
        heardContainer?.OnCampNeedShowOrderEvent += OnShowOrder;
    }

    protected override void OnDestroy() => heardContainer?.OnCampNeedShowOrderEvent -= OnShowOrder;

    private void Show(BattleRoleData role)
    {
        // The icon is set again only when the role's data differs, not on every change of state.
        if (RoleIconUI?.RoleData != role.RoleData)
            RoleIconUI?.SetData(role.RoleData);
        BattleStatusListUI?.BattleRoleData = role;
        // The marker's widgets are replaced together with the role, and stay null in a look
        // without a bar.
        if (BattleRoleValueBarUI is { } bar)
            (bar.BattleRoleData, OrderInfoRoot, OrderText) = (role, bar.OrderInfoRoot, bar.OrderText);
        CampColorImage.SetImageColor(IsPlayerCamp ? PlayerCampColor : EnemyCampColor);
        DisplayPositionText(PositionText);
        // A look may have a number label of its own, one in its bar, or neither.
        DisplayPositionText(BattleRoleValueBarUI?.PositionText);
    }
}
