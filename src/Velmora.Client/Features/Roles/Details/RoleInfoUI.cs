/*
 * Spreads one role over whichever child views the template has bound, and loads its figure when
 * there is a root for it. SetData stores the role, calls LoadModel and fills the views; OnEnable
 * and data updates swap in the account's current copy of an owned role. LoadModel compares the
 * wanted model name with the last one, then takes the figure from the shelf or starts a routine
 * that ends in Keep. OnDisable destroys shown and shelved figures alike, so enabling loads afresh.
 */
using System.Globalization;

namespace Velmora.Client.Features.Roles.Details;

/// <summary>Shows one role by whichever of figure, skills, properties and sets its template has.</summary>
public sealed partial class RoleInfoUI : Component, IDataUpdateListener
{
    /// <summary>How many figures shown lately wait, hidden, for their role to be shown again.</summary>
    private const int ShelfSize = 6;

    public RoleIconUI? RoleIconUI;
    public PropertyListUI? PropertyListUI;
    public RoleSkillListUI? RoleSkillListUI;
    private EquipSetIconListUI? EquipSetIconListUI;
    private SceneObject? DetailInfoUI,
        DetailInfoUI2,
        RoleModelRoot,
        LeaderTip;
    public TextLabel? MaxLevel;
    private TextLabel? Power;
    public Image? Glow;

    private RoleImprintUI? RoleImprintUI;

    /// <summary>
    /// Set these before SetData, since the model, its shadow and the skill list are settled from
    /// them during that call and the load it starts.
    /// </summary>
    public bool IsUseDefaultBattleSpine,
        IsUseAllySpine,
        IsHideSpineShadow,
        IsFullAwakenSkillInfo;

    [NotCloned]
    public BattleRoleSpineControl? BattleRoleSpineControl;

    /// <summary>The latest first, so that browsing back and forth, or sorting, builds no figure twice.</summary>
    [NotCloned]
    private readonly List<BattleRoleSpineControl> shelf = [];

    private RoleData? _RoleData,
        _ComaredRoleData;
    /// <summary>
    /// The model name last asked for, whether shown or still loading.
    /// </summary>
    private string? wantedModel;

    /// <summary>Only the player's own roles follow the account; a snapshot or an enemy stays as it was given.</summary>
    private bool isOwned;

    /// <summary>
    /// Stored under the property's own name, so renaming the property would lose the saved choice.
    /// </summary>
    public static string LeaderRoleID
    {
        get => Preferences.GetString(nameof(LeaderRoleID));
        set => Preferences.SetString(nameof(LeaderRoleID), value);
    }

    public RoleData? RoleData => _RoleData;

    /// <summary>
    /// Null while no live figure is shown.
    /// </summary>
    public AddressCachePool? AddressCachePool =>
        BattleRoleSpineControl.IsAlive ? AddressCachePool.GetNewPool(BattleRoleSpineControl.SceneObject) : null;

    private RoleDataContainer? Owned => this.Session.AccountData?.RoleDataContainer;

    public void SetData(RoleData? inRoleData, RoleData? inComaredRoleData = null)
    {
        (_RoleData, _ComaredRoleData) = (inRoleData, inComaredRoleData);
        isOwned = Owned?.GetRoleByID(inRoleData?._id) is not null;
        LoadModel();
        RoleIconUI?.SetData(inRoleData);
        RoleImprintUI?.SetData(inRoleData);
        // The awakened copy goes to the skill list only; level, power and properties still show
        // the role as given.
        RoleSkillListUI?.SetData(IsFullAwakenSkillInfo ? FullyAwakened(inRoleData) : inRoleData);
        // A null role has reached icon, imprint and skills by now; the views below keep what they
        // showed.
        if (inRoleData is null)
            return;
        ShowProperties(inRoleData);
        EquipSetIconListUI?.SetData(inRoleData.EquipmentSetPropertyMap);
        LeaderTip.SetActivity(inRoleData.IsLeader);
        MaxLevel.SetTextValue($"{inRoleData.MaxLV}");
        Power.SetTextValue(inRoleData.FightValue.ToString("N0", CultureInfo.InvariantCulture));
        Glow?.Shape = inRoleData.StaticData?.Element.ToTone().Glow;
    }

    public void OnSwitchInfo()
    {
        DetailInfoUI?.SetActive(!DetailInfoUI.IsActive);
        DetailInfoUI2?.SetActive(!DetailInfoUI2.IsActive);
    }

    public void OnShowImprintPanel() => OnOnlyShowImprintPanel(false);

    public void OnOnlyShowImprintPanel(bool inIsOnlyShow)
    {
        if (RoleData is not null)
            RoleImprintSettingPanel.ShowPanel(RoleData, this.Session.LobbyTopCanvas, inIsOnlyShow);
    }

