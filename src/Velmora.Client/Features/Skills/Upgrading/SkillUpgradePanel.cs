namespace Velmora.Client.Features.Skills.Upgrading;

/// <summary>Raises one of a role's skills by a level.</summary>
public sealed partial class SkillUpgradePanel : RaisingView
{
    public const string Name = "Skill/SkillUpgradePanel";

    private const float RowSeconds = 0.5f;
    private const float RiseSeconds = 1;
    private const float FlightPace = 10;

    private SceneObject UpgradeBtn,
        Effect,
        FlyEffect;
    public RoleSkillListUI? RoleSkillListUI;
    private SkillInfoUI NowSelectSkillUI;
    private ItemDataListUI? CostItemList;
    private SkillLevelInfoUI SkillLevelInfoUITemplate;
    private List<SkillLevelInfoUI> SkillLevelInfoUIList = [];
    private bool isUpgrading;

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
        if (inCard.SkillData is not { } skill || isUpgrading)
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
        if (isUpgrading || Role is not { } role || NowSelectSkill is not { NextLevelStaticData: { } next } skill)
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
                if (answer == CostBox.EResult.OK && !isUpgrading)
                {
                    isUpgrading = true;
                    StartRoutine(Upgrading(role, skill));
                }
            }
        );
    }

    protected override void Redraw()
    {
        if (isUpgrading)
            return;
        var chosen = NowSelectSkill?.StaticID;
        RoleData = StoredRole;
        if (Role?.Skills.GetSkillData(chosen) is { } skill)
        {
            SetSelectSkill(skill);
            UpgradeBtn.SetActive(skill.NextLevelStaticData is not null);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isUpgrading = false;
    }

    private static IEnumerable<SkillData> OwnedShown(RoleData role)
    {
        var shown = role.StaticData?.ShowSkillIDSet ?? [];
        return role.Skills.Skills.Where(skill => shown.Contains(skill.StaticID));
    }

    private static SkillData? FirstShown(RoleData role) => OwnedShown(role).FirstOrDefault();

    /// <summary>
    /// The light runs from the level being reached to the skill's card, under a cover that lifts before the request;
    /// the request keeps hands off with its own cover until the answer.
    /// </summary>
    private IEnumerator Upgrading(RoleData role, SkillData skill)
    {
        yield return EmptyImageLoadingUI.During(PlayRise(skill));
        RoleManager.UpgradeSkill(
            role,
            skill,
            (error, result) =>
            {
                isUpgrading = false;
                // A refusal leaves the role and the chosen skill as they were.
                if (!ErrorNotice.Show(error) && result is not null && IsActiveAndEnabled)
                    Upgraded(result);
            }
        );
    }

    /// <summary>The flight speeds up, as its step grows with the time since it began.</summary>
    private IEnumerator PlayRise(SkillData skill)
    {
        var card = RoleSkillListUI?.RoleSkillUIList.Find(each => each.SkillData?.StaticID == skill.StaticID);
        var row = SkillLevelInfoUIList.ElementAtOrDefault(skill.Level - 1);
        if (card is not null && row is not null)
        {
            row.DisplayEffect();
            yield return Wait.Seconds(RowSeconds);
            var (from, to) = (row.SceneObject.Position, card.SceneObject.Position);
            var distance = Math.Max(Vector3.Distance(from, to), 1);
            var start = Time.Now;
            FlyEffect.Position = from;
            FlyEffect.SetActive(true);
            for (var progress = 0f; progress < 1; )
            {
                progress += (Time.Now - start) * FlightPace / distance;
                FlyEffect.Position = Vector3.Lerp(from, to, Math.Clamp(progress, 0, 1));
                yield return null;
            }
        }
        FlyEffect.SetActive(false);
        Effect.SetActive(true);
        card?.DisplayEffect();
        yield return Wait.Seconds(RiseSeconds);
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
