/*
 * Tracks the soul of the player's camp and runs the button that spends it. OnSoulUpdated copies
 * the soul from the battle's data, and OnUpdate moves the bar and the gems toward it. The button
 * is judged again at each role's round and each wave; pressing it flips the ready flag and sets up
 * the acting role's skills anew with that flag. The button is built apart from the bar, so both
 * Look and ReleaseButton must have run on the same instance before Init.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The soul that the player's camp has gathered, and the button that pours it into a skill.</summary>
public sealed class SoulBarUI : Component
{
    public const string Gem = "UI/Battle/SoulGem.png";

    private BattleStageControl BattleStage;
    private Image BarValueImage;
    public readonly List<SceneObject> SoulItems = [];
    private float Speed = 5;
    public int NowSoul { get; private set; }
    public float NowSoulBarValue { get; private set; }
    public SceneObject SoulSkillButton;

    /// <summary>
    /// The setter also marks the button as selected, so assigning the flag is enough to change the
    /// look. It needs the button to exist already.
    /// </summary>
    public bool IsReadySoulSkill
    {
        get;
        private set => SoulSkillButton.Get<SelectionLook>()!.SetSelected(field = value);
    }

    private BattleData Battle => BattleStage.BattleData;

    public void Init(BattleStageControl inBattleStageControl)
    {
        (BattleStage, NowSoul, NowSoulBarValue) = (inBattleStageControl, 0, 0);
        // Reads the battle through the stage, so the stage has to be stored first.
        ResetButton();
        DLogger.Log($"設定SoulButton1: {SoulSkillButton.IsActive}");
    }

    public void OnRoleRoundStart()
    {
        if (Battle.RoleContainer.NowRoundRole is not { } role)
            return;
        var canUse = role.SkillContainer.CanUseSoulSkill(Battle, role);
        // Readiness does not pass from one role's round to the next.
        IsReadySoulSkill = false;
        // An enemy that could use its soul skill must not bring up the player's button, so the
        // camp is checked as well.
        SoulSkillButton.SetActive(canUse && BattleStage.IsPlayerCamp(role.Camp));
        DLogger.Log(
            $"設定SoulButton NowRole:{role}  NowRoleCamp:{role.Camp} NowPlayerCamp:{BattleStage.PlayerCamp}  CanUseSoul:{SoulSkillButton.IsActive} CanUseSoulSkill:{canUse}"
        );
    }

    public void OnWaveChange()
    {
        ResetButton();
        DLogger.Log($"設定SoulButton2: {SoulSkillButton.IsActive}");
    }

    public void OnSoulUpdated()
    {
        NowSoul = Battle.BattleCampDataContainer.GetCampSoul(BattleStage.PlayerCamp);
        // The remainder stops one short of the unit, so dividing by the unit less one lets the bar
        // fill completely just before the next gem. If the unit were 100, 99 soul would give 1,
        // 100 would give 0 with one gem lit, and 150 would give 50/99.
        NowSoulBarValue = NowSoul % SkillStaticData.SoulUnit / (SkillStaticData.SoulUnit - 1f);
    }

    public void OnReadySoulSkill()
    {
        // Without a callback to deliver the choice to, or without an acting role, the flag stays
        // as it was.
        if (
            BattleStage.SkillContainerUIControl is not { Callback: { } deliver } skills
            || Battle.RoleContainer.NowRoundRole is not { } role
        )
            return;
        IsReadySoulSkill = !IsReadySoulSkill;
        // The container's own callback is handed back to it, so the chosen skill still reaches the
        // same receiver.
        skills.InitRoleRound(role, IsReadySoulSkill, deliver);
    }

    internal static Node Look(BattleStageControl stage) =>
        Part<SoulBarUI>(ui =>
        {
            ui.BattleStage = stage;
            // One gem for each full unit up to the maximum. Only the bright copy laid over each
            // dim picture goes into SoulItems, so the dim ones remain as empty places.
            var gems = Repeat(
                BattleCampData.MaxSoul / SkillStaticData.SoulUnit,
                _ =>
                    Picture(Gem)
                        .Size(26, 34)
                        .Tint(Tone.Panel.Bright)
                        .Over(Picture(Gem).Tint(Theme.Accent).Into(ui.SoulItems).Fill().Arrive(y: Space.M).Hidden())
            );
            return Column(
                    Row(Label("UI_Battle_Soul", Style.Small.Accent).Outlined().Grow(), Row(gems).Gap(4)),
                    Bar(Tone.Accent, 12).As(out ui.BarValueImage)
                )
                .Gap(6)
                .Width(2 * BattleSkillUIButton.Side + Space.S);
        });

    /// <summary>It lies among the skill buttons, so that automatic play hides it with them.</summary>
    internal static Node ReleaseButton(SoulBarUI ui) =>
        TabFace("UI_Battle_Release")
            .Width(BattleSkillUIButton.Side)
            .Pad(Space.XS, 0)
            .With<SelectionLook>(look =>
                look.OffShape = Surface.Control with { Top = Tone.Accent.Deep, Line = Theme.Accent }
            )
            .Named("Release")
            .As(out ui.SoulSkillButton)
            .OnClick(ui.OnReadySoulSkill)
            .Hidden();

    protected override void OnUpdate()
    {
        BarValueImage.SetImageLerpFillAmount(NowSoulBarValue, Time.Delta * Speed);
        // Whole division counts full units: if the unit were 100, 250 soul would light two gems
        // and leave the rest to the bar.
        SoulItems.ShowFirst(NowSoul / SkillStaticData.SoulUnit);
    }

    /// <summary>
    /// Hides the button before asking again, because OnRoleRoundStart returns early when no role is
    /// acting and would leave the old button showing.
    /// </summary>
    private void ResetButton()
    {
        IsReadySoulSkill = false;
        SoulSkillButton.SetActive(false);
        OnRoleRoundStart();
    }
}
