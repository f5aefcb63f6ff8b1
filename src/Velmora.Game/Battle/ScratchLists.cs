namespace Velmora.Game.Battle;

/// <summary>
/// Lists that one piece of a battle's work fills, reads and is done with; each is lent empty and emptied again when it
/// is given back, so that a reader who kept one would find nothing in it.
/// </summary>
internal sealed class ScratchLists<T>
{
    private readonly Stack<List<T>> _free = [];

    public List<T> Take() => _free.TryPop(out var list) ? list : [];

    public void GiveBack(List<T> inList)
    {
        inList.Clear();
        _free.Push(inList);
    }
}
