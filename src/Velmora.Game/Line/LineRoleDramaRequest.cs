namespace Velmora.Game.Line;

/// <summary>Names the messenger line that the player unlocks or has reached.</summary>
public sealed class LineRoleDramaRequest
{
    public string UnLockID = "";
    public string LastLineDialogID = "";
}

/// <summary>The conversation after the player's move.</summary>
public sealed class LineRoleDramaResult : ServerBaseResult
{
    public LineRoleDramaInfo LineRoleDramaInfo = new();
}
