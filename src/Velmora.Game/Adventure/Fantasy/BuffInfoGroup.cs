namespace Velmora.Game.Adventure.Fantasy;

/// <summary>The buffs and debuffs of one Fantasy wave.</summary>
public sealed class BuffInfoGroup
{
    public List<BuffInfo> Bs = [];
    public List<BuffInfo> DBs = [];

    public List<BuffInfo> AllBuffInfos => [.. Bs, .. DBs];
}
