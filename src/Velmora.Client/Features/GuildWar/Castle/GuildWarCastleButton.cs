/*
 * Keeps one castle's button in step with its data, in war and while defenders are being placed.
 * The owner passes its handlers to InitButton and a castle to SetData, which clears the optional
 * parts, shows the defender and then either follows the war through ShowWarState or shows intact
 * walls. Enabling the button or a data update goes through FollowDefender, which finds the castle
 * again by its defender and calls SetData. In the setting mode OnPlayerInfoSelected offers one
 * button, whose press goes to the owner's handler with this button as argument.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

/// <summary>
/// A castle on the war map: its defender, during the war its walls and tips, and in the setting mode the set, exchange
/// and remove buttons.
/// </summary>
public sealed partial class GuildWarCastleButton : Component, IDataUpdateListener
{
    private SceneObject Cover,
        CastleHP,
        SetButton,
        ExchangeButton,
        RemoveButton,
        AlreadyAttackTips,
        HasNoEquipRoleTips,
        MainTowerOnProtectTip,
        NowStateTip;
    private PlayerInfoUI PlayerInfoUI;
    private ProgressBar ProgressBar;
    /// <summary>
    /// The index is the wall state, 0 intact, 1 damaged and 2 destroyed, and at most one picture is
    /// active at a time.
    /// </summary>
    private readonly List<Image> BuildingList = [];
    private TextLabel NowAttackCount,
        CastleName;

    public Action<GuildWarCastleButton>? ExchangeAction { get; private set; }
    public Action<GuildWarCastleButton>? RemoveAction { get; private set; }
    public Action<GuildWarCastleButton>? OnClickAction { get; private set; }

    [NotCloned]
    private GuildWarCastleData? castle;

    /// <summary>
    /// Assigning runs the whole of SetData, so even setting the same castle again redraws the
    /// button.
    /// </summary>
    public GuildWarCastleData? GuildWarCastleData
    {
        get => castle;
        set => SetData(value);
    }

    /// <summary>The walls shown: intact, damaged or destroyed.</summary>
    public int BuildingState => BuildingList.FindIndex(building => building.SceneObject.IsActive);

    private GuildWarData? GuildWarData => this.Session.AccountManager.GuildWarManager.GuildWarData;

    /// <summary>
    /// Any handler may be null, in which case the matching press does nothing.
    /// </summary>
    public void InitButton(
        Action<GuildWarCastleButton>? inExchange,
        Action<GuildWarCastleButton>? inRemove,
        Action<GuildWarCastleButton>? inClick
    ) => (ExchangeAction, RemoveAction, OnClickAction) = (inExchange, inRemove, inClick);

    public void SetData(GuildWarCastleData? inCastle)
    {
        castle = inCastle;
        // The optional parts go off first, because the steps below may leave some of them
        // untouched and they would otherwise keep the last castle's state.
        HideSettingButtons();
        MainTowerOnProtectTip.SetActive(false);
        AlreadyAttackTips.SetActive(false);
        HasNoEquipRoleTips.SetActive(false);
        CastleHP.SetActive(false);
        // A DefenderCUID of 0 means that nobody holds the castle; a null castle counts as
        // undefended too.
        var hasDefender = inCastle is { DefenderCUID: not 0 };
        Cover.SetActive(!hasDefender);
        // Without a castle the button takes the name and pictures of the main castle.
        var castleID = inCastle?.CastleID ?? GuildWarCastleInfo.MainCastleIndex;
        CastleName.Text = NameOf(castleID);
        foreach (var (state, building) in BuildingList.Index())
        {
            building.ShowArt(GuildWarCastleArt.Picture(castleID, state));
            building.SceneObject.SetActive(false);
        }
        ShowDefender();

        var war = GuildWarData;
        if (war is { IsWarNow: true } && inCastle is not null)
        {
            // For a main castle that is undefended or not the enemy's, the refresh stops here,
            // before the attacker count and the layout pass.
            if (!ShowWarState(war, inCastle, hasDefender))
                return;
        }
        else
        {
            ShowBuilding(GuildWarCastleArt.Intact);
            HasNoEquipRoleTips.SetActive(hasDefender && inCastle?.PlayerInfo is { HasNoEquipRole: true });
        }

        // Outside a war, or without the castle's record, the count is 0 and the tip is hidden.
        var attackers =
            war is { IsWarNow: true } && inCastle?.CastleInfo is { } info ? war.GetNowAttackCastlePlayerCount(info) : 0;
        NowStateTip.SetActive(attackers > 0);
        NowAttackCount.Text = $"{attackers}";
        if (PlayerInfoUI.Name is { SceneObject.IsActiveInHierarchy: true })
            StartRoutine(ProcessLayoutProblem());
    }

    /// <summary>
    /// Redraws only the defender and withdraws the setting buttons; walls, HP and tips stay as the
    /// last SetData left them.
    /// </summary>
    public void RefreshUI()
    {
        HideSettingButtons();
        ShowDefender();
    }

    /// <summary>In the setting mode, offers what the chosen member (or none) can do with this castle.</summary>
    public void OnPlayerInfoSelected(GuildWarPlayerInfo? inMember)
    {
        HideSettingButtons();
        var defender = castle?.DefenderCUID ?? 0;
        // The empty castle is tested first. If member 7 holds the castle, choosing 7 offers
        // remove, choosing 9 offers exchange and choosing nobody offers remove. If it is empty,
        // any chosen member offers set, and choosing nobody offers nothing.
        var shown = inMember switch
        {
            not null when defender == 0 => SetButton,
            not null when defender == inMember.CUID => RemoveButton,
            not null => ExchangeButton,
            null when defender != 0 => RemoveButton,
            _ => null,
        };
        shown?.SetActive(true);
    }

    /// <summary>
    /// Placing and exchanging raise the same action with the same argument, so the handler has to
    /// tell them apart by the castle's own defender.
    /// </summary>
    public void OnSetButton() => ExchangeAction?.Invoke(this);

    public void OnExchangeButton() => ExchangeAction?.Invoke(this);

    public void OnRemoveButton() => RemoveAction?.Invoke(this);

    public void OnShowCastleData()
    {
        // A castle without a defender's record, or with a CUID of 0 in it, ignores the click.
        if (castle?.PlayerInfo is { CUID: not 0 })
            OnClickAction?.Invoke(this);
    }

    public void OnDataUpdateEvent(object? inData) => FollowDefender();

    protected override void OnEnable() => FollowDefender();

    protected override void OnStart() => PlayerInfoUI.UseDefaultIcon = false;

    /// <summary>The defender may have moved, so the castle is looked up again by the member who holds it.</summary>
    private void FollowDefender()
    {
        // Enemy castles are not followed; they keep the castle they were given.
        if (castle?.PlayerInfo is not { } member || GuildWarData is not { } war || war.IsEnemy(castle))
            return;
        // The player's own camp is searched before the enemy's. A match replaces this button's
        // castle through SetData; without one, the defender is cleared on the castle object
        // itself, so whoever else holds that object sees the change.
        var found =
            war.MyCampData.GetCastleDataByDefenceCUID(member.CUID)
            ?? war.EnemyCampData?.GetCastleDataByDefenceCUID(member.CUID);
        if (found is not null)
            SetData(found);
        else
            castle.PlayerInfo = null;
    }

    /// <summary>False where the main castle's refresh ends early.</summary>
    private bool ShowWarState(GuildWarData war, GuildWarCastleData inCastle, bool hasDefender)
    {
        if (hasDefender)
        {
            CastleHP.SetActive(true);
            // Without its record the bar keeps its fill, and the walls follow the bar.
            var rate = inCastle.CastleInfo is { } info
                ? (info.MaxHP <= 0 ? 0 : (float)info.NowHP / info.MaxHP)
                : ProgressBar.Value;
            // With 30 of 100 HP the rate is 0.3 and the walls are damaged; at 50 they still stand
            // whole. A MaxHP of 0 or less gives 0, which avoids the division and shows them
            // destroyed.
            ProgressBar.Value = rate;
            ShowBuilding(GuildWarCastleArt.StateOf(rate));
        }
        else
            ShowBuilding(GuildWarCastleArt.Intact);

        // Compares the target's record id with those the player's own castle record lists as
        // attacked. If either record is missing, the tip stays off, as SetData left it.
        if (war.MyCampData.SelfGuildWarCastleData?.CastleInfo is { } own && inCastle.CastleInfo is { } target)
            AlreadyAttackTips.SetActive(own.AttatkedCastleIDs.Contains(target._id));

        if (inCastle.CastleID != GuildWarCastleInfo.MainCastleIndex)
            return true;
        if (!hasDefender || !war.IsEnemy(inCastle))
            return false;
        // Mid castles with 10, 5 and 0 HP count as two standing, so the tip shows; once another
        // falls it goes. Without an enemy camp the comparison is false.
        MainTowerOnProtectTip.SetActive(IsProtected(war));
        return true;
    }

    /// <summary>The enemy's main castle cannot be attacked while two of its mid castles stand.</summary>
    public static bool IsProtected(GuildWarData inWar) =>
        inWar.EnemyCampData?.AllMidCastleInfoList.Count(mid => mid.NowHP > 0) >= 2;

    private void ShowBuilding(int inState)
    {
        // Visits all the pictures, so showing one state also hides the one before it.
        foreach (var (state, building) in BuildingList.Index())
            building.SceneObject.SetActive(state == inState);
    }

    private void ShowDefender()
    {
        // Both a defender id and a member record are needed; with either missing the defender's
        // plate is hidden.
        var member = castle is { DefenderCUID: not 0 } ? castle.PlayerInfo : null;
        PlayerInfoUI.SetData(member?.PlayerInfo);
        PlayerInfoUI.SceneObject.SetActive(member is not null);
    }

    private void HideSettingButtons()
    {
        SetButton.SetActive(false);
        ExchangeButton.SetActive(false);
        RemoveButton.SetActive(false);
    }

    private IEnumerator ProcessLayoutProblem()
    {
        // The two yields put the layout pass after the SetData call that changed the name, and the
        // label is looked up afresh because it may be gone by then.
        yield return null;
        yield return null;
        PlayerInfoUI.Name?.SceneObject.Parent?.LayOutNow();
    }

    /// <summary>
    /// A mid castle's id becomes part of the text key, so each id in MidCastleIDList needs its own
    /// entry, while towers share one text with the id filled in.
    /// </summary>
    private static string NameOf(string inCastleID) =>
        inCastleID == GuildWarCastleInfo.MainCastleIndex ? LocalizationText.GetText("UI_GuildWar_MainCastle")
        : GuildWarCastleInfo.MidCastleIDList.Contains(inCastleID)
            ? LocalizationText.GetText($"UI_GuildWar_MidCastle{inCastleID}")
        : LocalizationText.GetFormat("UI_GuildWar_Tower", inCastleID);
}
