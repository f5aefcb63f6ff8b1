namespace Velmora.Game.Tutorial;

/// <summary>What a tutorial step does to the game before it is shown or when it is left.</summary>
public enum ETutorialSpecialFun
{
    None,
    DeselectSupport,
    AddSoul,
    SelectRoleList,
    TutorialMessage,
    BindRoleAwakenTouch,
    WaitRoleAwakenFull,
    CompleteTutor,
    EnterScene,
    CloseTopCanvasPanels,
    BackHome,
    CloseAwakenMessage,
    CloseHavenLabDetailPanels,
    ExitBattle,
    SelectHighestLVRole,
    GoToScene,
    SelectTopWeaponeItem,
    FilterRoleListTo5Star,
    SelectLineRoleList,
    RemoveTeamLastRole,
    FilterRoleListToNormal,
    SelectSummonItem,
    MoveToLastLineDrama,
}
