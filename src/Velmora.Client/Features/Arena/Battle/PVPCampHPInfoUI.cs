namespace Velmora.Client.Features.Arena.Battle;

/// <summary>The header of an arena battle: both camps' names, the round, and one health bar for each camp.</summary>
public sealed class PVPCampHPInfoUI : Component
{
    private float Speed = 2;
    private Image Camp1HPBar;
    private TextLabel Camp1Name;
    private Image Camp2HPBar;
    private TextLabel Camp2Name;
    private TextLabel RoundNumber;
    private SceneObject RoundObject;
    private float Camp1HPRate = 1;
    private float Camp2HPRate = 1;
    private BattleStageControl? BattleStageControl;

    /// <summary>Called by the stage as a battle starts; it leaves every battle alone but the arena's.</summary>
    public void Init(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        if (!inStage.BattleData.Scene.IsPVPTypeScene)
            return;
        foreach (var view in inStage.RoleContainerUIControl.AllRoles)
            view.BattleRoleInfoUI.BattleRoleValueBarUI?.BarChangeAction = _ => OnRoleHPChange();
        var info = inStage.StartBattleInfo;
        Camp1Name.Text = info.GetCampTeamData(inStage.PlayerCamp).Name ?? "";
        Camp2Name.Text = info.GetCampTeamData(inStage.EnemyCamp).Name ?? "";
        RoundNumber.Text = $"{info.Round}";
        RoundObject.SetActive(info.Round > 0);
        OnRoleHPChange();
        (Camp1HPBar.FillAmount, Camp2HPBar.FillAmount) = (Camp1HPRate, Camp2HPRate);
    }

    /// <summary>Each camp's rate is the mean of its fighters' health, injury counted.</summary>
    public void OnRoleHPChange()
    {
        if (BattleStageControl is not { } stage)
            return;
        var (own, ownCount, other, otherCount) = (0f, 0, 0f, 0);
        foreach (var view in stage.RoleContainerUIControl.GetAllBattleRoleControlList())
        {
            if (view.BattleRoleInfoUI.BattleRoleValueBarUI is not { } bar)
                continue;
            if (view.BattleRoleData!.Camp == stage.PlayerCamp)
                (own, ownCount) = (own + bar.NowHPRateValueWithInjury, ownCount + 1);
            else
                (other, otherCount) = (other + bar.NowHPRateValueWithInjury, otherCount + 1);
        }
        Camp1HPRate = ownCount == 0 ? 0 : own / ownCount;
        Camp2HPRate = otherCount == 0 ? 0 : other / otherCount;
    }

    /// <summary>Each bar closes a share of its distance to the rate in every frame.</summary>
    protected override void OnUpdate()
    {
        var step = Math.Clamp(Speed * Time.Delta, 0, 1);
        Approach(Camp1HPBar, Camp1HPRate, step);
        Approach(Camp2HPBar, Camp2HPRate, step);
    }

    private static void Approach(Image bar, float rate, float step)
    {
        var now = bar.FillAmount;
        var next = float.IsNaN(now) ? rate : now + (rate - now) * step;
        if (Math.Abs(next - rate) < 0.001f)
            next = rate;
        if (next != now)
            bar.FillAmount = next;
    }

    /// <summary>A track and its fill, which this part eases itself rather than leave to a running bar.</summary>
    private static Node HPBar(Tone tone, out Image fill) =>
        Box(220, 16).On(Surface.Track).Over(Box().On(tone.Pill).As(out fill).Fill());

    internal static Node Look() =>
        Part<PVPCampHPInfoUI>(ui =>
            BattleHUD
                .Counter(
                    Label(Style.Strong).Named("Camp1Name").As(out ui.Camp1Name),
                    HPBar(Tone.Primary, out ui.Camp1HPBar),
                    Row(Label("UI_Battle_Round", Style.Body.Muted), Label(Style.Strong).As(out ui.RoundNumber))
                        .Gap(Space.XS)
                        .As(out ui.RoundObject),
                    HPBar(Tone.Danger, out ui.Camp2HPBar),
                    Label(Style.Strong).Named("Camp2Name").As(out ui.Camp2Name)
                )
                .Gap(Space.M)
        );
}
