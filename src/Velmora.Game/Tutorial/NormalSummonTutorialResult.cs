namespace Velmora.Game.Tutorial;

/// <summary>The tutorial's first summon, with the record of that tutorial.</summary>
public sealed class NormalSummonTutorialResult : ServerBaseResult
{
    public TutorialInfo? TutorialInfo;
}