    public void OnSetLeader()
    {
        if (RoleData is null)
            return;
        // Without a present leader OldRoleID is null. Equal IDs mean that the role already leads,
        // so only a message appears and no request is sent.
        var request = new RoleLeaderRequest { NewRoleID = RoleData._id, OldRoleID = Owned?.Leader?._id };
        if (request.NewRoleID == request.OldRoleID)
            ButtomPopupMessage.ShowText("UI_Role_AlreadyLeaderTip");
        else
            this.Session.AccountManager.RoleManager.SetLeaderRole(
                request,
                (error, _) =>
                {
                    // A refusal says nothing more here: the leader stays as it was.
                    if (error is null)
                        ButtomPopupMessage.ShowText("UI_Hero_SetAvatar");
                }
            );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnStart() => DetailInfoUI2.SetActivity(false);

    protected override void OnEnable()
    {
        // The account may hold a newer object for the same role, and showing that one also drops
        // any compared role. Otherwise only the figure may be missing, as after OnDisable.
        if (isOwned && Owned?.GetSameRole(RoleData!) is var current && current != RoleData)
            SetData(current);
        else
            LoadModel();
    }

    protected override void OnDisable()
    {
        foreach (var figure in shelf.Append(BattleRoleSpineControl).Where(figure => figure.IsAlive))
            figure!.SceneObject.Destroy();
        // Forgetting the wanted name matters: were it kept, LoadModel would take the destroyed
        // figure for one already shown and load nothing.
        shelf.Clear();
        (BattleRoleSpineControl, wantedModel) = (null, null);
    }

    /// <summary>
    /// Raises the awakening on a clone, so the role on the account keeps its own level. Null gives
    /// null.
    /// </summary>
    private static RoleData? FullyAwakened(RoleData? role)
    {
        var copy = role?.Clone();
        copy?.AwakenLV = RoleStaticData.MaxStar;
        return copy;
    }

    /// <summary>
    /// With no compared role, the two sides are this role's base values and its full values. With
    /// one, they are this role's full values and the other's full values.
    /// </summary>
    private void ShowProperties(RoleData role) =>
        PropertyListUI?.SetProperty(
            AbilityData.CreateFinalValuePropertySetting(
                _ComaredRoleData is null ? role.CreateRoleBasePropertySetting() : role.CreateRolePropertySetting()
            ),
            AbilityData.CreateFinalValuePropertySetting((_ComaredRoleData ?? role).CreateRolePropertySetting())
        );

    private void LoadModel()
    {
        // An inactive object loads nothing yet; OnEnable calls this again once it is active.
        if (RoleModelRoot is null || RoleData?.StaticData is not { } row || !SceneObject.IsActiveInHierarchy)
            return;
        DLogger.Log("準備Load 腳色: " + row.PanelSpineName);
        // The ally model wins if both flags are set, then the player's saved choice of art, and
        // the lobby figure is the default.
        var name =
            IsUseAllySpine ? row.GetBattleSpineTemplateName(isAllyModel: true)
            : IsUseDefaultBattleSpine ? RoleSpineExchangeButton.GetRoleSpine(row)
            : row.LobbySpineName;
        if (name == wantedModel)
            return;
        wantedModel = name;
        var shown = BattleRoleSpineControl;
        // Take before shelving: with six figures waiting and the wanted one last, shelving first
        // would push it to seventh place and destroy it.
        BattleRoleSpineControl = TakeFromShelf(name);
        Shelve(shown);
        if (BattleRoleSpineControl is { } shelved)
        {
            shelved.SceneObject.SetActive(true);
            return;
        }
        DLogger.Log("開始Load 腳色: " + name);
        // The last argument is a function, not a name, so the routine can read which model is
        // wanted at that moment, even if the role changes during the load.
        StartRoutine(
            BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                name,
                RoleModelRoot,
                null,
                model => Keep(name, model),
                () => wantedModel
            )
        );
    }

    private BattleRoleSpineControl? TakeFromShelf(string name)
    {
        // Figures destroyed elsewhere are dropped first, so a found one is alive. It leaves the
        // shelf, since a figure is either shown or shelved.
        shelf.RemoveAll(figure => !figure.IsAlive);
        var found = shelf.Find(figure => figure.PathName == name);
        if (found is not null)
            shelf.Remove(found);
        return found;
    }

    private void Shelve(BattleRoleSpineControl? figure)
    {
        if (!figure.IsAlive || figure!.PathName == "")
            return;
        figure.SceneObject.SetActive(false);
        // The newest goes to the front, so the last is the one unused for longest. A seventh
        // figure makes the shelf destroy that one and return to six.
        shelf.Insert(0, figure);
        if (shelf.Count <= ShelfSize)
            return;
        shelf[^1].SceneObject.Destroy();
        shelf.RemoveAt(shelf.Count - 1);
    }

    /// <summary>
    /// Runs only for fresh loads, so a figure back from the shelf keeps the shadow setting it got
    /// here.
    /// </summary>
    private void Keep(string name, BattleRoleSpineControl? model)
    {
        DLogger.Log($"Load 腳色OK: {name}  spineControl:{model}");
        BattleRoleSpineControl = model;
        if (IsHideSpineShadow)
            model?.SceneObject.Follow(BattleRoleControl.ShadowName)?.SetActive(false);
    }
}
