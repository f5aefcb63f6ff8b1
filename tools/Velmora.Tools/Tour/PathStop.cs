namespace Velmora.Tools.Tour;

/// <summary>The adventurer's paths: a path begun, a step's story, and a path walked to its end.</summary>
public sealed class PathStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.Count(EQuestCondition.HeroAddExp));
        Click("Path");
        Look("Begun");
        Click("PathQuestItemUI[1]");
        Look("Step");
        Click("PathQuestDetail/Close");
        Click("MainPath/ClaimStep");
        Click("DropResultMessagePanel/Close");
        Click("PathTab[1]");
        Look("Growing");
    }
}
