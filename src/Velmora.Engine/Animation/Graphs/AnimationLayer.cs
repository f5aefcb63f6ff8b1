namespace Velmora.Engine.Animation.Graphs;

/// <summary>States of which one plays at a time. It starts in the first, and rests in the first that has no <c>Then</c>.</summary>
public class AnimationLayer : IDataCheck
{
    public OrderedDictionary<string, AnimationState> States = [];
    public float Weight = 1;

    /// <summary>Adds its distance from the rest pose to the layers below instead of covering them.</summary>
    public bool IsAdditive;

    public void CheckData()
    {
        foreach (var (name, state) in States)
        {
            string?[] named = [state.Then, state.Clip, .. state.From, .. state.Only ?? []];
            if (named.FirstOrDefault(other => other is not null && !States.ContainsKey(other)) is { } unknown)
                throw new FormatException($"The state {name} names {unknown}, which is no state of its layer.");
        }
    }
}
