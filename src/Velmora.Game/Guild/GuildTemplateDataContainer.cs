namespace Velmora.Game.Guild;

/// <summary>The records of one kind of several guilds.</summary>
public sealed class GuildTemplateDataContainer<T>
{
    public List<GuildTemplateData<T>> theDataList = [];
}
