namespace Velmora.Game.Battle;

/// <summary>
/// Lists that one piece of a battle's work fills, reads and is done with; each is lent empty and emptied again when it
/// is given back, so that a reader who kept one would find nothing in it.
/// </summary>
/// <remarks>
/// A selection may hand back a list that it made itself rather than borrowed, so more come back than were lent. Only
/// as many are kept as a step's work has out at once; the rest are let go, or a live battle would hold ever more.
/// </remarks>
internal sealed class ScratchLists<T>
{
    internal const int MostKept = 32;

    private readonly Stack<List<T>> _free = [];

    public List<T> Take() => _free.TryPop(out var list) ? list : [];

    public void GiveBack(List<T> inList)
    {
        inList.Clear();
        if (_free.Count < MostKept)
            _free.Push(inList);
    }
}
