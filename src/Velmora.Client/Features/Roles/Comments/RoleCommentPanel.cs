/*
 * Loads, sorts and shows the comments on one role, with their likes and the census data. ShowPanel
 * sets the role and then calls Init, in that order because the query needs the role's StaticID.
 * Init empties the list and asks Manager for the first comments, and OnDisplayMore asks for
 * further pages. Answers arrive in callbacks that update the fields and end in RefreshALL, which
 * sorts CommentList and redraws the board from those fields.
 */
namespace Velmora.Client.Features.Roles.Comments;

/// <summary>The public board on which players recommend how to build a role.</summary>
public sealed partial class RoleCommentPanel : SessionScreen
{
    public const string Name = "Role/RoleCommentPanel";
    private const int BestCount = 3;

    private CenterScrollRect CommentScroll;
    private RoleInfoUI RoleInfoUI;
    public RoleCommentInfoPanel RoleCommentInfoPanel;
    private SceneObject RemoveButton,
        CommentEmpty,
        DisplayMore,
        CensusButton,
        CensusDataArea;
    private CensusArtifactItemUI FirstRateArtifact;
    private CensusEquipSetItemUI FirstRateEquipSet;

    public List<PlayerRoleCommentData> CommentList { get; private set; } = [];
    public PlayerRoleCommentData? MyCommentData { get; private set; }
    private RoleCensusData? RoleCensusData;
    /// <summary>
    /// Hides the button for more comments while true. Init starts it as true, so the button stays
    /// away until an answer says that more are left.
    /// </summary>
    private bool IsCommentAllDisplay;

    /// <summary>The last page that was asked for.</summary>
    public int NowQueryLimt { get; private set; }

    /// <summary>
    /// The role is kept only in RoleInfoUI, so setting it also redraws that part and the two cannot
    /// differ.
    /// </summary>
    public RoleData? RoleData
    {
        get => RoleInfoUI.RoleData;
        set => RoleInfoUI.SetData(value);
    }

    private RoleCommentManager Manager => Session.AccountManager.RoleCommentManager;

    public static void ShowPanel(SceneObject? inParent, RoleData inRoleData, EEquipmentPart inPart = default) =>
        Panels.Push<RoleCommentPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.RoleData = inRoleData;
                panel.Init();
            }
        );

    public void Init()
    {
        (CommentList, NowQueryLimt, IsCommentAllDisplay) = ([], 0, true);
        CommentPanel.SetActive(false);
        RoleCommentInfoPanel.OnClose();
        ShowPhrases();
        // Draws the board with an empty list before the query is sent; if the answer is null, the
        // board stays like this.
        RefreshALL();
        Manager.Query(
            new() { RoleID = RoleData?.StaticID, NeedCensusData = true },
            result =>
            {
                if (result is null)
                    return;
                (IsCommentAllDisplay, MyCommentData, RoleCensusData) = (
                    result.IsMaxCount,
                    result.MyComment,
                    result.RoleCensusData
                );
                Append(result);
            }
        );
    }

    public void RefreshALL()
    {
        // Answers can come after the screen has gone, and its parts must not be touched then.
        if (!this.IsAlive)
            return;
        // The pair compares likes first and the fight value only on a tie, so 5 likes with 100
        // stand above 3 likes with 900. OnDisplayItem takes its ranks from this order.
        CommentList = [.. CommentList.OrderByDescending(each => (each.Data.GoodCount, each.Data.FightValue))];
        CommentEmpty.SetActive(CommentList.Count == 0);
        RemoveButton.SetActive(MyCommentData is not null);
        DisplayMore.SetActive(!IsCommentAllDisplay);
        CommentScroll.Fill<RoleCommentUI, PlayerRoleCommentData>(CommentList, OnDisplayItem, keepsPlace: true);
        ShowOwnComment();
        ShowCensus();
    }

    public void OnDisplayMore()
    {
        // Tested before the number goes up, so the limit itself is the last page that can be asked
        // for: with a limit of 5, the clicks ask for pages 1 to 5.
        if (NowQueryLimt >= PublicVariableStaticData.RoleCommentDisplayMoreMax)
        {
            ButtomPopupMessage.ShowText("UI_Recommend_Maximum");
            return;
        }
        // The page number goes up with the request, and a null answer takes it back, so the next
        // click asks for the same page again.
        Manager.Query(
            new() { RoleID = RoleData?.StaticID, Page = ++NowQueryLimt },
            result =>
            {
                if (result is null)
                    NowQueryLimt--;
                else if (result.CommentList.Count == 0)
                    ButtomPopupMessage.ShowText("UI_Recommend_ShownAll");
                else
                {
                    IsCommentAllDisplay = result.IsMaxCount;
                    Append(result);
                }
            }
        );
    }

    public void OnSelectGood(PlayerRoleCommentData inComment)
    {
        DLogger.Log("CommentID --> " + inComment.Data._id);
        Manager.SelectGood(
            new()
            {
                CommentID = inComment.Data._id,
                RoleID = RoleData?.StaticID,
                QueryLimit = NowQueryLimt,
            },
            result =>
            {
                // Only the first comment of the answer is read; a null answer or an empty list
                // leaves the board as it is.
                if (result?.CommentList is not [var liked, ..])
                    return;
                foreach (var shown in CommentList.Where(each => each.Data._id == liked.Data._id))
                    (shown.IsGood, shown.Data.GoodCount) = (liked.IsGood, liked.Data.GoodCount);
                // A new count can change the order and with it the best marks, so one changed row
                // is not enough.
                RefreshALL();
            }
        );
    }

    public void OnShowCensusData()
    {
        if (RoleCensusData is null)
            ButtomPopupMessage.ShowText("UI_Recommend_NoStatData");
        else
            RoleCensusDataPanel.ShowPanel(RoleCensusData);
    }

    public void OnShowMyInfo() => RoleCommentInfoPanel.SetData(RoleData, MyCommentData, inIsMine: true);

    // Likes move comments between the pages, so a later page can bring one again.
    private void Append(RoleCommentResult result)
    {
        // UnionBy keeps the first entry for each _id, so one already listed wins over its repeat:
        // 1, 2, 3 joined with 3, 4 gives 1, 2, 3, 4.
        CommentList = [.. CommentList.UnionBy(result.CommentList, each => each.Data._id)];
        RefreshALL();
    }

    private void OnDisplayItem(RoleCommentUI row, PlayerRoleCommentData comment)
    {
        // The list is sorted by now, so the index is the rank, and with a BestCount of 3 the
        // indexes 0, 1 and 2 are marked.
        row.SetData(comment, inIsBest: CommentList.IndexOf(comment) < BestCount);
        // Assigned rather than added with +=, because a row that is filled again would otherwise
        // call its listener more than once per click.
        row.GoodCallBack = OnSelectGood;
        row.CallBack = shown => RoleCommentInfoPanel.SetData(shown.Data.RoleData, shown, inIsMine: false);
    }

    private void ShowCensus()
    {
        CensusButton.SetActive(RoleCensusData is not null);
        CensusDataArea.SetActive(RoleCensusData is not null);
        if (RoleCensusData is null)
            return;
        FirstRateArtifact.ShowRank(RoleCensusData, 0);
        FirstRateEquipSet.ShowRank(RoleCensusData, 0);
    }
}
