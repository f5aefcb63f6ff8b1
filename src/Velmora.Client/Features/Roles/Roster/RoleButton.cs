/*
 * Decides whether a button wears its tip, and RefreshTip is the one place where that is worked
 * out. It runs when the component is enabled, when account data changes, when another role is
 * assigned and whenever the update timer allows it. The timer is needed because energy grows with
 * time, without any data event.
 */
namespace Velmora.Client.Features.Roles.Roster;

/// <summary>Leads to the role screen, and wears a mark while awakening energy is going to waste.</summary>
public sealed class RoleButton : Component, IDataUpdateListener
{
    public SceneObject? Tip;

    private RoleData? _NowRoleData;

    [NotCloned]
    private readonly UpdateTimer UpdateTimeControl = new(10);

    public RoleData? NowRoleData
    {
        get => _NowRoleData;
        set
        {
            _NowRoleData = value;
            RefreshTip();
        }
    }

    public void OnOpenRolePanel() => RolePanel.ShowPanel(this.Session.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => RefreshTip();

    protected override void OnEnable() => RefreshTip();

    protected override void OnUpdate()
    {
        if (UpdateTimeControl.CanUpdate())
            RefreshTip();
    }

    /// <summary>
    /// An account without the energy item counts as not full. ProcessCollectItem runs before Count
    /// is read, so the comparison uses the count it leaves behind. Without a TimeCollect the limit
    /// is null, and comparing with null gives false.
    /// </summary>
    private static bool IsEnergyFull(AccountData account)
    {
        if (account.ItemContainer.GetItemDataByStaticID(ItemStaticData.AwakenEnergyItemID) is not { } energy)
            return false;
        energy.ProcessCollectItem(out _);
        return energy.Count >= energy.TimeCollect?.MaxCount;
    }

    /// <summary>
    /// With no role set, only the tutorial and the energy decide. With one set, its InitStar must
    /// also reach MinImprintStar, and a role without static data fails that test.
    /// </summary>
    private void RefreshTip()
    {
        if (GameControl.IsGameReady)
            Tip.SetActivity(
                NowRoleData is null or { StaticData.InitStar: >= RoleData.MinImprintStar }
                    && this.Session.Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.AwakenTutorialID)
                    && IsEnergyFull(this.Session.Account)
            );
    }
}
