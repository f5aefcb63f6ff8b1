namespace Velmora.LocalServer.Hosting;

/// <summary>How many places each holder holds, remembering none that holds none. Its owner keeps it to one thread at a time.</summary>
internal sealed class Holdings<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> held = [];

    public int Of(TKey inHolder) => held.GetValueOrDefault(inHolder);

    public void Take(TKey inHolder) => held[inHolder] = Of(inHolder) + 1;

    public void GiveBack(TKey inHolder)
    {
        if (Of(inHolder) is > 1 and var count)
            held[inHolder] = count - 1;
        else
            held.Remove(inHolder);
    }
}
