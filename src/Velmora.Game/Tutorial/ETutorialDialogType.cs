namespace Velmora.Game.Tutorial;

/// <summary>The dialog box that a tutorial step shows.</summary>
public enum ETutorialDialogType
{
    No,
    Normal,
    BattleRole,
}
