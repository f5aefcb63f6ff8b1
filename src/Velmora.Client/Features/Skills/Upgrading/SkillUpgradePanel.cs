namespace Velmora.Client.Features.Skills.Upgrading;

/// <summary>Raises one of a role's skills by a level.</summary>
public sealed partial class SkillUpgradePanel : RaisingView
{
    public const string Name = "Skill/SkillUpgradePanel";

    private const float FlightSeconds = 0.5f;

    private SceneObject UpgradeBtn,
        Effect,
        FlyEffect;
    public RoleSkillListUI? RoleSkillListUI;
    private SkillInfoUI NowSelectSkillUI;
    private ItemDataListUI? CostItemList;
    private SkillLevelInfoUI SkillLevelInfoUITemplate;
    private List<SkillLevelInfoUI> SkillLevelInfoUIList = [];

    public SkillData? NowSelectSkill { get; private set; }

    public RoleData? RoleData
    {
        get => Role;
        set
        {
            Role = value;
            if (value is null)
                return;
            ProcessModel(value.StaticData?.PanelSpineName);
            RoleSkillListUI?.SetData(value);
            var first = FirstShown(value);
            SetSelectSkill(first);
            UpgradeBtn.SetActive(first?.NextLevelStaticData is not null);
            RefreshCostItem();
        }
    }

    public static void ShowPanel(SceneObject? inParent, RoleData inRole) =>
        Panels.Push<SkillUpgradePanel>(inParent, Name, panel => panel.RoleData = inRole);

    public void SetSelectSkill(SkillData? inSkill)
    {
        NowSelectSkill = inSkill;
        NowSelectSkillUI.SetSkillData(inSkill, Role);
        RoleSkillListUI?.SelectSkill(inSkill);
        Effect.SetActive(false);
        FlyEffect.SetActive(false);
        EmptyImageLoadingUI.Hide();
        var levels = inSkill?.StaticData?.AllLevelStaticDataList ?? [];
        SkillLevelInfoUIList = SkillLevelInfoUITemplate.Fill(levels, (row, level) => row.SetData(level, inSkill));
    }

    public void OnSelectSkill(SkillInfoUI inCard)
    {
        if (inCard.SkillData is not { } skill || IsInCeremony)
            return;
        SetSelectSkill(skill);
        UpgradeBtn.SetActive(skill.NextLevelStaticData is not null);
    }

    /// <summary>The stock of every material that the role's skills take up to their ninth level, needed now or not.</summary>
    public void RefreshCostItem()
    {
        if (CostItemList is null || Role is not { } role)
            return;
        var ids = new List<string>();
        foreach (var skill in OwnedShown(role))
        {
            for (
                var level = 2;
                level <= 9 && SkillLevelStaticData.GetStaticData(skill.StaticID, level) is { } row;
                level++
            )
                ids.AddRange(row.CostInfo.Items.Select(item => item.StaticID).Where(id => !ids.Contains(id)));
        }
        ids.Remove(ItemStaticData.MoneyItemID);
        CostItemList.Items = ids.ConvertAll(id => Held.GetItemDataByStaticID(id) ?? ItemData.CreateTempItemData(id, 0));
    }

    public void OnUpgradeSkill()
    {
        if (Role is not { } role || NowSelectSkill is not { NextLevelStaticData: { } next } skill)
            return;
        if (Held.GetNotEnoughItem(next.CostInfo) is not null)
        {
            Tell("UI_Shop_insufficientCurrency");
            return;
        }
        var raised = new SkillData { StaticID = skill.StaticID, Level = skill.Level + 1 };
        SkillUpgradeCostItemCheckBox.ShowCheckBox(
            role,
            skill,
            raised,
            next.CostInfo.Items,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    BeginCeremony(Upgrading(role, skill));
            }
        );
    }

    protected override void Redraw()
    {
        var chosen = NowSelectSkill?.StaticID;
        RoleData = StoredRole;
        if (Role?.Skills.GetSkillData(chosen) is { } skill)
        {
            SetSelectSkill(skill);
            UpgradeBtn.SetActive(skill.NextLevelStaticData is not null);
        }
    }

    private static IEnumerable<SkillData> OwnedShown(RoleData role)
    {
        var shown = role.StaticData?.ShowSkillIDSet ?? [];
        return role.Skills.Skills.Where(skill => shown.Contains(skill.StaticID));
    }

    private static SkillData? FirstShown(RoleData role) => OwnedShown(role).FirstOrDefault();

    /// <summary>
    /// The request goes at once. While it is on its way the light runs from the level being reached toward the skill's
    /// card; the answer cuts the flight short and is shown the frame it arrives.
    /// </summary>
    private IEnumerator Upgrading(RoleData role, SkillData skill)
    {
        var card = RoleSkillListUI?.RoleSkillUIList.Find(each => each.SkillData?.StaticID == skill.StaticID);
        var row = SkillLevelInfoUIList.ElementAtOrDefault(skill.Level - 1);
        var conclude = Concluding<UpgradeSkillResult>(Upgraded);
        var isAnswered = false;
        GatherLight();
        RoleManager.UpgradeSkill(
            role,
            skill,
            (error, result) =>
            {
                isAnswered = true;
                conclude(error, result);
            }
        );
        if (card is null || row is null || isAnswered)
            yield break;
        row.DisplayEffect();
        GameUISoundListControl.Play(EControlSound.Coin);
        var (from, to) = (row.SceneObject.Position, card.SceneObject.Position);
        var start = Time.Now;
        FlyEffect.Position = from;
        FlyEffect.Replay();
        for (var progress = 0f; progress < 1 && !isAnswered; )
        {
            progress = Math.Clamp((Time.Now - start) / FlightSeconds, 0, 1);
            FlyEffect.Position = Vector3.Lerp(from, to, progress);
            yield return null;
        }
        if (!isAnswered)
            FlyEffect.SetActive(false);
    }

    private void Upgraded(UpgradeSkillResult result)
    {
        RoleData = result.RoleData ?? StoredRole;
        if (Role?.Skills.GetSkillData(result.SkillID) is { } skill)
        {
            SetSelectSkill(skill);
            UpgradeBtn.SetActive(skill.NextLevelStaticData is not null);
            Effect.Replay();
            RoleSkillListUI?.RoleSkillUIList.Find(each => each.SkillData?.StaticID == skill.StaticID)?.DisplayEffect();
        }
        PlayGiftVoice();
    }
}
