namespace Velmora.Game.Adventure.Activities;

/// <summary>Content that is offered only while all of its activities are open.</summary>
public interface IActivityGated
{
    List<string> ActivityIDList { get; }
}
