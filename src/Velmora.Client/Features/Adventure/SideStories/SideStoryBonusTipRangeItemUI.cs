namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>One step of a bonus ladder: its level and what it adds.</summary>
public sealed class SideStoryBonusTipRangeItemUI : Component
{
    public static readonly IReadOnlyDictionary<int, string> LvtxtPathMap = new Dictionary<int, string>
    {
        [0] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_-]",
        [1] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_1]",
        [2] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_2]",
        [3] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_3]",
        [4] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_4]",
        [5] = "UI/Image/UI_Stage[UI03_Icon_Mission_txt_5]",
    };

    private Image RangeIcon;
    private TextLabel RangeText,
        RateText;
    public Image Line;

    /// <summary>Marks for the imprint levels past 5 and past 6, which the level sprite alone cannot tell apart.</summary>
    public readonly List<SceneObject> ExtraRangeText = [];

    /// <summary>By the artifact's enhance; the first is the plain colour.</summary>
    public readonly List<Color> ArtifactEnhanceRateColorList = [];

    public ValueCondition? ValueCondition { get; private set; }

    public static string GetLvtxtPath(int inLevel) => LvtxtPathMap.GetValueOrDefault(inLevel, LvtxtPathMap[0]);

    /// <summary>A step of imprint levels, 0 to 7, with the attack that its status adds.</summary>
    public void SetStatusBonusRangeData(ValueCondition inCondition)
    {
        ValueCondition = inCondition;
        RangeIcon.ShowArt(RoleImprintUI.GetImprintLvtxtPath(inCondition.Value1));
        RangeIcon.SetActivity(true);
        RangeText.SetActivity(true);
        ShowExtraRange(inCondition.Value1);
        var rate = (StatusStaticData.GetStaticData(inCondition.ID)?.GetAttackFinalRateValue() ?? 0) * 100;
        RateText.Text = LocalizationText.GetFormat("UI_SideStory_BonusRate", rate.ToString("G7"));
    }

    public void SetActivityBonusTipData(ValueCondition inCondition)
    {
        ValueCondition = inCondition;
        RangeIcon.ShowArt(GetLvtxtPath(inCondition.Value1));
        RangeIcon.SetActivity(inCondition.Value1 > 0);
        // The base step holds from the start, so it names no level to reach.
        RangeText.SetActivity(inCondition.Value1 > 0);
        ShowExtraRange(0);
        ShowRate(inCondition);
    }

    /// <summary>The steps that the artifact has passed, and the one that it stands on, take its enhance's colour.</summary>
    public void SetTeamArtifactBonusData(ValueCondition inCondition, int inEnhance)
    {
        ValueCondition = inCondition;
        RangeIcon.ShowArt(GetLvtxtPath(inCondition.Value1));
        RangeIcon.SetActivity(true);
        RangeText.SetActivity(true);
        ShowExtraRange(0);
        Line.Color = ColorAt(inEnhance > 0 && inCondition.Value1 < inEnhance ? inEnhance : 0);
        RateText.Color = ColorAt(inCondition.Value1 == inEnhance ? inEnhance : 0);
        ShowRate(inCondition);
    }

    private void ShowExtraRange(int inLevel)
    {
        ExtraRangeText.ElementAtOrDefault(0).SetActivity(inLevel > 5);
        ExtraRangeText.ElementAtOrDefault(1).SetActivity(inLevel > 6);
    }

    private Color ColorAt(int index) =>
        ArtifactEnhanceRateColorList.ElementAtOrDefault(Math.Clamp(index, 0, ArtifactEnhanceRateColorList.Count - 1));

    private void ShowRate(ValueCondition condition)
    {
        var rate = (ArtifactDropBonus.BonusOf(condition)?.CountMultiplier ?? 0) * 100;
        RateText.Text = LocalizationText.GetFormat("UI_SideStory_BonusRate", rate.ToString("G7"));
    }

    [Template("Scene/SideStoryBonusTipRangeItemUI")]
    static Node Build(SideStoryBonusTipRangeItemUI ui)
    {
        ui.ArtifactEnhanceRateColorList.AddRange([
            Theme.Muted,
            Theme.Text,
            Theme.Gain,
            Theme.Accent,
            Theme.Gold,
            Theme.Danger,
        ]);
        return Row(
                Label("UI_SideStory_RangeFrom", Style.Caption).As(out ui.RangeText),
                Picture(48).As(out ui.RangeIcon),
                Row(
                    Repeat(2, _ => Label("UI_SideStory_RangeExtra", Style.Strong.Gold).Into(ui.ExtraRangeText).Hidden())
                ),
                Label(Style.Strong).As(out ui.RateText),
                Box(56, 6).On(Surface.Solid).As(out ui.Line)
            )
            .Gap(Space.XS);
    }
}
