namespace Velmora.Game.Haven.HighCommand;

/// <summary>An answer that brings the high command's new record.</summary>
public abstract class HavenHighCommandResult : ServerBaseResult
{
    public HavenHighCommandData HavenHighCommandData = new();
}
