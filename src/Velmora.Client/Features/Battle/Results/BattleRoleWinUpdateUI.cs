/*
 * Shows what a won battle did for one role: experience gained, level and a filling bar. SetData
 * takes the role before and after, sets the texts and flags once, and leaves DiffExp and addExp
 * behind. OnUpdate then moves the bar towards addExp frame by frame. A role that the account does
 * not hold hides the whole item.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>The experience that a victory has given one role.</summary>
public sealed class BattleRoleWinUpdateUI : Component
{
    private const float BarSpeed = 0.5f;

    private TextLabel Exp,
        NowLV,
        MaxLV;
    private Image ExpBar;
    private SceneObject ExpBarObject,
        LevelUpTip;
    private int DiffExp;

    /// <summary>
    /// The fill that the bar moves towards, where 1 is full, not an amount of experience.
    /// </summary>
    private float addExp;

    public RoleData? OldRoleData { get; private set; }
    public RoleData? NewRoleData { get; private set; }

    /// <summary>Counts the levels in between too.</summary>
    public static int CalculateExpDiff(RoleData? inOldData, RoleData? inNewData) =>
        inOldData is null || inNewData is null || (inOldData.IsMaxLV && inNewData.IsMaxLV)
            ? 0
            : inNewData.Exp
                - inOldData.Exp
                + Enumerable
                    .Range(inOldData.LV, Math.Max(0, inNewData.LV - inOldData.LV))
                    .Sum(level =>
                        RoleLevelUpStaticData.GetStaticData(inOldData.StaticData!.InitStar, level)?.ExpToNextLevel ?? 0
                    );

    public void SetData(RoleData? inOldData, RoleData? inNewData)
    {
        (OldRoleData, NewRoleData) = (inOldData, inNewData);
        // The old data alone decides this; when it is null the method returns early, so the lines
        // below can use it unchecked.
        var isOwned =
            inOldData is not null && this.Session.Account.RoleDataContainer.GetRoleByID(inOldData._id) is not null;
        SceneObject.SetActive(isOwned);
        if (!isOwned)
            return;

        // Null when there is no new data, and null > 0 is false, so no level-up is shown then.
        var diffLv = inNewData?.LV - inOldData!.LV;
        // From level 3 with 80 to level 5 with 10, where levels 3 and 4 need 100 and 120, this
        // gives 10 - 80 + 220 = 150.
        DiffExp = CalculateExpDiff(inOldData, inNewData);
        Exp.Text = DiffExp == 0 ? "" : $"+{DiffExp}";
        Exp.SetParentActivity(DiffExp != 0);
        ExpBarObject.SetActive(DiffExp != 0);
        LevelUpTip.SetActive(diffLv > 0);
        NowLV.Text = $"{inNewData?.LV}";
        MaxLV.Text = $"{inNewData?.MaxLV}";
        NowLV.SetParentActivity(inNewData is not null);
        // After a level-up the bar starts empty, since the old share belonged to another level.
        ExpBar.FillAmount = diffLv > 0 ? 0 : RateOf(inOldData);
        addExp = RateOf(inNewData ?? inOldData);
    }

    protected override void OnUpdate()
    {
        if (DiffExp > 0)
            ExpBar.SetImageLerpFillAmount(addExp, Time.Delta * BarSpeed);
    }

    /// <summary>
    /// Full at the top level or when no positive need is known. The cast keeps the fraction: 30 of
    /// 120 gives 0.25.
    /// </summary>
    private static float RateOf(RoleData role) =>
        !role.IsMaxLV && role.GetNextEXP() is > 0 and var needed ? (float)role.Exp / needed : 1;

    [Template("Battle/BattleRoleWinUpdateUI")]
    private static Node Build(BattleRoleWinUpdateUI ui) =>
        Column(
                Bar(Tone.Gain, 14).As(out ui.ExpBarObject).As(out ui.ExpBar),
                Row(
                        Row(
                                Label("UI_BattleResults_Level", Style.Caption),
                                Label(Style.Small).As(out ui.NowLV),
                                Label(Style.Caption).Set<TextLabel>(slash => slash.Text = "/"),
                                Label(Style.Caption).As(out ui.MaxLV)
                            )
                            .Gap(2),
                        Row(Label(Style.Small.Gain).As(out ui.Exp))
                    )
                    .Center()
            )
            .Gap(6)
            .Over(
                Ribbon("UI_BattleResults_LevelUp", Tone.Gain)
                    .At(EAnchor.Top, y: -Space.XL - 2)
                    .Animated("""{ States: { Pop: { Hold: true, Keys: { Scale: "0:0 0.35:0 back 0.65:1" } } } }""")
                    .As(out ui.LevelUpTip)
            );
}
