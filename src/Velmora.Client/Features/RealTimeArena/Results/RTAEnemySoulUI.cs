namespace Velmora.Client.Features.RealTimeArena.Results;

/// <summary>The other fighter's soul in a real-time duel, one pip for each ten points.</summary>
public sealed class RTAEnemySoulUI : Component
{
    public const int Pips = 5;

    public readonly List<SceneObject> SoulItems = [];
    private int LastSoulValue;

    /// <summary>Shows pip i exactly when i is below the soul's whole units.</summary>
    public void ShowSoul(int inSoul)
    {
        LastSoulValue = inSoul;
        foreach (var (index, pip) in SoulItems.Index())
            pip.SetActive(index < inSoul / SkillStaticData.SoulUnit);
    }

    protected override void OnEnable() => SoulItems.ForEach(pip => pip.SetActive(false));

    protected override void OnUpdate()
    {
        if (BattleStageControl.Instance is not { IsFighting: true } stage || !stage.StartBattleInfo.IsRTA)
            return;
        int soul = stage.BattleData.BattleCampDataContainer.GetCampSoul(stage.EnemyCamp);
        if (soul != LastSoulValue)
            ShowSoul(soul);
    }

    [Template("RTA/RTAEnemySoulUI")]
    static Node Build(RTAEnemySoulUI ui) =>
        Pill(
            Icon(EIcon.Heart, 28).Tint(Tone.Dark.Bright),
            Row(Repeat(Pips, _ => Emblem(EIcon.Light, Tone.Dark, 32).Into(ui.SoulItems).Hidden())).Gap(Space.XS)
        );
}
