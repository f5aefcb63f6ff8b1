namespace Velmora.Client.Features.Skills.Upgrading;

/// <summary>Raises one of a role's skills by a level.</summary>
public sealed partial class SkillUpgradePanel : RaisingView
{
    public const string Name = "Skill/SkillUpgradePanel";

    private const float RowSeconds = 0.5f,
        CardSeconds = 1;

    /// <summary>How fast the spark gains speed, in units a second for each second of its flight.</summary>
    private const float FlightSpeed = 10;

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
            var first = value.Skills.Skills.FirstOrDefault();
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
        foreach (var skill in role.Skills.Skills)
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
                    BeginCeremony(
                        Upgrading(skill),
                        () =>
                            RoleManager.UpgradeSkill(
                                role,
                                skill,
                                // A refusal is left to the request layer: the screen keeps its role and its choice.
                                Concluding<UpgradeSkillResult>(Upgraded, isTold: false)
                            )
                    );
            }
        );
    }

    /// <summary>
    /// The stock of materials follows the account, and the figure, put away while the screen was hidden, stands again;
    /// the role, the choice and its levels stay as they are.
    /// </summary>
    protected override void Redraw()
    {
        ProcessModel(Role?.StaticData?.PanelSpineName);
        RefreshCostItem();
    }

    /// <summary>
    /// The level being reached lights up, a spark flies from it to the skill's card, faster as it goes, and the card
    /// lights up; then the request goes.
    /// </summary>
    private IEnumerator Upgrading(SkillData skill)
    {
        var card = RoleSkillListUI?.RoleSkillUIList.Find(each => each.SkillData?.StaticID == skill.StaticID);
        var row = SkillLevelInfoUIList.ElementAtOrDefault(skill.Level - 1);
        row?.DisplayEffect();
        yield return Wait.Seconds(RowSeconds);
        if (card is not null && row is not null)
        {
            var (from, to) = (row.SceneObject.Position, card.SceneObject.Position);
            var (start, distance) = (Time.Now, Math.Max(1, Vector3.Distance(from, to)));
            FlyEffect.Position = from;
            FlyEffect.Replay();
            for (var progress = 0f; progress < 1; )
            {
                progress += (Time.Now - start) * FlightSpeed / distance;
                FlyEffect.Position = Vector3.Lerp(from, to, Math.Clamp(progress, 0, 1));
                yield return null;
            }
        }
        FlyEffect.SetActive(false);
        Effect.Replay();
        card?.DisplayEffect();
        yield return Wait.Seconds(CardSeconds);
    }

    private void Upgraded(UpgradeSkillResult result)
    {
        RoleData = result.RoleData ?? StoredRole;
        if (Role?.Skills.GetSkillData(result.SkillID) is { } skill)
        {
            SetSelectSkill(skill);
            UpgradeBtn.SetActive(skill.NextLevelStaticData is not null);
        }
        PlayGiftVoice();
    }
}
