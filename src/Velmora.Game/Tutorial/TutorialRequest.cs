namespace Velmora.Game.Tutorial;

/// <summary>Names a tutorial and the time that it took.</summary>
public sealed class TutorialRequest
{
    public string TutorialID = "";
    public float ProcessTime;
}

/// <summary>The stored record of a completed tutorial.</summary>
public sealed class TutorialResult : ServerBaseResult
{
    public TutorialInfo? TutorialInfo;
}
