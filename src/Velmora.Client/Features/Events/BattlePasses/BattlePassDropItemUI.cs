/*
 * Draws one reward cell and answers a click on it. SetData serves the rows of ranks: it reads the
 * player's pass from the account, sets the lock and the claimed mark, and routes clicks to
 * OnGetReward. SetSpecial serves the special reward, takes its state from the pass handed in and
 * leaves clicks to the caller. After a successful claim OnGetReward calls SetData again, so the
 * marks follow the account's record. Both paths need the child cells that Build fills in.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>One reward of one rank, on the free or the premium track, locked until it is the player's.</summary>
public sealed class BattlePassDropItemUI : Component
{
    public const string Name = "BattlePass/BattlePassDropItemUI";

    /// <summary>
    /// Null while the cell shows the special reward, which makes OnGetReward return without doing
    /// anything.
    /// </summary>
    private BattlePassStaticData? BattlePassStaticData;
    private DropItemUI DropItemUI;
    /// <summary>
    /// Picks the track, and with it the lock rule and the claimed list that SetData reads.
    /// BattlePassRewardItemUI sets it on its two template cells.
    /// </summary>
    public bool IsFreeReward = true;
    private SceneObject Lock,
        Rewared;

    public void SetData(BattlePassStaticData inRow, DropItem inReward)
    {
        BattlePassStaticData = inRow;
        DropItemUI.SetData(inReward);
        var pass = this.Session.Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(inRow.ActivityID);
        // Without a pass the player counts as rank 0 with no premium, so the row of rank 1 and
        // those above it show as locked.
        var (rank, isPremium) = (pass?.Rank ?? 0, pass?.IsBuyPremium ?? false);
        // At rank 5 the free cell of row 5 is open, since 5 < 5 is false, and that of row 6 is
        // locked. The premium cell of row 5 also stays locked until IsBuyPremium is true.
        Lock.SetActive(IsFreeReward ? rank < inRow.Rank : rank < inRow.Rank || !isPremium);
        // With no pass the list is null, and the fallback to false hides the mark.
        Rewared.SetActive((IsFreeReward ? pass?.FreeRewarded : pass?.PremiumRewarded)?.Contains(inRow.Rank) ?? false);
        DropItemUI.OnClick = OnGetReward;
    }

    /// <summary>The special reward's cell, which its panel answers for.</summary>
    public void SetSpecial(DropItem inReward, BattlePassData inPass, Action<DropItemUI> inOnClick)
    {
        // Clearing the row marks this cell as belonging to no rank.
        BattlePassStaticData = null;
        DropItemUI.SetData(inReward);
        Lock.SetActive(!inPass.IsBuySpecial);
        Rewared.SetActive(inPass.SpecialRewarded);
        DropItemUI.OnClick = inOnClick;
    }

    public void OnGetReward(DropItemUI inCell)
    {
        if (BattlePassStaticData is not { } row)
            return;
        // The pass is looked up again at the click, so the checks below use the record held now
        // and not the one that was drawn.
        var pass = this.Session.Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(row.ActivityID);
        if (pass is null)
            return;
        // The order decides the answer: a premium cell without the premium pass names the pass
        // first, a reward already taken stays silent, a claimable one is requested, and what
        // remains is told the rank it needs.
        if (!IsFreeReward && !pass.IsBuyPremium)
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_BattlePass_EpicPass"));
        else if (pass.IsGetRewardRank(row.Rank)) { }
        else if (pass.CanGetSpecificRankReward(row.Rank))
        {
            // Kept before the request so that the reply can redraw the cell with the same reward;
            // when it is null, the redraw is skipped.
            var reward = DropItemUI.DropItem;
            this.Session.AccountManager.BattlePassManager.GetRankReward(
                new() { ActivityID = row.ActivityID, Rank = row.Rank },
                (error, result) =>
                {
                    // A refusal is the request layer's to tell.
                    if (error is not null || result is null)
                        return;
                    DropResultMessagePanel.ShowPanel(result.Drop);
                    // The reply may come after the cell is gone, so only the redraw depends on
                    // IsAlive; the result panel above is shown either way.
                    if (this.IsAlive && reward is not null)
                        SetData(row, reward);
                }
            );
        }
        else
            ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat("UI_BattlePass_RanlLess", row.Rank));
    }

    [Template(Name)]
    static Node Build(BattlePassDropItemUI ui) =>
        Box(TileSide, TileSide)
            .Over(
                Use(DropItemUI.Tile).As(out ui.DropItemUI).Fill(),
                Box().On(Surface.Scrim).Over(Icon(EIcon.Lock, 40).At(EAnchor.Center)).As(out ui.Lock).Fill().Hidden(),
                Box()
                    .On(Surface.Scrim)
                    .Over(Icon(EIcon.Check, 56).Tint(Theme.Gain).At(EAnchor.Center))
                    .As(out ui.Rewared)
                    .Fill()
                    .Hidden()
            );
}
