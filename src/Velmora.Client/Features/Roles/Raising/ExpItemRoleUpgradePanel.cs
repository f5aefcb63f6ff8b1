/*
 * Runs the screen on which a role gains levels and, at its level cap, is promoted instead.
 * ShowPanel prepares the list for the arrows and calls Init, which takes the account's record of
 * the role, asks for its model, empties the choice, copies the held stacks, sets the mode and
 * draws. Redraw, the arrows and a successful level-up come back to Init, so the chosen items are
 * dropped each time. IsMaxLV decides the mode, both for drawing and for what the auto button does.
 */
namespace Velmora.Client.Features.Roles.Raising;

/// <summary>Levels a role up with experience items and, at its cap, promotes it.</summary>
public sealed partial class ExpItemRoleUpgradePanel : RaisingView
{
    public const string Name = "Role/ExpItemRoleUpgradePanel";

    private RoleInfoUI RoleInfoUI;
    private LevelPreviewUI LevelPreviewUI;
    private SceneObject ExpPanel,
        UpgradePanel,
        AutoBtn;
    private TextLabel TitleText,
        StockHint,
        AutoBtnText;
    private Animator SlideMotion;
    public readonly List<ItemIconUI> AllItemIconUIList = [];
    public readonly List<TextLabel> AllItemValueList = [];

    /// <summary>-1 for a role that the arrows do not lead to.</summary>
    private int NowIndex;
    private List<RoleData> AllRoleList = [];
    private Action<RoleData>? ChangeRoleCallBack;

    /// <summary>The units that are held and not chosen, of the items that the role can use now.</summary>
    private List<ItemData> AllItems = [];

    public RoleData? RoleData => Role;

    public static void ShowPanel(
        SceneObject? inParent,
        RoleData inRoleData,
        List<RoleData> inList,
        Action<RoleData>? inCallBack
    ) =>
        Panels.Push<ExpItemRoleUpgradePanel>(
            inParent,
            Name,
            panel =>
            {
                // For a role without static data null is compared with 1, which is false, so it is
                // left out along with roles whose InitStar is 1 or less.
                panel.AllRoleList = inList.FindAll(role => role.StaticData?.InitStar > 1);
                panel.NowIndex = panel.AllRoleList.FindIndex(role => role._id == inRoleData._id);
                panel.ChangeRoleCallBack = inCallBack;
                panel.Init(inRoleData);
            }
        );

    public void Init(RoleData? inRole, string inAnimatorName = "")
    {
        Role = inRole;
        // StoredRole looks the record up by Role, so Role is set first and then replaced by what
        // the account holds.
        if ((Role = StoredRole) is not { } role)
            return;
        // Without an animation name the callback is null, and ProcessModel then skips a model that
        // it already wants. A name makes it load again, and the slide starts once the figure is
        // there.
        ProcessModel(
            role.StaticData?.PanelSpineName,
            inAnimatorName == "" ? null : _ => SlideMotion.SetTrigger(inAnimatorName)
        );
        SelectItems = [];
        AllItems = [.. ItemStaticData.GetExpItemList(!role.IsMaxLV).Select(CopyOfStack)];
        ShowMode(role);
        RefreshAllItemUIs();
    }

    public void OnRightRole() => Step(1, "Right");

    public void OnLeftRole() => Step(-1, "Left");

    public void OnSelectAuto()
    {
        if (Role is { IsMaxLV: true })
            OfferExchange(Role);
        else if (Role is not null)
            ChooseAutomatically(Role);
    }

    public void RefreshAllItemUIs()
    {
        foreach (var (icon, value, item) in AllItemIconUIList.Zip(AllItemValueList, AllItems))
        {
            icon.SetData(item);
            value.ShowText(
                LocalizationText.GetFormat("UI_Hero_ExpValue", item.StaticData?.Value),
                Role is { IsMaxLV: false }
            );
        }
        if (Role is { IsMaxLV: true })
            ShowPromotion(Role);
        else if (Role is not null)
            ShowChoice(Role);
    }

    protected override void Redraw() => Init(Role);

    private void ShowMode(RoleData role)
    {
        ExpPanel.SetActive(!role.IsMaxLV);
        UpgradePanel.SetActive(role.IsMaxLV);
        AutoBtn.SetActive(!role.IsFullyGrown);
        var (title, hint, auto) = role.IsMaxLV
            ? ("UI_Hero_Promotion", "UI_Hero_PromotionStock", "UI_ItemGroup_HeroPromotionTip")
            : ("UI_Hero_LevelUP", "UI_Hero_ExpStock", "UI_Hero_AutoSelect");
        TitleText.Text = LocalizationText.GetText(title);
        StockHint.Text = LocalizationText.GetText(hint);
        AutoBtnText.Text = LocalizationText.GetText(auto);
    }

    /// <summary>
    /// A step past either end finds null and changes nothing: with 3 roles, going right from 2 asks
    /// for 3. From -1, right leads to 0, while left asks for -2 and finds null. A press is also
    /// ignored while the latest slide state is Left or Right.
    /// </summary>
    private void Step(int by, string slide)
    {
        if (
            SlideMotion.Latest().Name is not ("Left" or "Right")
            && AllRoleList.ElementAtOrDefault(NowIndex + by) is { } role
        )
        {
            NowIndex += by;
            Init(role, slide);
        }
    }
}
