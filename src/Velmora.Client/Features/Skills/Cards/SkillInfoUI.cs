/*
 * Fills a skill card from a skill and, if there is one, a role. SetSkillData stores both before it
 * calls the Show methods, because they read the role from its field. Each template creates only
 * some of the elements, so a field may be null in one form of the card and set in another. A tile
 * also answers a long press by opening SkillTipPanel with the data it holds.
 */
namespace Velmora.Client.Features.Skills.Cards;

/// <summary>The card of a skill: what it does for a role, what it costs, and what its levels add.</summary>
public sealed partial class SkillInfoUI : Component
{
    public SkillData? SkillData { get; private set; }
    private RoleData? RoleData;
    public Image? Icon;
    public TextLabel? Name,
        LevelDescription;
    private TextLabel? Description,
        SoulDescription,
        Level,
        AcquireSoulText,
        TurnsText,
        SPInfo,
        SoulBurnTitle,
        ConsumeSoulText,
        SkillEnhanceTitle,
        AllLevelDescription;
    public SceneObject? BeforeAwake,
        AfterAwake,
        LevelSeperate,
        Select;
    private SceneObject? SoulSkillSeperate,
        SoulSkillTitleObject,
        AllLevelTitle,
        LvUpEffect;
    private Image? SoulIconTemplate;
    private List<Image> SoulIconList = [];
    public StatusFunctionListUI? StatusFunctionListUI;
    /// <summary>
    /// Set by the tile's template alone, and read once when the card is created.
    /// </summary>
    private bool IsShowTips;

    public SkillStaticData? SkillStaticData => SkillData?.StaticData;

    private static GameSettingControl Setting => GameSettingControl.Instance;

    /// <summary>Without a role, the card says nothing of levels or of the role's gauge.</summary>
    public void SetSkillData(SkillData? inSkillData, RoleData? inRoleData)
    {
        (SkillData, RoleData) = (inSkillData, inRoleData);
        Icon.ShowArt(SkillStaticData?.Icon);
        Name.SetTextValue(SkillStaticData?.SkillName);
        // Passes the levels gained beyond the first: level 4 gives 3, and a missing skill counts
        // as level 1, which gives 0.
        Level.ShowPlus((inSkillData?.Level ?? 1) - 1);
        // Hidden at the start because ShowCosts returns early for a skill that leaves the gauge
        // alone, and a refilled card would otherwise keep the last skill's line.
        SPInfo.SetActivity(false);
        // The steps below need the static row, so a null skill, or one without that row, ends
        // here.
        if (inSkillData is not { StaticData: { } row })
            return;

        BeforeAwake.SetActivity(false);
        AfterAwake.SetActivity(false);
        ShowDescription(row);
        ShowCosts(inSkillData);
        ShowSoulSkill(row);
        ShowLevels(inSkillData, row);
    }

    public void InitTip()
    {
        // The press is bound to a button among the children if there is one, and otherwise to the
        // card itself.
        if (IsShowTips)
            TipPanelHelper.BindTipButton(GetInChildren<Button>()?.SceneObject ?? SceneObject, OnHold);
    }

    public void DisplayEffect() => LvUpEffect.Replay();

    protected override void OnCreate() => InitTip();

    protected override void OnEnable() => LvUpEffect.SetActivity(false);

    /// <summary>
    /// For a skill at level 3, the level with LV 3 is written as +2 with its text in ffffff, and LV
    /// 4 as +3 in the turns colour, which marks levels not yet reached.
    /// </summary>
    private static string WriteLevel(SkillLevelStaticData level, int reached) =>
        $"<color=#{Setting.SkillTipTextColorString}>+{level.LV - 1}</color>   "
        + $"<color=#{(reached < level.LV ? Setting.SkillTurnsTextColorString : "ffffff")}>{level.LevelDescription}</color>";

    /// <summary>
    /// Reads the skill and the role at the time of the press, so a card can be refilled without
    /// binding again. The tip is shown beside the card only in the callback, once it has its
    /// content.
    /// </summary>
    private void OnHold(TipPanelHelper press)
    {
        if (SkillData is not null)
            SkillTipPanel.ShowPanel(
                TopLayer.For(this),
                SkillData,
                RoleData,
                tip => press.ShowPanel(SceneObject, tip.SceneObject)
            );
    }

    private void ShowDescription(SkillStaticData row)
    {
        var (text, explanations) = row.GetSkillDescription(RoleData);
        Description.SetTextValue(text);
        // The list exists only where SkillTipPanel has put one into the card; elsewhere the
        // explanations are dropped.
        StatusFunctionListUI?.SetData(explanations);
        StatusFunctionListUI.SetActivity(explanations.Count > 0);
    }

    private void ShowCosts(SkillData skill)
    {
        AcquireSoulText.ShowText(LocalizationText.GetFormat("UI_HeroSkill_AcquireSoul", skill.Soul), skill.Soul != 0);
        AcquireSoulText.SetTextColor(Setting.SkillSoulTextColor.ToColor());
        // A cooldown of 1 or less is not shown.
        TurnsText.ShowText(LocalizationText.GetFormat("UI_HeroSkill_turns", skill.CoolDown), skill.CoolDown > 1);
        TurnsText.SetTextColor(Setting.SkillTurnsTextColor.ToColor());
        // Without a gauge type there is no text key to choose, so the line stays hidden, as it
        // does for a skill with 0 SP.
        if (skill.SP == 0 || RoleData?.StaticData?.SPType is not { } gauge)
            return;
        // The sign picks the text and is then dropped: with -20 the cost text shows 20, with 20
        // the gain text does.
        var key = skill.SP < 0 ? $"UI_Skill_Cost_{gauge}" : $"UI_Skill_Get_{gauge}";
        SPInfo.ShowText(LocalizationText.GetFormat(key, Math.Abs(skill.SP)));
    }

    private void ShowSoulSkill(SkillStaticData row)
    {
        SoulSkillSeperate.SetActivity(row.IsSoulSkill);
        SoulSkillTitleObject.SetActivity(row.IsSoulSkill);
        SoulDescription.ShowText(row.IsSoulSkill ? row.SoulSkillDescriptionText : "", row.IsSoulSkill);
        ConsumeSoulText.SetTextValue(LocalizationText.GetFormat("UI_HeroSkill_ConsumeSoul", row.SkillSoulCost));
        ConsumeSoulText.SetTextColor(Setting.SkillSoulTextColor.ToColor());
        SoulBurnTitle.SetTextColor(Setting.SkillSoulTextColor.ToColor());
        // Makes one icon for each whole SoulUnit in the cost; the division drops a remainder.
        SoulIconList =
            SoulIconTemplate?.Fill(Enumerable.Range(0, row.SkillSoulCost / SkillStaticData.SoulUnit), (_, _) => { })
            ?? [];
    }

    private void ShowLevels(SkillData skill, SkillStaticData row)
    {
        var levels = row.AllLevelStaticDataList;
        var hasRole = RoleData is not null;
        LevelSeperate.SetActivity(hasRole);
        SkillEnhanceTitle.SetActivity(hasRole);
        SkillEnhanceTitle.SetTextColor(Setting.SkillTipTextColor.ToColor());
        LevelDescription.ShowText(skill.NextLevelStaticData?.LevelDescription, hasRole);
        // The heading and the list of levels need a role and at least one level, so no empty
        // section appears.
        AllLevelTitle.SetActivity(hasRole && levels.Count > 0);
        AllLevelDescription?.ShowText(
            string.Join("\n", levels.Select(level => WriteLevel(level, skill.Level))),
            hasRole
        );
    }
}
